/*
 * Keys the weapon rows by ID and hands them out as a list.
 */
namespace Stillhunt.Client.Config;

/// <summary>The weapons on sale.</summary>
public sealed class ShopItemWeaponsCfgLoader() : KeyedCfgLoader<int, ShopItemWeaponsCfg>(row => row.ID)
{
    public List<ShopItemWeaponsCfg> GetShopItemEeaponCfgList() => AllRows();
}
