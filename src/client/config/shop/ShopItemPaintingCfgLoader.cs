/*
 * Keys the paint rows by ID; GetIndex searches by penqiColorParameter instead and gives -1 when no
 * row matches.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The spray paints on sale.</summary>
public sealed class ShopItemPaintingCfgLoader() : KeyedCfgLoader<int, ShopItemPaintingCfg>(row => row.ID)
{
    public List<ShopItemPaintingCfg> GetShopItemPaintingCfgList() => AllRows();

    public int GetIndex(string? name) => FirstWith(row => row.penqiColorParameter, name)?.ID ?? -1;
}
