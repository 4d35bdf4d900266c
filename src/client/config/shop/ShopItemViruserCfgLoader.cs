/*
 * Keys the mutant skin rows by ID and hands them out as a list.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The mutant skins on sale.</summary>
public sealed class ShopItemViruserCfgLoader() : KeyedCfgLoader<int, ShopItemViruserCfg>(row => row.ID)
{
    public List<ShopItemViruserCfg> GetList() => AllRows();
}
