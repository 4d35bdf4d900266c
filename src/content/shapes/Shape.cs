using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Shapes;

/// <summary>
/// A solid made of coloured facets. Shapes never change: placing one gives a new one, and <c>+</c> joins two.
/// Lengths are metres and angles degrees, as doubles so that a model needs no suffixes. A model's front faces +z.
/// </summary>
public sealed class Shape(IEnumerable<Facet> facets)
{
    public static readonly Shape Empty = new([]);

    public IReadOnlyList<Facet> Facets { get; } = facets.Where(facet => facet.HasArea).ToArray();

    public Vector3 Min => Facets.Select(facet => facet.Min).Aggregate(Vector3.Min);

    public Vector3 Max => Facets.Select(facet => facet.Max).Aggregate(Vector3.Max);

    public Vector3 Size => Max - Min;

    public static Shape operator +(Shape first, Shape second) => new(first.Facets.Concat(second.Facets));

    public Shape At(double x, double y, double z) => At(Kit.Point(x, y, z));

    public Shape At(Vector3 offset) => Warped(point => point + offset);

    public Shape Up(double y) => At(0, y, 0);

    /// <summary>Turned about the origin. Pitch tips the top to the front, yaw the front to +x, roll the top to -x.</summary>
    public Shape Turned(double pitch = 0, double yaw = 0, double roll = 0)
    {
        var turn = Rotations.Euler(Kit.Point(pitch, yaw, roll));
        return Warped(point => Vector3.Transform(point, turn));
    }

    public Shape Scaled(double factor) => Scaled(factor, factor, factor);

    public Shape Scaled(double x, double y, double z) => Transformed(Matrix4x4.CreateScale(Kit.Point(x, y, z)));

    public Shape Transformed(Matrix4x4 matrix)
    {
        var moved = Facets.Select(facet => facet.Mapped(point => Vector3.Transform(point, matrix)));
        return new(matrix.GetDeterminant() < 0 ? moved.Select(facet => facet.Flipped) : moved);
    }

    public Shape Warped(Func<Vector3, Vector3> move) => new(Facets.Select(facet => facet.Mapped(move)));

    /// <summary>Moved so that the middle of its bounds is the origin.</summary>
    public Shape Centred() => At(-(Min + Max) / 2);

    /// <summary>Moved up or down so that its lowest point is on the floor.</summary>
    public Shape Grounded() => Up(-Min.Y);

    /// <summary>Narrowed or widened towards the top, where x and z are scaled by the factors.</summary>
    public Shape Tapered(double x, double z)
    {
        float bottom = Min.Y, height = Size.Y;
        return Warped(point => point * Vector3.Lerp(Vector3.One, Kit.Point(x, 1, z), (point.Y - bottom) / height));
    }

    /// <summary>This shape and its mirror image on the other side of x = 0.</summary>
    public Shape MirroredX() => this + Scaled(-1, 1, 1);

    public Shape MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>Four copies, one in each quarter of the floor: legs, wheels, posts.</summary>
    public Shape InFourCorners() => MirroredX().MirroredZ();

    /// <summary>A row of copies, each one step on from the last.</summary>
    public Shape Repeated(int count, double x = 0, double y = 0, double z = 0) => Kit.Many(count, i => At(x * i, y * i, z * i));

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count) => Kit.Many(count, i => Turned(yaw: 360.0 * i / count));

    public Shape Painted(Swatch colour) => Painted(_ => colour);

    /// <summary>Each facet recoloured, for stripes, patches and differently coloured tops.</summary>
    public Shape Painted(Func<Facet, Swatch> colourOf) => new(Facets.Select(facet => facet with { Colour = colourOf(facet) }));

    /// <summary>Without the facets that fail the test, such as those that nobody can see.</summary>
    public Shape Where(Func<Facet, bool> keep) => new(Facets.Where(keep));

    /// <summary>
    /// Pressed onto the front of a body like a sticker, following its curve: eyes, buttons, labels.
    /// Model the sticker at z = 0; whatever has a z above that stands proud of the body, and what is wholly below is dropped.
    /// </summary>
    public Shape StuckOn(Shape body)
    {
        var (min, max) = (Min, Max);
        var front = body.Facets
            .Where(facet => facet.Normal.Z > 0)
            .Where(facet => facet.Max.X >= min.X && facet.Min.X <= max.X && facet.Max.Y >= min.Y && facet.Min.Y <= max.Y)
            .ToArray();
        return Where(facet => facet.Max.Z > 0)
            .Warped(point => point + Vector3.UnitZ * (front.Max(facet => facet.DepthAt(point.X, point.Y)) ?? 0));
    }
}
