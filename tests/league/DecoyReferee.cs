using System.Numerics;
using Stillhunt.Protocol;

namespace Stillhunt.League;

/// <summary>
/// Tells, from the server's truth, what the figure of the decoys counts: whether a decoy came down in the view of the
/// seeker that the hider saw, within ten metres, and whether that seeker turned to it, walked up to it or struck it in the
/// next seconds. The hider's choices never rest on it.
/// </summary>
internal sealed class DecoyReferee(LeagueGame game, Tally drawn)
{
    private const float Near = 10;
    private const float InView = 1.0f;
    private const float Watched = 8;
    private const float FacesIt = 0.35f;
    private const float CameUp = 2;
    private const float StruckNear = 4;

    private int luresBefore;

    /// <summary>Notes what lies about before a toss, so that the new decoy can be told apart.</summary>
    public void Before() => luresBefore = game.Room.Lures.Count;

    /// <summary>Watches the seeker of that id for a while after a toss and counts the decoy, if it came down in its view.</summary>
    public void Judge(long seekerId)
    {
        var room = game.Room;
        if (!game.WaitFor(() => room.Lures.Count > luresBefore, 2) || room.Find(seekerId) is not { } seeker)
        {
            return;
        }

        var landing = room.Lures[^1].LandsOn;
        var (from, facing) = (seeker.Player.Position, seeker.Player.Facing);
        var toward = landing - from;
        var facedBefore = DecoyHider.Apart(Way(facing), toward) < FacesIt;
        if (DecoyHider.Flat(landing, from) > Near || DecoyHider.Apart(Way(facing), toward) > InView || !DecoyHider.IsClear(from, landing))
        {
            return;
        }

        var (hearts, facedFor, isDrawn) = (seeker.Player.GetInt(PlayerProps.HP), 0, false);
        for (var frames = (int)(Watched / Harness.HeadlessHost.FrameSeconds); frames > 0 && !isDrawn && game.Phase == CloneState.clone_state_gaming; frames--)
        {
            game.Step();
            var at = seeker.Player.Position;
            facedFor = DecoyHider.Apart(Way(seeker.Player.Facing), landing - at) < FacesIt ? facedFor + 1 : 0;
            isDrawn = DecoyHider.Flat(at, landing) < CameUp || (!facedBefore && facedFor > 10)
                || (seeker.Player.GetInt(PlayerProps.HP) < hearts && DecoyHider.Flat(at, landing) < StruckNear);
        }

        drawn.Add(isDrawn);
    }

    private static Vector3 Way(float facing) => new(MathF.Cos(facing), 0, MathF.Sin(facing));
}
