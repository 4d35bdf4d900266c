namespace Stillhunt.Server.Match;

/// <summary>How long each phase of a match lasts, in seconds.</summary>
public static class MatchTimes
{
    /// <summary>The wait for other players before bots take the empty places.</summary>
    public const int Waiting = 5;

    /// <summary>When, into the wait, bots start to take the empty places, so that the room shows them before the camps are dealt.</summary>
    public const int BotsArriveMilliseconds = 2000;

    /// <summary>The time between two bots coming into the room.</summary>
    public const int BotGapMilliseconds = 250;

    public const int Camps = 5;

    public const int Hiding = 30;

    /// <summary>The client's clock and its cues count from this length.</summary>
    public const int Seeking = 200;

    /// <summary>Long enough for the win banner and then the results.</summary>
    public const int Prize = 20;

    /// <summary>How often bots think and move.</summary>
    public const int TickMilliseconds = 200;
}
