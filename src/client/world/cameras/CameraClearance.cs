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

    /// <summary>How much nearer than its ball a flying camera may rest: what casts and sums of floats leave.</summary>
    private const float Tolerance = 0.001f;

    /// <summary>How far along each way a flying camera looks for what it rests too near to: a face slanting to all of them too.</summary>
    private const float Roominess = 1.2f;

    /// <summary>The ball that a flying camera sweeps with, a little smaller than the lens.</summary>
    private const float FlightRadius = Lens - 0.02f;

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
    public static Vector3 OffTheWalls(Vector3 point) => AwayFrom(point, Level, WorldLayers.StructureMask, Lens);

    /// <summary>
    /// A place for the lens moved off whatever it comes nearer to than its size, any way round. A ball cast that sets out
    /// grazing an edge, such as a loft's over a jumping player, passes under it and can leave the lens against it.
    /// </summary>
    public static Vector3 OffWhatIsNear(Vector3 place) => AwayFrom(place, Around, WorldLayers.SolidMask, Lens);

    /// <summary>
    /// The point pushed out along the faces that lie within a distance of it, once for each face. Each way is looked along
    /// from that distance behind the point, so that a face that the point touches, or has just passed into, is seen too.
    /// </summary>
    private static Vector3 AwayFrom(Vector3 point, Vector3[] ways, int layerMask, float clearance)
    {
        Span<Vector3> faces = stackalloc Vector3[ways.Length];
        Span<float> depths = stackalloc float[ways.Length];
        var count = 0;
        foreach (var way in ways)
        {
            var along = way.Normalized;
            if (!PhysicsWorld.Raycast(new Ray(point - (along * clearance), along), out var hit, 2 * clearance, layerMask))
            {
                continue;
            }

            var depth = clearance - ((hit.Distance - clearance) * MathF.Abs(Vector3.Dot(hit.Normal, along)));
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

        // The many faces of a rounded prop would otherwise add up to far more than the distance.
        return point + (push.Length() > 2 * clearance ? push.Normalized * 2 * clearance : push);
    }

    /// <summary>Whether a wall, a roof or a floor stands on the line from one point to another, seen from the first.</summary>
    public static bool IsWallBetween(Vector3 from, Vector3 to)
    {
        var line = to - from;
        return line.LengthSquared() > Shortest * Shortest && PhysicsWorld.Raycast(new Ray(from, line), out _, line.Length(), WorldLayers.StructureMask);
    }

    /// <summary>
    /// Whether the lens could go straight from one point to the other, as a flying camera sweeps: a lens that glided along
    /// the floor sets out touching it, and its own ball alone would pass through it.
    /// </summary>
    public static bool IsOpen(Vector3 from, Vector3 to)
    {
        Sweep(from, to, out var normal);
        return normal == Vector3.Zero;
    }

    /// <summary>
    /// Moves a flying camera by a step. What it runs into it slides along, as a hand slides along a wall, rather than
    /// sticking to it until the player finds the one way straight back. It keeps over the map's ground: where the step would
    /// take it past the edge, it goes on along the edge, and out beyond the map, as in a view of the whole of it, it comes
    /// in or rises but never sinks where no ground would stop it.
    /// </summary>
    public static Vector3 Glide(Vector3 from, Vector3 step)
    {
        var result = OverTheGround(from, step);
        // A ball that sets out overlapping something passes through it, so the lens never comes to rest so near to
        // anything, as where a crate stands closer to a wall than the lens is wide; only a lens that was put there goes on.
        if (!IsRoomy(result) && IsRoomy(from))
        {
            result = from;
        }

        return result;
    }

    private static Vector3 OverTheGround(Vector3 from, Vector3 step)
    {
        if (!IsOverGround(from))
        {
            return Slide(from, step with { Y = MathF.Max(step.Y, 0) });
        }

        var reached = Slide(from, step);
        if (IsOverGround(reached))
        {
            return reached;
        }

        // Of the step, what keeps over the ground: along the one way or the other, else up or down alone.
        if (Slide(from, step with { X = 0 }) is var alongZ && IsOverGround(alongZ))
        {
            return alongZ;
        }

        return Slide(from, step with { Z = 0 }) is var alongX && IsOverGround(alongX) ? alongX
            : Slide(from, step with { X = 0, Z = 0 }) is var upright && IsOverGround(upright) ? upright
            : from;
    }

    /// <summary>Whether nothing lies nearer to a point than the ball that the lens sweeps with, looking all about it.</summary>
    private static bool IsRoomy(Vector3 point)
    {
        foreach (var way in Around)
        {
            var along = way.Normalized;
            if (PhysicsWorld.Raycast(new Ray(point, along), out var hit, Roominess * FlightRadius, WorldLayers.SolidMask)
                && hit.Distance * MathF.Abs(Vector3.Dot(hit.Normal, along)) < FlightRadius - Tolerance)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether anything solid lies under a point: off the edge of the map there is no ground to stop a sinking camera.</summary>
    private static bool IsOverGround(Vector3 point) => PhysicsWorld.Raycast(new Ray(point, -Vector3.UnitY), out _, layerMask: WorldLayers.SolidMask);

    /// <summary>A step that goes on along the face of whatever it meets.</summary>
    private static Vector3 Slide(Vector3 from, Vector3 step)
    {
        var wanted = from + step;
        var reached = Sweep(from, wanted, out var normal);
        if (normal != Vector3.Zero)
        {
            // The slide also leaves the face by a hair, so that the lens does not go on along it at a touch.
            var rest = wanted - reached;
            rest += normal * (Gap - Vector3.Dot(rest, normal));
            reached = Sweep(reached, reached + rest, out _);
        }

        return Settle(reached);
    }

    /// <summary>
    /// The lens moved back off whatever a leg left it nearer to than its size. A leg that ends a hair from a face that it
    /// never met sets the next one out touching that face, which the ball would then pass through.
    /// </summary>
    private static Vector3 Settle(Vector3 place)
    {
        var off = AwayFrom(place, Around, WorldLayers.SolidMask, Lens + Gap);
        return off == place ? place : Sweep(place, off, out _);
    }

    /// <summary>
    /// As far toward a point as the lens keeps clear, and the face of what stops it, or zero. A ball a little smaller than
    /// the lens goes along too: it sets out clear of a face that the last leg left the lens a lens's size from, which the
    /// lens's own ball would set out touching and so pass through.
    /// </summary>
    private static Vector3 Sweep(Vector3 from, Vector3 to, out Vector3 normal)
    {
        var reached = Reach(from, to, WorldLayers.SolidMask, out normal);
        var inner = Reach(from, to, WorldLayers.SolidMask, out var innerNormal, FlightRadius);
        if (Vector3.DistanceSquared(from, inner) < Vector3.DistanceSquared(from, reached))
        {
            (reached, normal) = (inner, innerNormal);
        }

        return reached;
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
    private static Vector3 Reach(Vector3 pivot, Vector3 wanted, int layerMask, out Vector3 normal, float radius = Lens)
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
        if (PhysicsWorld.Raycast(ray, out var hit, length + radius, layerMask))
        {
            var margin = radius / MathF.Max(MathF.Abs(Vector3.Dot(ray.Direction, hit.Normal)), GrazingCosine);
            if (hit.Distance - margin < reach)
            {
                (reach, normal) = (hit.Distance - margin, hit.Normal);
            }
        }

        if (PhysicsWorld.SphereCast(ray, radius, out hit, length, layerMask) && hit.Distance - Gap < reach)
        {
            (reach, normal) = (hit.Distance - Gap, hit.Normal);
        }

        return ray.At(MathF.Max(reach, 0));
    }
}
