/*
 * Indexes effect rows by ID for GetConfig to look up.
 */
namespace Stillhunt.Client.Config;

/// <summary>The visual effects.</summary>
public sealed class EffectCfgLoader() : KeyedCfgLoader<int, EffectCfg>(row => row.ID)
{
    public EffectCfg? GetConfig(int id) => Find(id);
}
