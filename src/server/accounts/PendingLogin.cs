using Stillhunt.Server.Net;

namespace Stillhunt.Server.Accounts;

/// <summary>
/// A login whose password is being checked, or hashed for a new account, away from the logic thread, which picks the
/// answer up in a later turn; so a slow check holds up nobody else. Not a record, so that no log line can print its secret.
/// </summary>
public sealed class PendingLogin
{
    private PendingLogin(Session session, int loginType, string account, string secret, AccountFile? known)
    {
        (Session, LoginType, Account, Secret, Known) = (session, loginType, account, secret, known);
        Work = Task.Run(() => known is { Password: { } password }
            ? (password.Matches(secret), (PasswordHash?)null)
            : (false, PasswordHash.Create(secret)));
    }

    public Session Session { get; }

    public int LoginType { get; }

    public string Account { get; }

    public string Secret { get; }

    /// <summary>The account as it was when the check began; null for one that is to be made.</summary>
    public AccountFile? Known { get; }

    public Task<(bool Matches, PasswordHash? Made)> Work { get; }

    public static PendingLogin Start(Session session, int loginType, string account, string secret, AccountFile? known) =>
        new(session, loginType, account, secret, known);
}
