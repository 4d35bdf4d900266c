/*
 * Keys the skin rows by ID; GetIndex searches by RoleParameter instead and gives -1 when no row
 * matches.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The skins on sale.</summary>
public sealed class ShopItemRoleCfgLoader() : KeyedCfgLoader<int, ShopItemRoleCfg>(row => row.ID)
{
    public List<ShopItemRoleCfg> GetList() => AllRows();

    public int GetIndex(string? name) => FirstWith(row => row.RoleParameter, name)?.ID ?? -1;
}
