namespace Stillhunt.Protocol.Tables;

/// <summary>A spray paint, as the shop sees it.</summary>
[Table("shop_item_penqi_cfg")]
public sealed class ShopItemPaintingCfg
{
    public int ID;
    public string Name = "";
    public string penqiColorParameter = "";
    public int CostValue;
    public string ColorValue = "";
}
