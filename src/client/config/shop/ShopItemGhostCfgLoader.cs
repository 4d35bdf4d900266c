/*
 * Keys the ghost rows by ID and hands them out as a list.
 */
namespace Stillhunt.Client.Config;

/// <summary>The ghosts on sale.</summary>
public sealed class ShopItemGhostCfgLoader() : KeyedCfgLoader<int, ShopItemGhostCfg>(row => row.ID)
{
    public List<ShopItemGhostCfg> GetShopItemGhostCfgList() => AllRows();
}
