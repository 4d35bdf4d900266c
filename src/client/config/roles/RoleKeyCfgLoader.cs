/*
 * Indexes player-character rows by ID and answers lookups by role key, while GetData exposes the
 * whole table as a read-only view.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The kinds of player character.</summary>
public sealed partial class RoleKeyCfgLoader() : KeyedCfgLoader<int, RoleKeyCfg>(row => row.ID)
{
    public IReadOnlyDictionary<int, RoleKeyCfg> GetData => m_data;

    public RoleKeyCfg? GetConfig(int id) => Find(id);

    /// <summary>
    /// -1 stands for a missing row, since 0 is a real value.
    /// </summary>
    public int GetSexByRoleKey(int roleKey) => Find(roleKey)?.Sex ?? -1;
}
