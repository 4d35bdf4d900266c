using System.Numerics;
using Stillhunt.Server.Bots;

namespace Stillhunt.League;

/// <summary>
/// Walks the game's player along a way by the move stick, frame by frame. The way comes from the map's walkable grid, as a
/// person who knows the map picks a way round its walls; the player's place is the one that the game shows.
/// </summary>
internal sealed class Walker(LeagueGame game, bool looksAhead = false)
{
    /// <summary>How often a walker who looks where it goes turns the view, and by how much it may be off first.</summary>
    private const int LookEvery = 10;

    private const float LookTolerance = 0.4f;

    private const float Arrived = 0.3f;
    private const float StuckSeconds = 1.5f;
    private const float LeastProgress = 0.2f;

    private readonly Stick stick = new(game.Host);
    private readonly View view = new(game);
    private int strides;
    private readonly List<Vector3> way = [];
    private float since;
    private float best = float.MaxValue;

    public bool IsWalking => way.Count > 0;

    /// <summary>The last walk ended with the player held up where it stood.</summary>
    public bool IsStuck { get; private set; }

    /// <summary>Sets out for the place by a way round walls and props; false when none leads there.</summary>
    public bool SetOut(WalkGrid grid, Vector3 place, params Vector3[] then)
    {
        way.Clear();
        if (grid.Path(LeagueGame.Player.Position, place) is not { } found)
        {
            return false;
        }

        way.AddRange(found);
        way.AddRange(then);
        (since, best, IsStuck) = (0, float.MaxValue, false);
        return true;
    }

    /// <summary>Walks the whole way while the condition holds; true on arrival at its end.</summary>
    public bool Walk(Func<bool> goOn)
    {
        while (IsWalking && goOn())
        {
            if (!Stride())
            {
                break;
            }

            game.Step();
        }

        var arrived = !IsWalking && !IsStuck;
        Stop();
        return arrived;
    }

    /// <summary>Holds the stick toward the next point for the coming frame; false when the way is done or the player is stuck.</summary>
    public bool Stride()
    {
        while (way.Count > 0)
        {
            var offset = way[0] - LeagueGame.Player.Position;
            offset.Y = 0;
            var distance = offset.Length();
            if (distance >= Arrived)
            {
                if (distance < best - LeastProgress)
                {
                    (best, since) = (distance, 0);
                }
                else if ((since += Harness.HeadlessHost.FrameSeconds) > StuckSeconds)
                {
                    Stop();
                    IsStuck = true;
                    return false;
                }

                if (++strides % LookEvery == 0 && looksAhead && !view.TurnToward(offset, LookTolerance))
                {
                    // A person looks where they go; the thumb comes off the stick while the other turns the view.
                    stick.Release();
                    view.Face(offset);
                    return true;
                }

                stick.Push(offset / distance);
                return true;
            }

            way.RemoveAt(0);
            (since, best) = (0, float.MaxValue);
        }

        stick.Release();
        return false;
    }

    public void Stop()
    {
        way.Clear();
        stick.Release();
    }
}
