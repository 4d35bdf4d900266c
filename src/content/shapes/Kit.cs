using System.Numerics;

namespace Stillhunt.Content.Shapes;

/// <summary>
/// The solids that models are put together from; meant for <c>using static</c>. Balls, eggs, pillows, rings and cut-outs are
/// centred on the origin. All others stand on it.
/// </summary>
public static partial class Kit
{
    public static Vector3 Point(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Shape Group(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Facets));

    public static Shape Many(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>A box with bevelled edges: 44 triangles. Without a bevel given, it gets one that suits its size.</summary>
    public static Shape Box(double width, double height, double depth, Swatch colour, double? bevel = null)
    {
        var half = Point(width, height, depth) / 2;
        var inner = half - new Vector3((float)(bevel ?? Math.Min(0.04, Math.Min(width, Math.Min(height, depth)) * 0.22)));
        var facets = new List<Facet>();
        AddBoxSides(facets, half, inner, colour);
        AddBoxBevels(facets, half, inner, colour);
        return new Shape(facets).Up(height / 2);
    }

    /// <summary>A box with sharp edges, for thin, small or repeated parts: 12 triangles.</summary>
    public static Shape Slab(double width, double height, double depth, Swatch colour) => Box(width, height, depth, colour, 0);

    /// <summary>A rectangle lying on the floor, seen from above only: 2 triangles.</summary>
    public static Shape Tile(double width, double depth, Swatch colour) =>
        Slab(width, 1, depth, colour).Where(facet => facet.Normal.Y > 0.5f).Up(-1);

    /// <summary>An upright rectangle, centred and seen from the front only: 2 triangles.</summary>
    public static Shape Panel(double width, double height, Swatch colour) => Tile(width, height, colour).Turned(pitch: 90);

    /// <summary>A ramp that rises from its front edge to its back.</summary>
    public static Shape Wedge(double width, double height, double depth, Swatch colour) =>
        Cutout(width, colour, (-depth / 2, 0), (depth / 2, 0), (depth / 2, height)).Turned(yaw: 90);

    /// <summary>A gable roof whose ridge runs from front to back.</summary>
    public static Shape Gable(double width, double height, double depth, Swatch colour) =>
        Cutout(depth, colour, (-width / 2, 0), (width / 2, 0), (0, height));

    private static void AddBoxSides(List<Facet> facets, Vector3 half, Vector3 inner, Swatch colour)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            var (u, v, w) = (Axis(axis), Axis(axis + 1), Axis(axis + 2));
            foreach (float side in Signs)
            {
                Vector3 Corner(int i, int j) => u * half * side + (v * i + w * j) * inner;
                AddOutward(facets, colour, Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));
            }
        }
    }

    private static void AddBoxBevels(List<Facet> facets, Vector3 half, Vector3 inner, Swatch colour)
    {
        foreach (var corner in from x in Signs from y in Signs from z in Signs select new Vector3(x, y, z))
        {
            Vector3 OnSide(int axis) => corner * (inner + (half - inner) * Axis(axis));
            AddOutward(facets, colour, OnSide(0), OnSide(1), OnSide(2));
            for (int along = 0; along < 3; along++)
            {
                if (corner[along] > 0)
                {
                    var (first, second, across) = (OnSide(along + 1), OnSide(along + 2), Vector3.One - 2 * Axis(along));
                    AddOutward(facets, colour, first, second, second * across, first * across);
                }
            }
        }
    }

    private static float[] Signs => [-1, 1];

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);

    /// <summary>Adds a convex polygon, wound so that it faces away from the origin.</summary>
    private static void AddOutward(List<Facet> facets, Swatch colour, params ReadOnlySpan<Vector3> corners)
    {
        for (int i = 2; i < corners.Length; i++)
        {
            var facet = new Facet(corners[0], corners[i - 1], corners[i], colour);
            facets.Add(Vector3.Dot(facet.Normal, facet.Centre) < 0 ? facet.Flipped : facet);
        }
    }
}
