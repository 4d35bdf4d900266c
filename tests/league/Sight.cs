using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.League;

/// <summary>
/// What the screen shows a person at a glance: every thing shaped like a prop that stands in the camera's view with
/// nothing solid before it, whatever it is (the map's own, a player in a prop's shape, a decoy, a double or a copy), each
/// by its look, where it stands and how it is turned; and the characters in view. Nothing says which of the things is a
/// player.
/// </summary>
internal static class Sight
{
    private const string CharacterMark = "Role_";
    private const string CloneMark = "(Clone)";

    /// <summary>The heights on a thing, as shares of its height, at which the eye looks for a part of it that shows.</summary>
    private static readonly float[] Heights = [0.5f, 0.2f, 0.85f];

    private static readonly List<BasicEntity> Entities = [];

    /// <summary>The map's props, found once a match; which of them show is for the eye to tell.</summary>
    private static List<Transform> props = [];

    /// <summary>How the names of the map's props begin, as the props of one map look of a piece.</summary>
    private static string MapMark { get; set; } = "_";

    /// <summary>One thing as it shows: its look, its foot, its facing across the floor and its height.</summary>
    public readonly record struct Thing(string Look, Vector3 Place, float Facing, float Height);

    /// <summary>The prop-shaped things that show now within the distance of the player, into the list, which is emptied first.</summary>
    public static void Things(List<Thing> into, float within)
    {
        into.Clear();
        var self = LeagueGame.Player.Position;
        if (props.Count == 0 || !props[0].SceneObject.IsAlive)
        {
            props = Eye.FindProps();
            MapMark = props.Count > 0 && props[0].SceneObject.Name.IndexOf('_', StringComparison.Ordinal) is > 0 and var cut ? props[0].SceneObject.Name[..(cut + 1)] : "_";
        }

        foreach (var prop in props)
        {
            if (!prop.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            Add(into, HiderCompoment.ModelOf(prop.SceneObject.Name), prop, 1, self, within);
        }

        foreach (var root in Scenes.Roots)
        {
            // A copy lies loose in the scene, shaped and named as the prop that it copies.
            if (root.ActiveInHierarchy && root.Name.EndsWith(CloneMark, StringComparison.Ordinal) && root.GetComponent<MeshCollider>() is not null)
            {
                Add(into, HiderCompoment.ModelOf(root.Name[..^CloneMark.Length]), root.Transform, 1, self, within);
            }
        }

        Entities.Clear();
        EntityManager.FindEntities(Entities, entity => !EntityManager.IsMainPlayer(entity) && entity.EntityModel is { SceneObject.ActiveInHierarchy: true });
        foreach (var entity in Entities)
        {
            var look = entity.EntityModel!.SceneObject.Name.Replace(CloneMark, "", StringComparison.Ordinal);
            if (look.StartsWith(MapMark, StringComparison.Ordinal))
            {
                Add(into, look, entity.Transform, MathF.Max(entity.BoundSize.Y, 0.3f), self, within);
            }
        }
    }

    /// <summary>Whether a character other than the player's own shows within the distance: a seeker, as a person tells one.</summary>
    public static bool SeesACharacter(float within)
    {
        Entities.Clear();
        EntityManager.FindEntities(Entities, entity => entity is PlayerEntity && !EntityManager.IsMainPlayer(entity)
            && entity.EntityModel is { SceneObject.ActiveInHierarchy: true } model && model.SceneObject.Name.Contains(CharacterMark, StringComparison.Ordinal));
        var self = LeagueGame.Player.Position;
        return Entities.Any(entity => Flat(entity.Position, self) < within && Shows(entity.Transform, entity.Position, 1.5f));
    }

    /// <summary>Whether some part of the thing standing there is on the screen with nothing solid between the camera and it.</summary>
    public static bool Shows(Transform thing, Vector3 foot, float height)
    {
        var eye = SceneManager.mainCamera!.Transform.Position;
        foreach (var share in Heights)
        {
            var point = foot + (Vector3.UnitY * height * share);
            var (screen, ahead) = LeagueGame.OnScreen(point);
            if (ahead && screen.X >= 0 && screen.Y >= 0 && screen.X <= Screen.Width && screen.Y <= Screen.Height && Eye.IsClear(eye, point, thing))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the spot, as high as a thing, is on the screen with nothing solid before it, so that what stood there would show.</summary>
    public static bool InView(Vector3 foot, float height)
    {
        var eye = SceneManager.mainCamera!.Transform.Position;
        var point = foot + (Vector3.UnitY * height * Heights[0]);
        var (screen, ahead) = LeagueGame.OnScreen(point);
        var toward = point - eye;
        var length = toward.Length();
        return ahead && screen.X >= 0 && screen.Y >= 0 && screen.X <= Screen.Width && screen.Y <= Screen.Height
            && (length < 0.1f || !PhysicsWorld.Raycast(new Ray(eye, toward / length), out var hit, length, WorldLayers.OccluderMask) || hit.Distance > length - 0.3f);
    }

    private static void Add(List<Thing> into, string look, Transform thing, float height, Vector3 self, float within)
    {
        var place = thing.Position;
        if (Flat(place, self) <= within && Shows(thing, place, height))
        {
            var forward = thing.Forward;
            into.Add(new Thing(look, place, MathF.Atan2(forward.Z, forward.X), height));
        }
    }

    public static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
