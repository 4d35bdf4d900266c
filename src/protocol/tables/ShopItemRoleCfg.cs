namespace Stillhunt.Protocol.Tables;

/// <summary>A skin for the player.</summary>
[Table("shop_item_role_cfg")]
public sealed class ShopItemRoleCfg
{
    public int ID;
    public string RoleParameter = "";
    public string Name = "";
    public int CostValue;
}
