using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The reward for a place on the weekly leaderboard.</summary>
[Table("week_rank_cfg")]
public sealed class WeekRankCfg
{
    public string ID = "";
    public string Name = "";
    public string Reward = "";

    /// <summary>A sprite name and a count, separated by a comma.</summary>
    public string Display = "";

    public int Number;
}
