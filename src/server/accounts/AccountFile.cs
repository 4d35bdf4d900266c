namespace Stillhunt.Server.Accounts;

/// <summary>One account as saved: how it logs in, the hash of its secret, and its roles.</summary>
public sealed class AccountFile
{
    public string Account { get; set; } = "";

    /// <summary>0 for an account typed with its password, else the login type of the store that vouches for it.</summary>
    public int LoginType { get; set; }

    public PasswordHash? Password { get; set; }

    public List<RoleData> Roles { get; set; } = [];
}
