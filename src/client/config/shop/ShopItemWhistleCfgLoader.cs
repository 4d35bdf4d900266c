/*
 * Keys the whistle rows by ID; GetIndex searches by Desc instead and gives -1 when no row matches.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The whistles on sale.</summary>
public sealed class ShopItemWhistleCfgLoader() : KeyedCfgLoader<int, ShopItemWhistleCfg>(row => row.ID)
{
    public List<ShopItemWhistleCfg> GetShopItemWhistleCfgList() => AllRows();

    public int GetIndex(string? name) => FirstWith(row => row.Desc, name)?.ID ?? -1;
}
