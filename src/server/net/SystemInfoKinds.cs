namespace Stillhunt.Server.Net;

/// <summary>The kinds of the server's notice message: shown as a notice, or as the console's reply.</summary>
public static class SystemInfoKinds
{
    public const int Tips = 1;
    public const int Error = 2;
    public const int Console = 99;
}
