namespace Stillhunt.Protocol.Tables;

/// <summary>A skin for the player as a mutant.</summary>
[Table("shop_item_viruser_cfg")]
public sealed class ShopItemViruserCfg
{
    public int ID;
    public string Name = "";
    public string ViruserParameter = "";
    public int CostValue;
}
