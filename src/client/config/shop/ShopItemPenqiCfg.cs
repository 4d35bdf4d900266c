using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A spray paint, as a match sees it.</summary>
[Table("shop_item_penqi_cfg")]
public sealed class ShopItemPenqiCfg
{
    public int ID;
    public string Name = "";
    public string penqiColorParameter = "";
    public int CostValue;
    public string ColorValue = "";
}
