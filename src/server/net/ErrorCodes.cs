namespace Stillhunt.Server.Net;

/// <summary>The error codes that the server sends; the client shows the text of "error_" and the code.</summary>
public static class ErrorCodes
{
    public const int WrongPassword = 52001;
    public const int BadAccount = 52002;
    public const int NameTaken = 52003;
    public const int BadName = 52004;
    public const int OldClient = 52005;
    public const int NoSuchRole = 52006;
    public const int HasRole = 52007;
}
