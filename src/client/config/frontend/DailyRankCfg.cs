using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The reward for a place on the daily leaderboard.</summary>
[Table("daily_rank_cfg")]
public sealed class DailyRankCfg
{
    public string ID = "";
    public string Name = "";
    public string Reward = "";
    public int Number;

    /// <summary>A sprite name and a count, separated by a comma.</summary>
    public string Display = "";
}
