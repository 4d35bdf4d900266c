using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A ghost for a player who is out.</summary>
[Table("shop_item_ghost_cfg")]
public sealed class ShopItemGhostCfg
{
    public int ID;
    public string Name = "";
    public string Photo = "";
    public string ModelName = "";
    public string Desc = "";
    public int CostType;
    public int CostValue;
    public string Language = "";
}
