using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A seeker's weapon.</summary>
[Table("shop_item_weapons_cfg")]
public sealed class ShopItemWeaponsCfg
{
    public int ID;
    public string Name = "";
    public int ItemNum;
    public int CostType;
    public int CostValue;

    /// <summary>The name of the weapon's node in a character's hand.</summary>
    public string Desc = "";

    public string SpriteName = "";
    public string ModelName = "";
    public string Photo = "";
    public string AtkDisAdd = "";
    public string Language = "";
}
