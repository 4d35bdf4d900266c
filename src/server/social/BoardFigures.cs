namespace Stillhunt.Server.Social;

/// <summary>A player's matches, wins and cups over one period of the leaderboards.</summary>
public sealed record BoardFigures(int Games, int Wins, int Cups)
{
    public float WinRate => Games > 0 ? (float)Wins / Games : 0;

    public float AverageCups => Games > 0 ? (float)Cups / Games : 0;
}
