/*
 * Indexes drag-factor rows by ID, and GetValue looks one up.
 */
namespace Stillhunt.Client.Config;

/// <summary>The drag factors.</summary>
public sealed class SensitivityCfgLoader() : KeyedCfgLoader<int, SensitivityCfg>(row => row.ID)
{
    public SensitivityCfg? GetValue(int id) => Find(id);
}
