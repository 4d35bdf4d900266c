/*
 * Reads the id, sprite, name key and price from item rows typed as plain objects, choosing the
 * property by the row's runtime type. This lets the grid code handle the tables alike although
 * their column names differ. A new kind of row needs an arm in each switch that should know it;
 * otherwise it gets the fallback value.
 */
using Stillhunt.Client.Config;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>What the shop reads of an item row, whichever kind's table it comes from.</summary>
public static class ShopRow
{
    /// <summary>
    /// An unknown type or a null row gives -1, the same number that a failed row search returns, so
    /// -1 should not serve as a real item id.
    /// </summary>
    public static int Id(object row) => row switch
    {
        ShopItemRoleCfg role => role.ID,
        ShopItemViruserCfg mutant => mutant.ID,
        ShopItemPaintingCfg paint => paint.ID,
        ShopItemColorCfg color => color.ID,
        ShopItemWhistleCfg whistle => whistle.ID,
        ShopItemPdCfg decoy => decoy.ID,
        ShopItemWeaponsCfg weapon => weapon.ID,
        ShopItemGhostCfg ghost => ghost.ID,
        ShopItemEffectsCfg effect => effect.ID,
        _ => -1,
    };

    /// <summary>The sprite of the item's cell.</summary>
    public static string Icon(object row) => row switch
    {
        ShopItemRoleCfg role => role.RoleParameter,
        ShopItemViruserCfg mutant => mutant.ViruserParameter,
        ShopItemPaintingCfg paint => paint.penqiColorParameter,
        ShopItemColorCfg color => color.nameColorParameter,
        ShopItemWhistleCfg whistle => whistle.whistleParameter,
        ShopItemPdCfg decoy => decoy.PP_Parameter,
        ShopItemGhostCfg ghost => ghost.Photo,
        ShopItemEffectsCfg effect => effect.SpriteName,
        _ => "",
    };

    /// <summary>The text key of the item's name.</summary>
    public static string NameKey(object row) => row switch
    {
        ShopItemGhostCfg ghost => ghost.Language,
        ShopItemEffectsCfg effect => effect.Language,
        ShopItemWeaponsCfg => "",
        _ => Icon(row),
    };

    /// <summary>
    /// Effects keep their price in Money, the other kinds in CostValue. An unknown row costs 0.
    /// </summary>
    public static int Price(object row) => row switch
    {
        ShopItemRoleCfg role => role.CostValue,
        ShopItemViruserCfg mutant => mutant.CostValue,
        ShopItemPaintingCfg paint => paint.CostValue,
        ShopItemColorCfg color => color.CostValue,
        ShopItemWhistleCfg whistle => whistle.CostValue,
        ShopItemPdCfg decoy => decoy.CostValue,
        ShopItemWeaponsCfg weapon => weapon.CostValue,
        ShopItemGhostCfg ghost => ghost.CostValue,
        ShopItemEffectsCfg effect => effect.Money,
        _ => 0,
    };
}
