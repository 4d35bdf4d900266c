namespace Stillhunt.Client.Config;

/// <summary>Odds and ends: rows 4, 5 and 6 colour the names of seekers, hiders and mutants in chat.</summary>
public sealed class MiscellaneousCfgLoader() : KeyedCfgLoader<int, MiscellaneousCfg>(row => row.ID)
{
    public MiscellaneousCfg? GetValue(int id) => Find(id);
}
