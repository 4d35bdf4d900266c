namespace Stillhunt.Protocol.Tables;

/// <summary>A piece of a random name. The first three digits of its id say which piece.</summary>
[Table("role_random_name_cfg")]
public sealed class RoleRandomNameCfg
{
    public int ID;
    public int MaxNumber;
    public string Content = "";
}
