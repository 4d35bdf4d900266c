namespace Stillhunt.Protocol.Tables;

/// <summary>A kind of player character, as the property "RoleKey" names it.</summary>
[Table("role_key_cfg")]
public sealed class RoleKeyCfg
{
    public int ID;
    public int Sex;
    public string BornName = "";
    public int Prof;
    public string ShowBone = "";
    public string Controller = "";
    public string Size = "";
    public bool Show;
    public string Photo = "";
    public float CollideRadius;
    public float DamageUpdate;
    public float TriggerUpdate;
    public float TrapUpdate;
}
