/*
 * Builds round solids by bending a grid of points into a surface. Lathe spins a profile, and most
 * solids here are a profile for it, often from Arc, sometimes scaled or warped afterwards. Ring
 * bends its own grid, and Rod places a Cone between two points. They all end in Sheet, which makes
 * the triangles and relies on the order of the points to face them outward.
 */
using System.Numerics;

namespace Stillhunt.Content.Shapes;

public static partial class Kit
{
    /// <summary>A profile of (radius, height) points, from the bottom up, spun about the y axis and closed at both ends.</summary>
    public static Shape Lathe(Swatch colour, int sides, params (double Radius, double Y)[] profile)
    {
        (double Radius, double Y)[] closed = [(0, profile[0].Y), .. profile, (0, profile[^1].Y)];
        return Sheet(sides, closed.Length - 1, colour, (side, level) =>
        {
            // The modulo makes the last column repeat the first exactly, so no seam opens. The
            // half step puts the middle of a flat side, not a corner, at the front.
            var (sin, cos) = Math.SinCos((side % sides + 0.5) * Math.Tau / sides);
            return Point(sin * closed[level].Radius, closed[level].Y, cos * closed[level].Radius);
        });
    }

    public static Shape Cylinder(double radius, double height, Swatch colour, int sides = 10) =>
        Lathe(colour, sides, (radius, 0), (radius, height));

    /// <summary>A cylinder with bevelled rims.</summary>
    public static Shape Drum(double radius, double height, Swatch colour, int sides = 12)
    {
        // Never more than a quarter of the height, so at least half remains as wall. A radius of
        // 0.5 and a height of 0.1 give 0.025.
        double bevel = Math.Min(0.04, Math.Min(radius, height) * 0.25);
        return Lathe(colour, sides, (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height));
    }

    public static Shape Cone(double radius, double height, Swatch colour, double topRadius = 0, int sides = 10) =>
        Lathe(colour, sides, (radius, 0), (topRadius, height));

    /// <summary>
    /// Ten sides give six steps of 30 degrees from pole to pole.
    /// </summary>
    public static Shape Ball(double radius, Swatch colour, int sides = 10) =>
        Lathe(colour, sides, [.. Arc(radius, -90, 90, Math.Max(3, sides * 3 / 5))]);

    /// <summary>
    /// The ball's diameter is 1, so the sizes serve directly as scale factors.
    /// </summary>
    public static Shape Egg(double width, double height, double depth, Swatch colour, int sides = 10) =>
        Ball(0.5, colour, sides).Scaled(width, height, depth);

    public static Shape Dome(double radius, double height, Swatch colour, int sides = 10) =>
        Lathe(colour, sides, [.. Arc(1, 0, 90, Math.Max(2, sides / 3))]).Scaled(radius, height, radius);

    /// <summary>A cylinder with round ends.</summary>
    public static Shape Capsule(double radius, double height, Swatch colour, int sides = 8) => Lathe(colour, sides,
        [.. Arc(radius, -90, 0, 2, centreY: radius), .. Arc(radius, 0, 90, 2, centreY: height - radius)]);

    /// <summary>Halfway between an egg and a box: heads, cushions, bread. Squareness 2 is an egg, and more is boxier.</summary>
    public static Shape Pillow(double width, double height, double depth, Swatch colour, int sides = 12, double squareness = 3)
    {
        // Dividing by this norm moves each point along its ray until the powers of its coordinates
        // add up to 1. At squareness 3 a diagonal point goes from 0.577 to 0.693 on each axis,
        // while the poles stay at 1.
        double Power(double value) => Math.Pow(Math.Abs(value), squareness);
        return Ball(1, colour, sides)
            .Warped(point => point / (float)Math.Pow(Power(point.X) + Power(point.Y) + Power(point.Z), 1 / squareness))
            .Scaled(width / 2, height / 2, depth / 2);
    }

    /// <summary>A ring lying flat. A part of one is centred on the front, and ends in points.</summary>
    public static Shape Ring(double radius, double thickness, Swatch colour, int segments = 12, double degrees = 360)
    {
        const int sides = 5;
        return Sheet(segments, sides, colour, (segment, side) =>
        {
            bool isTip = degrees < 360 && (segment == 0 || segment == segments);
            // A radius of 0 draws all five corners of an open end together, which closes it
            // without a cap.
            double tube = isTip ? 0 : thickness / 2;
            // Angle 0 is +z, so 180 degrees run from -x through the front to +x.
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees * ((double)segment / segments - 0.5)));
            var (up, outward) = Math.SinCos(side % sides * Math.Tau / sides);
            return Point(sin * (radius + outward * tube), up * tube, cos * (radius + outward * tube));
        });
    }

    /// <summary>A bar from one point to another, optionally of another radius at its far end.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, double radius, Swatch colour, double? endRadius = null, int sides = 6)
    {
        var along = to - from;
        // The cone stands along y, so pitch is its tilt away from y and yaw the heading of that
        // tilt. A rod along +x gets 90 for both. The two points must differ, as the length is a
        // divisor.
        double pitch = double.RadiansToDegrees(Math.Acos(along.Y / along.Length()));
        double yaw = double.RadiansToDegrees(Math.Atan2(along.X, along.Z));
        return Cone(radius, along.Length(), colour, endRadius ?? radius, sides).Turned(pitch, yaw).At(from);
    }

    /// <summary>
    /// Angles are in degrees, with -90 at the bottom, and both ends are included. SinCosPi takes
    /// half turns, so the radius at a pole is exactly 0.
    /// </summary>
    private static IEnumerable<(double Radius, double Y)> Arc(double radius, double from, double to, int steps,
        double centreY = 0) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => double.SinCosPi(double.Lerp(from, to, (double)step / steps) / 180))
            .Select(angle => (angle.CosPi * radius, centreY + angle.SinPi * radius));

    /// <summary>
    /// Asks for points up to and including columns and rows, so a closed surface must repeat its
    /// first column itself. Facets face along the column direction crossed with the row direction.
    /// </summary>
    private static Shape Sheet(int columns, int rows, Swatch colour, Func<int, int, Vector3> point)
    {
        var facets = new List<Facet>();
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                facets.Add(new(point(column, row), point(column + 1, row), point(column + 1, row + 1), colour));
                facets.Add(new(point(column, row), point(column + 1, row + 1), point(column, row + 1), colour));
            }
        }

        return new(facets);
    }
}
