namespace Stillhunt.Client.UI.Frontend;

/// <summary>One row of a leaderboard.</summary>
public sealed class RankPlayerInfo
{
    public int top;
    public long rguid;
    public string name = "";
    public int games;
    public int level;
    public int rolekey;

    /// <summary>The sprite of the player's avatar.</summary>
    public string hat = "";
    public int winnum;

    /// <summary>Per cent.</summary>
    public float winrate;
    public int totalcup;

    /// <summary>Cups per match.</summary>
    public float averagecup;
}
