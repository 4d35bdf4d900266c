namespace Stillhunt.Client.Config;

/// <summary>The daily rewards by place.</summary>
public sealed class DailyRankCfgLoader() : KeyedCfgLoader<int, DailyRankCfg>(row => row.Number)
{
    public DailyRankCfg? GetValue(int id) => Find(id);
}
