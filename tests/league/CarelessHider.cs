using System.Numerics;
using Stillhunt.Protocol;

namespace Stillhunt.League;

/// <summary>
/// A hider who hides badly, by what it sees: it keeps the shape that the match gave it, looks about, walks out over clear
/// floor to a spot in the open where it saw no prop close by and none of its own shape about, and stands there unlocked
/// until the match is over, looking about and shuffling whenever it sees a seeker.
/// </summary>
internal sealed class CarelessHider(LeagueGame game, Random dice) : IScript
{
    /// <summary>No prop that it saw stands this near a spot in the open, and none of its own shape this near.</summary>
    private const float Open = 2.5f;

    private const float Unlike = 5;

    /// <summary>How far about it looks, and how far it walks out at the most.</summary>
    private const float LookReach = 14;

    private const float FurthestWalk = 14;

    /// <summary>The spots nearest where it stands, of which it takes one.</summary>
    private const int Nearest = 5;

    private const int Headings = 16;

    /// <summary>How many times it moves on when it finds, once there, that its spot is not in the open after all.</summary>
    private const int MovesOn = 2;

    /// <summary>How often it looks about, and how far a look turns the view.</summary>
    private const int LookFrames = 60;

    private const float LookDrag = 180;

    /// <summary>How often it checks for a seeker in view, within what distance, and the chance then that it shuffles, for how long.</summary>
    private const int WatchFrames = 10;

    private const float SeekerNear = 12;
    private const double ShuffleChance = 0.15;
    private const int ShuffleFrames = 8;

    /// <summary>The frames of a whole match, past which it stops waiting.</summary>
    private const int MostFrames = 300 * 30;

    public PlayerCamp Camp => PlayerCamp.player_camp_hider;

    public string Trouble { get; private set; } = "";

    public bool Play()
    {
        var eye = new Eye(game, dice);
        game.WaitFor(() => !OwnShape().Contains("Role_", StringComparison.Ordinal), 3);
        var shape = OwnShape();
        Trouble = "saw no open floor";
        for (var move = 0; move <= MovesOn && Hiding(); move++)
        {
            eye.LookAround(LookReach);
            if (IsOpen(eye.All, LeagueGame.Player.Position, shape) && move > 0)
            {
                Trouble = "";
                break;
            }

            if (OpenSpot(eye.All, shape) is { } spot)
            {
                Trouble = new Legs(game).Walk(Hiding, spot) ? "" : "did not reach the open floor";
            }
            else if (move < MovesOn)
            {
                // Nothing open in sight: on the way that the floor looks clear furthest, to look about there.
                new Legs(game).Walk(Hiding, FurthestClear());
            }
        }

        Fidget();
        return game.Me.IsDead;
    }

    /// <summary>
    /// Through the hunt, looks about now and then, and when it sees a seeker it cannot keep still: it shuffles a step one
    /// way or another, as a nervous player does with a thumb on the stick.
    /// </summary>
    private void Fidget()
    {
        var stick = new Stick(game.Host);
        var frames = 0;
        while (game.Phase < CloneState.clone_state_prize && !game.Me.IsDead && frames < MostFrames)
        {
            frames++;
            if (frames % LookFrames == 0)
            {
                game.Host.Drag(new Vector2(700, 300), new Vector2(700 + (LookDrag * (dice.Next(2) * 2 - 1)), 300), 4);
            }

            if (game.Phase == CloneState.clone_state_gaming && frames % WatchFrames == 0 && dice.NextDouble() < ShuffleChance && Sight.SeesACharacter(SeekerNear))
            {
                var angle = dice.NextSingle() * MathF.Tau;
                for (var step = 0; step < ShuffleFrames; step++)
                {
                    stick.Push(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)));
                    game.Step();
                }

                stick.Release();
            }

            game.Step();
        }
    }

    private bool Hiding() => game.Phase == CloneState.clone_state_hiding;

    /// <summary>The shape that the player has, as the screen shows it.</summary>
    private static string OwnShape() =>
        (LeagueGame.Player.EntityModel?.SceneObject.Name ?? "").Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>Open floor, among the nearest that it sees a clear way to, with no seen prop close by and none of its shape about.</summary>
    private Vector3? OpenSpot(IReadOnlyCollection<Eye.Seen> seen, string shape)
    {
        var start = LeagueGame.Player.Position;
        List<Vector3> spots = [];
        for (var heading = 0; heading < Headings; heading++)
        {
            var angle = (heading + dice.NextSingle()) * MathF.Tau / Headings;
            var way = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            for (var length = 2f; length <= FurthestWalk; length += 1.5f)
            {
                var spot = start + (way * length);
                if (!Legs.LooksClear(start, spot))
                {
                    break;
                }

                if (IsOpen(seen, spot, shape))
                {
                    spots.Add(spot);
                }
            }
        }

        var near = spots.OrderBy(spot => Flat(spot, start)).Take(Nearest).ToList();
        return near.Count > 0 ? near[dice.Next(near.Count)] : null;
    }

    /// <summary>The furthest point of open floor in a clear line from where it stands.</summary>
    private Vector3 FurthestClear()
    {
        var start = LeagueGame.Player.Position;
        var (best, bestLength) = (start, 0f);
        for (var heading = 0; heading < Headings; heading++)
        {
            var angle = (heading + dice.NextSingle()) * MathF.Tau / Headings;
            var way = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var length = 1f;
            while (length < FurthestWalk && Legs.LooksClear(start, start + (way * (length + 1))))
            {
                length += 1;
            }

            if (length > bestLength)
            {
                (best, bestLength) = (start + (way * length), length);
            }
        }

        return best;
    }

    private static bool IsOpen(IReadOnlyCollection<Eye.Seen> seen, Vector3 spot, string shape) =>
        seen.All(prop => Flat(prop.Place, spot) > Open && (prop.Model != shape || Flat(prop.Place, spot) > Unlike));

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
