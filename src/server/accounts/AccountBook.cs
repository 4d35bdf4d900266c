using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Stillhunt.Engine.Device;

namespace Stillhunt.Server.Accounts;

/// <summary>
/// The accounts of the server, each in its own JSON file in the data folder. An account is made at its first login and
/// checked against its password hash at every later one. File names are hashes, so no account name can steer a path.
/// A file that cannot be read is moved aside beside itself and its account can be neither signed into nor taken afresh,
/// so that whoever signs in next never receives a damaged account's name and the file is never written over.
/// </summary>
public sealed class AccountBook
{
    /// <summary>What a file that cannot be read is renamed to end in.</summary>
    public const string SetAsideSuffix = ".damaged";

    private const int FirstRoleNumber = 1001;
    private const int GuidSpread = 10_000;

    private readonly string folder;
    private readonly Dictionary<string, AccountFile> accounts = [];
    private readonly HashSet<string> setAside = new(StringComparer.Ordinal);
    private readonly TextWriter log;

    public AccountBook(string dataFolder, TextWriter log)
    {
        (folder, this.log) = (Path.Combine(dataFolder, "accounts"), log);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            log.WriteLine($"The accounts folder cannot be made, so no account can be saved: {failure.Message}");
            return;
        }

        foreach (var path in Directory.EnumerateFiles(folder, "*.json" + SetAsideSuffix + "*"))
        {
            setAside.Add(StemOf(path));
        }

        foreach (var path in Directory.EnumerateFiles(folder, "*.json"))
        {
            Load(path);
        }

        foreach (var role in AllRoles.ToArray())
        {
            FitName(role);
        }
    }

    public IEnumerable<RoleData> AllRoles => accounts.Values.SelectMany(account => account.Roles);

    /// <summary>The account of that login, if it is known and readable.</summary>
    public AccountFile? Find(int loginType, string account) => accounts.GetValueOrDefault(KeyOf(loginType, account));

    /// <summary>Whether that login's file could not be read and was set aside; it can be neither used nor made again.</summary>
    public bool IsSetAside(int loginType, string account) => setAside.Contains(StemOf(PathOf(loginType, account)));

    /// <summary>Keeps a new account and saves it; false, with nothing kept, when it cannot be saved.</summary>
    public bool TryAdd(AccountFile account)
    {
        var key = KeyOf(account.LoginType, account.Account);
        if (accounts.ContainsKey(key) || IsSetAside(account.LoginType, account.Account))
        {
            return false;
        }

        accounts[key] = account;
        if (!TrySave(account))
        {
            accounts.Remove(key);
            return false;
        }

        return true;
    }

    public AccountFile? AccountOf(RoleData role) => accounts.Values.FirstOrDefault(account => account.Roles.Contains(role));

    public bool IsNameTaken(string name) => AllRoles.Any(role => string.Equals(role.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>A new role id whose first digits count up and whose last four are random.</summary>
    public long NextRoleGuid()
    {
        var number = AllRoles.Select(role => role.Guid / GuidSpread).DefaultIfEmpty(FirstRoleNumber - 1).Max() + 1;
        return (number * GuidSpread) + RandomNumberGenerator.GetInt32(GuidSpread);
    }

    /// <summary>
    /// Writes the account whole, through a temporary file flushed to the disk and a rename. False, with the reason logged,
    /// when the folder is full, read-only or gone; what the server holds is kept, so a later save can still succeed.
    /// </summary>
    public bool TrySave(AccountFile account)
    {
        try
        {
            SafeFile.WriteDurably(PathOf(account.LoginType, account.Account), JsonSerializer.Serialize(account, SavedJson.Default.AccountFile));
            return true;
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            log.WriteLine($"The account {account.Account} cannot be saved: {failure.Message}");
            return false;
        }
    }

    public static bool IsStorageFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static string KeyOf(int loginType, string account) => $"{loginType}:{account}";

    /// <summary>The file name without its ending, which is all that is known of an account whose file cannot be read.</summary>
    private static string StemOf(string path)
    {
        var name = Path.GetFileName(path);
        return name[..name.IndexOf('.', StringComparison.Ordinal)];
    }

    private string PathOf(int loginType, string account) =>
        Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(KeyOf(loginType, account)))) + ".json");

    private void Load(string path)
    {
        string reason;
        try
        {
            var account = JsonSerializer.Deserialize(File.ReadAllText(path), SavedJson.Default.AccountFile);
            reason = AccountFiles.Problem(account, path, PathOf) ?? "";
            if (reason.Length == 0)
            {
                accounts[KeyOf(account!.LoginType, account.Account)] = account;
                return;
            }
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or ArgumentException or InvalidOperationException || IsStorageFailure(failure))
        {
            reason = failure.Message;
        }

        SetAside(path, reason);
    }

    /// <summary>Renames the file beside itself, never over another, and bars its account for as long as it stays there.</summary>
    private void SetAside(string path, string reason)
    {
        setAside.Add(StemOf(path));
        var aside = path + SetAsideSuffix;
        for (var copy = 2; File.Exists(aside); copy++)
        {
            aside = $"{path}{SetAsideSuffix}-{copy}";
        }

        try
        {
            File.Move(path, aside);
            log.WriteLine($"The account file {Path.GetFileName(path)} cannot be read and is kept aside as {Path.GetFileName(aside)}; its account cannot be used: {reason}");
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            log.WriteLine($"The account file {Path.GetFileName(path)} cannot be read and is left where it is; its account cannot be used: {reason} ({failure.Message})");
        }
    }

    /// <summary>A name saved before names were bounded in bytes and marks is cut down, so that it reaches no one too long.</summary>
    private void FitName(RoleData role)
    {
        if (Stillhunt.Protocol.RoleNames.IsAcceptable(role.Name))
        {
            return;
        }

        var fitted = Stillhunt.Protocol.RoleNames.Shorten(role.Name);
        if (fitted.Length == 0 || AllRoles.Any(other => other != role && string.Equals(other.Name, fitted, StringComparison.OrdinalIgnoreCase)))
        {
            fitted = FormattableString.Invariant($"Player {role.Guid}");
        }

        log.WriteLine($"The role {role.Guid} had a name that is too long to show and is now called {fitted}");
        role.Name = fitted;
    }
}
