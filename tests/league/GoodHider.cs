using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Protocol;
using Stillhunt.Server.Bots;
using Stillhunt.Server.Content;

namespace Stillhunt.League;

/// <summary>
/// A hider who hides well: it walks to a prop that stands among others of its model, steps up to it square, as its like
/// stand, takes its shape with the clone button, locks, and keeps still until the match is over.
/// </summary>
internal sealed class GoodHider(LeagueGame game, Random dice) : IScript
{
    /// <summary>A group of this many props of one model, the chosen one among them, hides one more.</summary>
    private const int LeastGroup = 3;

    /// <summary>The spots nearest the start, of which one is chosen, so that the walk leaves time to take a shape.</summary>
    private const int Nearest = 6;

    /// <summary>How far the aim reaches along the floor, and the heights on a prop at which it is tried.</summary>
    private const float Reach = 7;

    private static readonly float[] Heights = [0.3f, 0.8f, 1.3f];

    private const float StandOff = 1.1f;
    private const float ApproachFrom = 1.2f;

    /// <summary>The open floor that a spot needs behind it, so that the camera that follows the player has room there.</summary>
    private const float CameraRoom = 3.6f;

    public PlayerCamp Camp => PlayerCamp.player_camp_hider;

    /// <summary>What went wrong in the hiding, for the remarks; empty when the hider hid as it meant to.</summary>
    public string Trouble { get; private set; } = "";

    public bool Play()
    {
        var room = game.Room;
        var walker = new Walker(game);
        Trouble = "";
        if (ChooseSpot(room.Layout.Props, room.Grid) is not { } choice)
        {
            Trouble = "found no group of props to hide among";
        }
        else if (!walker.SetOut(room.Grid, choice.Approach, choice.Spot) || !walker.Walk(Hiding))
        {
            Trouble = "did not reach its spot";
        }
        else if (!TakeShape(choice.Prop.Model, choice.Prop.Position - choice.Spot))
        {
            Trouble = "could not take the shape of the props about it";
        }

        Lock();
        var ended = game.WaitFor(() => game.Phase >= Protocol.CloneState.clone_state_prize || game.Me.IsDead, 300);
        return ended && !game.Me.IsDead;
    }

    private bool Hiding() => game.Phase == Protocol.CloneState.clone_state_hiding;

    /// <summary>A spot square before a prop of a group, with open floor to step up from, among the nearest to the start.</summary>
    private (PlacedProp Prop, Vector3 Spot, Vector3 Approach)? ChooseSpot(IReadOnlyList<PlacedProp> props, WalkGrid grid)
    {
        var start = LeagueGame.Player.Position;
        List<(PlacedProp Prop, Vector3 Spot, Vector3 Approach, float Length)> spots = [];
        foreach (var prop in props.Where(prop => props.Count(other => other.Model == prop.Model && Flat(other.Position, prop.Position) < PropCues.GroupRadius) >= LeastGroup))
        {
            for (var side = 0; side < 4; side++)
            {
                var angle = prop.Facing + (side * MathF.PI / 2);
                var outward = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
                var spot = prop.Position + (outward * StandOff);
                var approach = spot + (outward * ApproachFrom);
                var behind = spot + (outward * CameraRoom);
                if (grid.IsOpen(spot) && grid.IsOpen(approach) && grid.IsClear(approach, spot) && grid.IsOpen(behind)
                    && grid.CanSee(spot + (Vector3.UnitY * 1.5f), prop.Position + (Vector3.UnitY * 0.3f), pointBlocked: true)
                    && grid.CanSee(spot + (Vector3.UnitY * 1.5f), behind + (Vector3.UnitY * 2.3f)) && grid.Path(start, approach) is { } way)
                {
                    spots.Add((prop, spot with { Y = start.Y }, approach with { Y = start.Y }, Length(start, way)));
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

    /// <summary>Turns the view onto a prop of the model, the nearest first, until the clone button offers it, and presses it.</summary>
    private bool TakeShape(string model, Vector3 ahead)
    {
        var view = new View(game);
        view.Face(ahead);
        var self = game.Me;
        var likes = game.Room.Layout.Props.Where(prop => prop.Model == model && Flat(prop.Position, LeagueGame.Player.Position) < Reach)
            .OrderBy(prop => Flat(prop.Position, LeagueGame.Player.Position));
        foreach (var point in likes.SelectMany(like => Heights.Select(height => like.Position + (Vector3.UnitY * height))))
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

    private static float Length(Vector3 start, List<Vector3> way)
    {
        var (length, at) = (0f, start);
        foreach (var point in way)
        {
            (length, at) = (length + Flat(point, at), point);
        }

        return length;
    }

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
