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

    /// <summary>The account's file cannot be read and is kept aside; the account can be neither used nor made again.</summary>
    public const int AccountSetAside = 52008;

    /// <summary>The server cannot save just now, so it refused the change and nothing was changed.</summary>
    public const int ChangeNotSaved = 52009;

    /// <summary>The address asked to sign in or sign up more often than the server checks passwords for it.</summary>
    public const int TooManyTries = 52010;

    /// <summary>What was just done could not be saved yet; the server keeps it and saves it once it can.</summary>
    public const int SaveDelayed = 52011;
}
