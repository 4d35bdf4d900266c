using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.League;

/// <summary>
/// What a person at the player's place makes of the map's props from the screen: the ones that show in the camera's view,
/// near enough and with nothing solid before them, each by its look, about where it stands and about which way it is
/// turned, as far off as a person's eye is. It may turn the view about to take in the whole place.
/// </summary>
internal sealed class Eye(LeagueGame game, Random dice)
{
    /// <summary>What the name of a node contains whose children are a map's props.</summary>
    private const string PropGroupMark = "Prop";

    /// <summary>How far off a person's guess at where a thing stands may be, and at how it is turned.</summary>
    private const float PlaceError = 0.2f;

    private const float FacingError = 0.1f;

    /// <summary>How near the player a thing stands that the person sees from the player's own place, and how high its head is.</summary>
    private const float CloseBy = 2.5f;

    private const float HeadHeight = 1.2f;

    /// <summary>The heights on a prop, over its foot, at which the eye looks for a part of it that shows.</summary>
    private static readonly float[] Heights = [0.3f, 0.6f, 1.0f];

    private readonly Dictionary<Transform, Seen> seen = [];
    private List<Transform>? props;

    /// <summary>A prop as a person saw it: its look, its place and facing as far as the eye could tell, and the thing itself, to aim at.</summary>
    public sealed record Seen(string Model, Vector3 Place, float Facing, Transform Prop);

    /// <summary>Everything seen so far.</summary>
    public IReadOnlyCollection<Seen> All => seen.Values;

    /// <summary>Turns the view a whole way round in steps and takes in what shows at each.</summary>
    public void LookAround(float within, int steps = 6)
    {
        var view = new View(game);
        var heading = Heading();
        for (var step = 0; step < steps; step++)
        {
            var angle = heading + (step * MathF.Tau / steps);
            view.Face(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)));
            view.Tilt();
            TakeIn(within);
        }
    }

    /// <summary>Takes in the props that show on the screen now, within the distance of the player.</summary>
    public void TakeIn(float within)
    {
        props ??= FindProps();
        var self = LeagueGame.Player.Position;
        foreach (var prop in props)
        {
            if (seen.ContainsKey(prop) || Flat(prop.Position, self) > within || !Shows(prop))
            {
                continue;
            }

            var angle = dice.NextSingle() * MathF.Tau;
            var off = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (PlaceError * dice.NextSingle());
            var facing = MathF.Atan2(prop.Forward.Z, prop.Forward.X) + ((dice.NextSingle() * 2) - 1) * FacingError;
            seen[prop] = new Seen(HiderCompoment.ModelOf(prop.SceneObject.Name), prop.Position + off, facing, prop);
        }
    }

    /// <summary>
    /// Whether some part of the prop is on the screen and nothing solid stands between the camera and it; what stands close
    /// beside the player, where the camera may look over it, the person sees from the player's own place.
    /// </summary>
    private static bool Shows(Transform prop)
    {
        var eye = SceneManager.mainCamera!.Transform.Position;
        var self = LeagueGame.Player.Position;
        if (Flat(prop.Position, self) < CloseBy && IsClear(self + (Vector3.UnitY * HeadHeight), prop.Position + (Vector3.UnitY * Heights[0]), prop))
        {
            return true;
        }

        foreach (var height in Heights)
        {
            var point = prop.Position + (Vector3.UnitY * height);
            var (screen, ahead) = LeagueGame.OnScreen(point);
            if (!ahead || screen.X < 0 || screen.Y < 0 || screen.X > Screen.Width || screen.Y > Screen.Height)
            {
                continue;
            }

            if (IsClear(eye, point, prop))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Nothing solid stands between the eye and the point but the prop itself.</summary>
    public static bool IsClear(Vector3 eye, Vector3 point, Transform prop)
    {
        var toward = point - eye;
        var length = toward.Length();
        return length < 0.1f || !PhysicsWorld.Raycast(new Ray(eye, toward / length), out var hit, length, WorldLayers.OccluderMask)
            || hit.Distance > length - 0.3f || hit.Collider.SceneObject.Transform.IsWithin(prop);
    }

    /// <summary>The props that the map's scene holds, whether or not they show; which of them do is for the eye to tell.</summary>
    private static List<Transform> FindProps()
    {
        List<Transform> found = [];
        foreach (var root in Scenes.Roots)
        {
            Collect(root.Transform, found);
        }

        return found;
    }

    private static void Collect(Transform node, List<Transform> found)
    {
        var holdsProps = node.SceneObject.Name.Contains(PropGroupMark, StringComparison.Ordinal);
        foreach (var child in node.Children)
        {
            if (holdsProps && child.SceneObject.ActiveInHierarchy && child.SceneObject.Name.Contains('_', StringComparison.Ordinal))
            {
                found.Add(child);
            }
            else
            {
                Collect(child, found);
            }
        }
    }

    private static float Heading()
    {
        var forward = SceneManager.mainCamera!.Transform.Forward;
        return MathF.Atan2(forward.Z, forward.X);
    }

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
