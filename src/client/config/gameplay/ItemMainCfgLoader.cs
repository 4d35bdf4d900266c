/*
 * Indexes item rows by ID; GetValue gives null for an absent id.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The items.</summary>
public sealed class ItemMainCfgLoader() : KeyedCfgLoader<int, ItemMainCfg>(row => row.ID)
{
    public ItemMainCfg? GetValue(int id) => Find(id);
}
