using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;
using Stillhunt.Server.Match;

namespace Stillhunt.Server.Tests.Bots;

/// <summary>
/// Plays matches of bots alone on a practice server of its own, turning its virtual clock as fast as the matches allow,
/// and counts how each one ended.
/// </summary>
internal sealed class BotLeague : IDisposable
{
    /// <summary>Catches this soon into the hunt are counted apart: a hunt that is over in a moment is no game.</summary>
    private const int EarlyMilliseconds = 40_000;

    private readonly TemporaryFolder folder = new();
    private readonly VirtualTime time = new();

    /// <param name="log">Where the server writes what it tells; nowhere when none is given.</param>
    public BotLeague(int seed, TextWriter? log = null) =>
        Server = new PracticeServer(new ServerOptions { Port = 0, DataFolder = folder.Path, Time = time, Log = log ?? TextWriter.Null, Seed = seed, TeachNewRoles = false });

    public PracticeServer Server { get; }

    public SceneListCfg Map(string name) => Server.Data.Maps.Single(map => map.Name == name);

    /// <summary>Turns the clock a step at a time until the condition holds.</summary>
    public void Until(Func<bool> condition)
    {
        while (!condition())
        {
            Step();
        }
    }

    /// <summary>One turn of the bots.</summary>
    public void Step()
    {
        time.Advance(TimeSpan.FromMilliseconds(MatchTimes.TickMilliseconds));
        Server.Turn();
    }

    /// <summary>Plays one match to its end; the result is taken as the prize phase begins, before the room empties.</summary>
    public MatchResult Play(SceneListCfg map, int mode, Action<MatchRoom>? watch = null)
    {
        var room = new MatchRoom(Server, map, mode);
        var (catches, lastCatch, seekingFrom, early) = (0, 0L, 0L, 0);
        while (room.Phase != CloneState.clone_state_prize)
        {
            Step();
            watch?.Invoke(room);
            if (seekingFrom == 0 && room.Phase == CloneState.clone_state_gaming)
            {
                seekingFrom = Server.Now;
            }

            var caught = room.Participants.Sum(participant => participant.Catches);
            if (caught > catches)
            {
                early += Server.Now - seekingFrom <= EarlyMilliseconds ? caught - catches : 0;
                (catches, lastCatch) = (caught, Server.Now - seekingFrom);
            }
        }

        var hidersWon = room.Scene.GetInt(SceneProps.MatchState) == (int)matchstate.match_state_hider;
        room.EndPhase();
        return new MatchResult(hidersWon, catches, catches > 0 ? lastCatch / 1000.0 : null, early);
    }

    public void Dispose()
    {
        Server.Dispose();
        folder.Dispose();
    }
}
