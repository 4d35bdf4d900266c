/*
 * Rasterises shapes in software and turns the result into a texture. Paint lights the facets that
 * face the viewer, and Fill writes them into the shared sample buffers, where the nearest one
 * wins, so several shapes can be painted in turn. Finish comes last: it averages the samples into
 * pixels, grows a border around them and converts the sum. Until that conversion, colours stay
 * multiplied by their coverage.
 */
using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Shapes;

/// <summary>A depth-buffered, supersampled canvas that looks along +z, without perspective, at a rectangle of x and y.</summary>
internal sealed class Easel(int width, int height, Rect view)
{
    private const int SamplesAcross = 2;

    private static readonly Vector3 TowardSun = Vector3.Normalize(new(0.4f, 0.6f, -0.7f));
    private static readonly Vector3 Sunlight = new(0.36f, 0.32f, 0.2f);
    private static readonly Vector3 Shade = new(0.73f, 0.73f, 0.82f);

    private readonly int columns = width * SamplesAcross;
    private readonly int rows = height * SamplesAcross;
    private readonly Vector4[] colours = new Vector4[width * height * SamplesAcross * SamplesAcross];
    private readonly float[] depths = new float[width * height * SamplesAcross * SamplesAcross];

    public void Paint(Shape shape)
    {
        // The view runs along +z, so a normal with a negative z faces the viewer.
        foreach (var facet in shape.Facets.Where(facet => facet.Normal.Z < 0))
        {
            // The normal must come from the facet before it is mapped, because ToSamples flips y
            // and so reverses the winding.
            var light = Shade + Sunlight * Math.Max(0, Vector3.Dot(facet.Normal, TowardSun));
            Fill(facet.Mapped(ToSamples), Palette.ToColor(facet.Colour).ToVector() * new Vector4(light, 1));
        }
    }

    /// <summary>The picture, over a cream border that reaches the given number of pixels beyond what was painted.</summary>
    public Texture Finish(string name, float edge)
    {
        var painted = Downsample();
        float[] border = Spread(painted, edge);
        var cream = Palette.ToColor(Swatch.Cream).ToVector();
        var pixels = new Color32[painted.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            var colour = painted[i] + cream * (1 - painted[i].W) * border[i];
            // Dividing by W undoes the multiplication by coverage. An opaque colour over half a
            // pixel has W 0.5, and a full border raises that to 1.
            pixels[i] = colour.W > 0 ? new Color(colour.X / colour.W, colour.Y / colour.W, colour.Z / colour.W, colour.W) : default;
        }

        return Texture.FromPixels(name, width, height, pixels);
    }

    private Vector3 ToSamples(Vector3 point) =>
        new((point.X - view.X) / view.Width * columns, (1 - (point.Y - view.Y) / view.Height) * rows, point.Z);

    private void Fill(Facet facet, Vector4 colour)
    {
        var (min, max) = (facet.Min, facet.Max);
        for (int y = Math.Max(0, (int)min.Y); y < Math.Min(rows, max.Y); y++)
        {
            for (int x = Math.Max(0, (int)min.X); x < Math.Min(columns, max.X); x++)
            {
                int i = y * columns + x;
                // Depths start at 0, which is also a valid depth, so a W of 0 is what marks an
                // empty sample. On a tie the later facet wins.
                if (facet.DepthAt(x + 0.5f, y + 0.5f) is { } depth && (colours[i].W == 0 || depth <= depths[i]))
                {
                    (colours[i], depths[i]) = (colour, depth);
                }
            }
        }
    }

    private Vector4[] Downsample()
    {
        var sums = new Vector4[width * height];
        for (int i = 0; i < colours.Length; i++)
        {
            // With a width of 3 there are 6 columns: sample 20 is in row 3, column 2, and goes to
            // pixel 1 * 3 + 1 = 4.
            sums[i / columns / SamplesAcross * width + i % columns / SamplesAcross] += colours[i];
        }

        return Array.ConvertAll(sums, sum => sum / (SamplesAcross * SamplesAcross));
    }

    /// <summary>How much of each pixel lies within the radius of something painted.</summary>
    private float[] Spread(Vector4[] painted, float radius)
    {
        var spread = new float[painted.Length];
        bool IsSolid(int i) => i >= 0 && i < painted.Length && painted[i].W >= 1;
        for (int i = 0; i < painted.Length && radius > 0; i++)
        {
            if (painted[i].W > 0 && !(IsSolid(i - 1) && IsSolid(i + 1) && IsSolid(i - width) && IsSolid(i + width)))
            {
                Stamp(spread, i % width, i / width, radius + painted[i].W);
            }
        }

        return spread;
    }

    private void Stamp(float[] spread, int x, int y, float radius)
    {
        int reach = (int)radius;
        for (int row = Math.Max(0, y - reach); row <= Math.Min(height - 1, y + reach); row++)
        {
            for (int column = Math.Max(0, x - reach); column <= Math.Min(width - 1, x + reach); column++)
            {
                ref float coverage = ref spread[row * width + column];
                // The old coverage is the lower bound, so overlapping stamps keep the larger
                // value. With radius 4.4, a pixel 4 away gets 0.4 and one 3 away gets 1.
                coverage = Math.Clamp(radius - new Vector2(column - x, row - y).Length(), coverage, 1);
            }
        }
    }
}
