/*
 * Builds flat solids from outlines. Cutout puts the outline in counter-clockwise order in x and y,
 * has Triangulate fill one face by clipping ears, and joins front to back with a rim from Sheet.
 * Both steps rely on that order to face outward.
 */
using System.Numerics;

namespace Stillhunt.Content.Shapes;

public static partial class Kit
{
    /// <summary>Any outline that does not cross itself, drawn in x and y and given a thickness in z.</summary>
    public static Shape Cutout(double depth, Swatch colour, params (double X, double Y)[] outline)
    {
        var corners = outline.Select(corner => Point(corner.X, corner.Y, depth / 2)).ToList();
        // The sum is twice the signed area, and is negative for a clockwise outline such as the
        // one Star passes.
        if (corners.Select((corner, i) => Vector3.Cross(corner, corners[(i + 1) % corners.Count]).Z).Sum() < 0)
        {
            corners.Reverse();
        }

        // Row 0 lies at -depth / 2 and row 1 at +depth / 2. The modulo joins the last corner to
        // the first.
        var rim = Sheet(corners.Count, 1, colour, (i, row) => corners[i % corners.Count] * new Vector3(1, 1, row * 2 - 1));
        return new Shape(Triangulate(corners, colour)).MirroredZ() + rim;
    }

    /// <summary>A coin shape facing the front.</summary>
    public static Shape Disc(double radius, double depth, Swatch colour, int sides = 12) =>
        Cylinder(radius, depth, colour, sides).Up(-depth / 2).Turned(pitch: 90);

    public static Shape Star(double radius, double depth, Swatch colour, int points = 5) => Cutout(depth, colour,
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
        {
            double reach = i % 2 == 0 ? radius : radius / 2;
            return (Math.Sin(i * Math.PI / points) * reach, Math.Cos(i * Math.PI / points) * reach);
        }),
    ]);

    /// <summary>Clips off, one at a time, corners that bulge outward and cover no other corner.</summary>
    private static IEnumerable<Facet> Triangulate(IEnumerable<Vector3> outline, Swatch colour)
    {
        var left = outline.ToList();
        Facet CornerAt(int i) => new(left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count], colour);
        // A corner without area, as on a straight edge, can go at once: removing it leaves the
        // outline's shape unchanged.
        bool IsEar(Facet corner) => !corner.HasArea
            || corner.Normal.Z > 0 && left.Except([corner.A, corner.B, corner.C]).All(p => corner.DepthAt(p.X, p.Y) is null);

        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)), -1);
            // Runs only when the facets are enumerated. An outline of n corners gives n - 2 of
            // them.
            yield return ear >= 0 ? CornerAt(ear) : throw new ArgumentException("The outline crosses itself.", nameof(outline));
            left.RemoveAt(ear);
        }
    }
}
