/*
 * Rows are read in sorted field order, so CostValue precedes ID.
 */
namespace Stillhunt.Protocol.Tables;

/// <summary>A rubber decoy.</summary>
[Table("shop_item_pd_cfg")]
public sealed class ShopItemPdCfg
{
    public int ID;
    public string Name = "";
    public string PP_Parameter = "";
    public int CostValue;
}
