namespace Stillhunt.Client.Config;

/// <summary>The weekly rewards by place.</summary>
public sealed class WeekRankCfgLoader() : KeyedCfgLoader<int, WeekRankCfg>(row => row.Number)
{
    public WeekRankCfg? GetValue(int id) => Find(id);
}
