using System.Numerics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>
/// Keeps the main camera out of anything solid. A camera that would stand in a wall, a roof or a prop, or behind one as seen
/// from the player, comes in along the line from the player until its lens is clear, so that the view never shows the inside
/// or the back of a wall, nor the building from outside.
/// </summary>
public static class CameraClearance
{
    /// <summary>How far the lens keeps from anything solid: more than the corners of the nearest plane that the camera draws.</summary>
    public const float Lens = 0.2f;

    /// <summary>About a person's chest: below any ceiling, above a table top.</summary>
    internal const float ChestHeight = 1.2f;

    private const float Shortest = 1e-3f;

    /// <summary>
    /// How far short of a touch every leg stops. A ball that sets out touching something passes through it, so a camera
    /// that came to rest against a door's lintel on one leg would slide on under it, a hand's breadth away, on the next.
    /// </summary>
    private const float Gap = 0.005f;

    /// <summary>Halvings of the way in search of the farthest point in sight: a few centimetres on the longest way.</summary>
    private const int SightSteps = 8;

    /// <summary>A line of sight keeps this far off the edges that it passes, so that it does not merely graze them.</summary>
    private const float SightRadius = 0.05f;

    /// <summary>Along a ray that only grazes a face, the ball cast keeps the lens off it.</summary>
    private const float GrazingCosine = 0.25f;

    /// <summary>Faces whose normals agree this closely are taken for one.</summary>
    private const float SameFace = 0.99f;

    /// <summary>The four ways along the ground, to see which walls a point stands too near.</summary>
    private static readonly Vector3[] Level = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>Every way from a point to the faces, edges and corners of a cube round it.</summary>
    private static readonly Vector3[] Around = AllAround();

    /// <summary>The point nearest to where the camera would be, on the line from the pivot to it, at which the lens is clear.</summary>
    public static Vector3 Clear(Vector3 pivot, Vector3 wanted) => Reach(pivot, wanted, WorldLayers.SolidMask, out _);

    /// <summary>As far along the way as the lens keeps clear of walls, roofs and floors; props do not count.</summary>
    public static Vector3 ClearOfStructure(Vector3 pivot, Vector3 wanted) => Reach(pivot, wanted, WorldLayers.StructureMask, out _);

    /// <summary>
    /// The point of an entity that a watching camera looks from: the top of its model, or as high up its middle as the
    /// roof over it allows. The top of a tall disguise can reach into a low roof, and a cast that starts inside a roof goes
    /// straight through it.
    /// </summary>
    public static Vector3 Pivot(BasicEntity entity)
    {
        var top = entity.CameraPos;
        var middle = top with { Y = entity.Position.Y + Math.Clamp((top.Y - entity.Position.Y) / 2, Lens, ChestHeight) };
        return Clear(middle, top);
    }

    /// <summary>
    /// The farthest point on the way from one point, which the eye sees, to another, from which the eye is not hidden by a
    /// wall, a roof or the ground. A camera that comes in past the edge of a doorway on its own way out could otherwise stand
    /// in the next room, looking at the wall beside the door with the player behind it. Props in between only fade.
    /// </summary>
    public static Vector3 InSightOf(Vector3 eye, Vector3 from, Vector3 to)
    {
        if (!IsHidden(eye, to))
        {
            return to;
        }

        var (seen, hidden) = (0f, 1f);
        for (var i = 0; i < SightSteps; i++)
        {
            var middle = (seen + hidden) / 2;
            if (IsHidden(eye, Vector3.Lerp(from, to, middle)))
            {
                hidden = middle;
            }
            else
            {
                seen = middle;
            }
        }

        return Vector3.Lerp(from, to, seen);
    }

    /// <summary>A point moved away from the walls beside it until the lens would clear them, as far as it can tell from there.</summary>
    public static Vector3 OffTheWalls(Vector3 point) => AwayFrom(point, Level, WorldLayers.StructureMask);

    /// <summary>
    /// A place for the lens moved off whatever it comes nearer to than its size, any way round. A ball cast that sets out
    /// grazing an edge, such as a loft's over a jumping player, passes under it and can leave the lens against it.
    /// </summary>
    public static Vector3 OffWhatIsNear(Vector3 place) => AwayFrom(place, Around, WorldLayers.SolidMask);

    /// <summary>
    /// The point pushed out along the faces that lie within the lens's size of it, once for each face. Each way is looked
    /// along from a lens's size behind the point, so that a face that the point touches, or has just passed into, is seen too.
    /// </summary>
    private static Vector3 AwayFrom(Vector3 point, Vector3[] ways, int layerMask)
    {
        Span<Vector3> faces = stackalloc Vector3[ways.Length];
        Span<float> depths = stackalloc float[ways.Length];
        var count = 0;
        foreach (var way in ways)
        {
            var along = way.Normalized;
            if (!PhysicsWorld.Raycast(new Ray(point - (along * Lens), along), out var hit, 2 * Lens, layerMask))
            {
                continue;
            }

            var depth = Lens - ((hit.Distance - Lens) * MathF.Abs(Vector3.Dot(hit.Normal, along)));
            var face = 0;
            while (face < count && Vector3.Dot(faces[face], hit.Normal) < SameFace)
            {
                face++;
            }

            (faces[face], depths[face]) = face == count ? (hit.Normal, depth) : (faces[face], MathF.Max(depths[face], depth));
            count = Math.Max(count, face + 1);
        }

        var push = Vector3.Zero;
        for (var face = 0; face < count; face++)
        {
            push += faces[face] * MathF.Max(depths[face], 0);
        }

        // The many faces of a rounded prop would otherwise add up to far more than the lens's size.
        return point + (push.Length() > 2 * Lens ? push.Normalized * 2 * Lens : push);
    }

    /// <summary>Whether a wall, a roof or a floor stands on the line from one point to another, seen from the first.</summary>
    public static bool IsWallBetween(Vector3 from, Vector3 to)
    {
        var line = to - from;
        return line.LengthSquared() > Shortest * Shortest && PhysicsWorld.Raycast(new Ray(from, line), out _, line.Length(), WorldLayers.StructureMask);
    }

    /// <summary>Whether the lens could go straight from one point to the other.</summary>
    public static bool IsOpen(Vector3 from, Vector3 to) => Vector3.DistanceSquared(Clear(from, to), to) < Shortest * Shortest;

    /// <summary>
    /// Moves a flying camera by a step. What it runs into it slides along, as a hand slides along a wall, rather than
    /// sticking to it until the player finds the one way straight back.
    /// </summary>
    public static Vector3 Glide(Vector3 from, Vector3 step)
    {
        var wanted = from + step;
        var reached = Reach(from, wanted, WorldLayers.SolidMask, out var normal);
        if (normal == Vector3.Zero)
        {
            return reached;
        }

        var rest = wanted - reached;
        rest -= normal * Vector3.Dot(rest, normal);
        return Clear(reached, reached + rest);
    }

    private static Vector3[] AllAround()
    {
        var ways = new List<Vector3>();
        for (var i = 0; i < 27; i++)
        {
            if (new Vector3((i % 3) - 1, (i / 3 % 3) - 1, (i / 9) - 1) is var way && way != Vector3.Zero)
            {
                ways.Add(way);
            }
        }

        return [.. ways];
    }

    private static bool IsHidden(Vector3 eye, Vector3 point)
    {
        var line = point - eye;
        var length = line.Length();
        return length > Shortest && PhysicsWorld.SphereCast(new Ray(eye, line), SightRadius, out _, length, WorldLayers.StructureMask);
    }

    /// <summary>How far toward the wanted point the lens is clear, and the face of what stops it, or zero when nothing does.</summary>
    private static Vector3 Reach(Vector3 pivot, Vector3 wanted, int layerMask, out Vector3 normal)
    {
        normal = Vector3.Zero;
        var line = wanted - pivot;
        var length = line.Length();
        if (length < Shortest)
        {
            return wanted;
        }

        var ray = new Ray(pivot, line);
        var reach = length;

        // A ball that sets out touching a wall passes through it, so a thin ray is cast along the same line as well.
        // The lens keeps its distance square to the face that the ray meets, however slanting the ray.
        if (PhysicsWorld.Raycast(ray, out var hit, length + Lens, layerMask))
        {
            var margin = Lens / MathF.Max(MathF.Abs(Vector3.Dot(ray.Direction, hit.Normal)), GrazingCosine);
            if (hit.Distance - margin < reach)
            {
                (reach, normal) = (hit.Distance - margin, hit.Normal);
            }
        }

        if (PhysicsWorld.SphereCast(ray, Lens, out hit, length, layerMask) && hit.Distance - Gap < reach)
        {
            (reach, normal) = (hit.Distance - Gap, hit.Normal);
        }

        return ray.At(MathF.Max(reach, 0));
    }
}
