namespace Stillhunt.Server.Net;

/// <summary>The kinds of the server's notice message: an announcement on the scrolling strip, a short notice, or the console's reply.</summary>
public static class SystemInfoKinds
{
    public const int Announcement = 1;
    public const int Toast = 2;
    public const int Console = 99;
}
