namespace Stillhunt.Server.Social;

/// <summary>What other players may see of a player: the card, the friend row, the search result and the board rows.</summary>
public sealed record Profile(long Guid, string Name, int Level, int RoleKey, string Hat)
{
    /// <summary>0 away, 1 in the lobby, 2 in a team, 3 in a match.</summary>
    public int Online { get; init; }

    public int TotalGames { get; init; }

    public int TotalWins { get; init; }

    /// <summary>Milliseconds.</summary>
    public long TotalGameTime { get; init; }

    public BoardFigures Day { get; init; } = new(0, 0, 0);

    public BoardFigures Week { get; init; } = new(0, 0, 0);
}
