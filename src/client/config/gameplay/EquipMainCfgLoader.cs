/*
 * Indexes equipment rows by ID, so GetValue is a keyed lookup.
 */
namespace Stillhunt.Client.Config;

/// <summary>The equipment.</summary>
public sealed class EquipMainCfgLoader() : KeyedCfgLoader<int, EquipMainCfg>(row => row.ID)
{
    public EquipMainCfg? GetValue(int id) => Find(id);
}
