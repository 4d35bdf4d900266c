namespace Stillhunt.Server.Lobby;

/// <summary>One player on a leaderboard, with the figures of the board's period.</summary>
public sealed record BoardEntry(long Guid, string Name, int Games, int Wins, int Cups, int Level, int RoleKey, string Hat)
{
    public double WinRate => Games == 0 ? 0 : (double)Wins / Games;

    public double AverageCups => Games == 0 ? 0 : (double)Cups / Games;
}
