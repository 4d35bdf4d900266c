/*
 * Keys the decoy rows by ID; GetIndex searches by PP_Parameter instead and gives -1 when no row
 * matches.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The rubber decoys on sale.</summary>
public sealed class ShopItemPdCfgLoader() : KeyedCfgLoader<int, ShopItemPdCfg>(row => row.ID)
{
    public List<ShopItemPdCfg> GetShopItemPeggCfgList() => AllRows();

    public int GetIndex(string? name) => FirstWith(row => row.PP_Parameter, name)?.ID ?? -1;
}
