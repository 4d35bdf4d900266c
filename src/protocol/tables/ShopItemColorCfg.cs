namespace Stillhunt.Protocol.Tables;

/// <summary>A colour for the player's name.</summary>
[Table("shop_item_color_cfg")]
public sealed class ShopItemColorCfg
{
    public int ID;
    public string Name = "";
    public string nameColorParameter = "";
    public int CostValue;
    public string ColorValue = "";
}
