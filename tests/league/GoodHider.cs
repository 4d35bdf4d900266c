using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Protocol;

namespace Stillhunt.League;

/// <summary>
/// A hider who hides well, by what it sees: it looks about its start, picks a prop that stands among others of its kind,
/// walks up to it over floor that looks clear, stands square before it, as its like stand, takes its shape with the clone
/// button, locks, and keeps still until the match is over.
/// </summary>
internal sealed class GoodHider(LeagueGame game, Random dice) : IScript
{
    /// <summary>A prop with this many of its kind about it, itself among them, stands in a group that hides one more.</summary>
    private const int LeastGroup = 3;

    /// <summary>How far about a prop the hider counts its kind, and how far about its start it looks.</summary>
    private const float GroupReach = 3.5f;

    private const float LookReach = 12;

    /// <summary>The spots nearest the start, of which one is chosen, so that the walk leaves time to take a shape.</summary>
    private const int Nearest = 6;

    /// <summary>How far the aim reaches along the floor, and the heights on a prop at which it is tried.</summary>
    private const float Reach = 7;

    private static readonly float[] Heights = [0.3f, 0.8f, 1.3f];

    private const float StandOff = 1.1f;
    private const float ApproachFrom = 1.2f;

    /// <summary>Things that stand on a desk or a shelf stand this high over the floor; a hider on the floor does not pass for one.</summary>
    private const float OnTheFloor = 0.25f;

    /// <summary>A spot needs this much clear floor about it, and the camera that follows the player this much behind it.</summary>
    private const float Room = 0.6f;

    private const float CameraRoom = 3f;

    /// <summary>How many times, and how far, a hider that sees nothing to its liking moves on to look again.</summary>
    private const int MovesOn = 2;

    private const float MoveLength = 6;

    public PlayerCamp Camp => PlayerCamp.player_camp_hider;

    /// <summary>What went wrong in the hiding, for the remarks; empty when the hider hid as it meant to.</summary>
    public string Trouble { get; private set; } = "";

    public bool Play()
    {
        var eye = new Eye(game, dice);
        Trouble = "";
        eye.LookAround(LookReach);
        var choice = ChooseSpot(eye.All);
        for (var move = 0; move < MovesOn && choice is null && Hiding(); move++)
        {
            // Nothing fits from here: on to where the floor looks open furthest, to look about again.
            MoveOn(eye);
            choice = ChooseSpot(eye.All);
        }

        if (choice is null)
        {
            Trouble = "saw no group of props to hide among";
        }
        else if (!new Legs(game).Walk(Hiding, choice.Value.Approach, choice.Value.Spot))
        {
            Trouble = "did not reach its spot";
        }
        else if (!TakeShape(eye.All, choice.Value.Prop.Model, choice.Value.Prop.Place - choice.Value.Spot))
        {
            Trouble = "could not take the shape of the props about it";
        }

        Lock();
        var ended = game.WaitFor(() => game.Phase >= Protocol.CloneState.clone_state_prize || game.Me.IsDead, 300);
        return ended && !game.Me.IsDead;
    }

    private bool Hiding() => game.Phase == Protocol.CloneState.clone_state_hiding;

    /// <summary>
    /// A spot square before a seen prop of a group on the floor, as its facing looks to the eye, with clear floor to step up
    /// from and a clear way there from the start, among the nearest to the start.
    /// </summary>
    private (Eye.Seen Prop, Vector3 Spot, Vector3 Approach)? ChooseSpot(IReadOnlyCollection<Eye.Seen> seen)
    {
        var start = LeagueGame.Player.Position;
        List<(Eye.Seen Prop, Vector3 Spot, Vector3 Approach, float Length)> spots = [];
        foreach (var prop in seen.Where(prop => prop.Place.Y - start.Y < OnTheFloor
            && seen.Count(other => other.Model == prop.Model && Flat(other.Place, prop.Place) < GroupReach && other.Place.Y - start.Y < OnTheFloor) >= LeastGroup))
        {
            for (var side = 0; side < 4; side++)
            {
                var angle = prop.Facing + (side * MathF.PI / 2);
                var outward = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
                var spot = (prop.Place + (outward * StandOff)) with { Y = start.Y };
                var approach = spot + (outward * ApproachFrom);
                var behind = spot + (outward * CameraRoom);
                if (IsOpen(seen, spot) && IsOpen(seen, approach) && Legs.LooksClear(start, approach) && Legs.LooksClear(approach, spot)
                    && Legs.LooksClear(spot, behind))
                {
                    spots.Add((prop, spot, approach, Flat(start, approach)));
                }
            }
        }

        if (spots.Count == 0)
        {
            return null;
        }

        var near = spots.OrderBy(spot => spot.Length).Take(Nearest).ToList();
        var chosen = near[dice.Next(near.Count)];
        return (chosen.Prop, chosen.Spot, chosen.Approach);
    }

    /// <summary>Walks a few metres the way in which the floor looks clear furthest, and looks about there.</summary>
    private void MoveOn(Eye eye)
    {
        var start = LeagueGame.Player.Position;
        var (best, bestLength) = (Vector3.Zero, 0f);
        for (var step = 0; step < 12; step++)
        {
            var angle = (step + dice.NextSingle()) * MathF.Tau / 12;
            var way = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var length = MoveLength;
            while (length > 1 && !Legs.LooksClear(start, start + (way * length)))
            {
                length -= 1;
            }

            if (length > bestLength)
            {
                (best, bestLength) = (way, length);
            }
        }

        if (bestLength > 1)
        {
            new Legs(game).Walk(Hiding, start + (best * bestLength));
            eye.LookAround(LookReach);
        }
    }

    /// <summary>No prop that the hider saw stands on the spot.</summary>
    private static bool IsOpen(IReadOnlyCollection<Eye.Seen> seen, Vector3 spot) => seen.All(prop => Flat(prop.Place, spot) > Room);

    /// <summary>Turns the view onto a seen prop of the model, the nearest first, until the clone button offers it, and presses it.</summary>
    private bool TakeShape(IReadOnlyCollection<Eye.Seen> seen, string model, Vector3 ahead)
    {
        var view = new View(game);
        view.Face(ahead);
        var likes = seen.Where(prop => prop.Model == model && Flat(prop.Place, LeagueGame.Player.Position) < Reach)
            .OrderBy(prop => Flat(prop.Place, LeagueGame.Player.Position));
        foreach (var point in likes.SelectMany(like => Heights.Select(height => like.Prop.Position + (Vector3.UnitY * height))))
        {
            if (view.Aim(point, () => HiderCompoment.ModelOf(View.Pointed) == model && LeagueGame.Touch.manifest.clone.SceneObject.ActiveSelf))
            {
                game.Host.Click(LeagueGame.Touch.manifest.clone.SceneObject);
                var changed = game.WaitFor(() => LeagueGame.Player.EntityModel?.SceneObject.Name == $"{model}(Clone)", 5);
                game.Run(0.5f);
                view.Face(ahead);
                return changed;
            }

            if (!Hiding())
            {
                break;
            }
        }

        return false;
    }

    private void Lock()
    {
        for (var attempt = 0; attempt < 3 && game.Me.Player.GetInt(PlayerProps.LockStatus) == 0; attempt++)
        {
            game.Host.Click(LeagueGame.Touch.manifest.lockimg.Transform.Parent!.SceneObject);
            game.WaitFor(() => game.Me.Player.GetInt(PlayerProps.LockStatus) == 1, 2);
        }

        if (game.Me.Player.GetInt(PlayerProps.LockStatus) == 0)
        {
            Trouble += (Trouble.Length > 0 ? "; " : "") + "could not lock";
        }
    }

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
