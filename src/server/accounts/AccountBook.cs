using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Stillhunt.Engine.Device;

namespace Stillhunt.Server.Accounts;

/// <summary>
/// The accounts of the server, each in its own JSON file in the data folder. An account is made at its first login and
/// checked against its password hash at every later one. File names are hashes, so no account name can steer a path.
/// </summary>
public sealed class AccountBook
{
    private const int FirstRoleNumber = 1001;
    private const int GuidSpread = 10_000;
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string folder;
    private readonly Dictionary<string, AccountFile> accounts = [];
    private readonly TextWriter log;

    public AccountBook(string dataFolder, TextWriter log)
    {
        (folder, this.log) = (Path.Combine(dataFolder, "accounts"), log);
        Directory.CreateDirectory(folder);
        foreach (var path in Directory.EnumerateFiles(folder, "*.json"))
        {
            Load(path);
        }
    }

    public IEnumerable<RoleData> AllRoles => accounts.Values.SelectMany(account => account.Roles);

    /// <summary>The account, made and saved when it is new; null when the secret does not match.</summary>
    public AccountFile? LogIn(int loginType, string account, string secret, out bool isNew)
    {
        isNew = false;
        if (accounts.TryGetValue(KeyOf(loginType, account), out var known))
        {
            return known.Password?.Matches(secret) == true ? known : null;
        }

        isNew = true;
        known = new AccountFile { Account = account, LoginType = loginType, Password = PasswordHash.Create(secret) };
        accounts[KeyOf(loginType, account)] = known;
        Save(known);
        return known;
    }

    public AccountFile? AccountOf(RoleData role) => accounts.Values.FirstOrDefault(account => account.Roles.Contains(role));

    public bool IsNameTaken(string name) => AllRoles.Any(role => string.Equals(role.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>A new role id whose first digits count up and whose last four are random.</summary>
    public long NextRoleGuid()
    {
        var number = AllRoles.Select(role => role.Guid / GuidSpread).DefaultIfEmpty(FirstRoleNumber - 1).Max() + 1;
        return (number * GuidSpread) + RandomNumberGenerator.GetInt32(GuidSpread);
    }

    /// <summary>Writes the account whole, through a temporary file and a rename.</summary>
    public void Save(AccountFile account) =>
        SafeFile.Write(PathOf(account.LoginType, account.Account), JsonSerializer.Serialize(account, Format));

    private static string KeyOf(int loginType, string account) => $"{loginType}:{account}";

    private string PathOf(int loginType, string account) =>
        Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(KeyOf(loginType, account)))) + ".json");

    private void Load(string path)
    {
        try
        {
            if (JsonSerializer.Deserialize<AccountFile>(File.ReadAllText(path)) is { Account.Length: > 0 } account)
            {
                accounts[KeyOf(account.LoginType, account.Account)] = account;
            }
        }
        catch (Exception failure) when (failure is IOException or JsonException or UnauthorizedAccessException)
        {
            log.WriteLine($"The account file {Path.GetFileName(path)} cannot be read and is left alone: {failure.Message}");
        }
    }
}
