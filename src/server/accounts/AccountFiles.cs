using Stillhunt.Server.Shop;

namespace Stillhunt.Server.Accounts;

/// <summary>
/// Checks an account as it was read from its file. A missing list or text is only a loss of that field and is made
/// empty; what decides who may sign in (the name, the password hash, the file the account is in) must be whole, or the
/// whole file is refused.
/// </summary>
public static class AccountFiles
{
    /// <summary>What makes the account unusable, or null when it can be used (with its empty fields filled in).</summary>
    public static string? Problem(AccountFile? account, string path, Func<int, string, string> pathOf)
    {
        if (account is null || string.IsNullOrEmpty(account.Account))
        {
            return "it names no account";
        }

        if (!string.Equals(Path.GetFullPath(pathOf(account.LoginType, account.Account)), Path.GetFullPath(path), StringComparison.Ordinal))
        {
            return "it names an account that belongs in another file";
        }

        if (account.Password?.Problem() is { } password)
        {
            return password;
        }

        if (account.Password is null)
        {
            return "it has no password hash";
        }

        account.Roles = [.. (account.Roles ?? []).OfType<RoleData>()];
        foreach (var role in account.Roles)
        {
            Fill(role);
        }

        return null;
    }

    private static void Fill(RoleData role)
    {
        role.Name ??= "";
        role.ModelName ??= "";
        role.Hat ??= "";
        role.DailyDate ??= "";
        role.WeeklyDate ??= "";
        role.Hats = [.. (role.Hats ?? []).OfType<string>()];
        role.Owned = (role.Owned ?? []).ToDictionary(pair => pair.Key, pair => (pair.Value ?? []).OfType<OwnedItem>().ToList());
        role.Collected = (role.Collected ?? []).ToDictionary(pair => pair.Key, pair => (pair.Value ?? []).OfType<string>().ToList());
        role.SignIn ??= new SignedWeek();
        role.SignIn.Days ??= [];
        role.TakenLetters ??= [];
    }
}
