/*
 * Stores a box as its centre and full size and works out the corners on each read, while Around
 * and Union find two corners and leave Between to turn them back.
 */
using System.Numerics;

namespace Stillhunt.Engine.Scene;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of no size at the origin; otherwise the first point starts both
        // corners, so the origin is not drawn in.
        var (min, max) = points.IsEmpty ? default : (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return Between(min, max);
    }

    /// <summary>
    /// Clamping changes only a point outside the box, so points on a face count as contained.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public Bounds Union(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box along the axes that holds this one after the matrix has moved it.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        (Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X)
        + (Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y)
        + (Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z));
}
