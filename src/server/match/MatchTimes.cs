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

    /// <summary>
    /// The win banner's ten seconds, then up to a minute for the results, which stay until their player presses Leave: a
    /// room ends as soon as its last person has left it.
    /// </summary>
    public const int Prize = 10 + 60;

    /// <summary>How often bots think and move.</summary>
    public const int TickMilliseconds = 200;
}
