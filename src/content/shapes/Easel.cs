namespace Stillhunt.Content.Shapes;

/// <summary>A depth-buffered, supersampled canvas that looks along +z, without perspective, at a rectangle of x and y.</summary>
internal sealed class Easel(int width, int height, Rect view)
{
    private const int SamplesAcross = 3;

    private static readonly Vector3 TowardSun = Vector3.Normalize(new(0.4f, 0.6f, -0.7f));
    private static readonly Vector3 Sunlight = new(0.36f, 0.32f, 0.2f);
    private static readonly Vector3 Shade = new(0.73f, 0.73f, 0.82f);

    private readonly int columns = width * SamplesAcross;
    private readonly int rows = height * SamplesAcross;
    private readonly Vector4[] colours = new Vector4[width * height * SamplesAcross * SamplesAcross];
    private readonly float[] depths = new float[width * height * SamplesAcross * SamplesAcross];

    public void Paint(Shape shape)
    {
        foreach (var facet in shape.Facets.Where(facet => facet.Normal.Z < 0))
        {
            var light = Shade + Sunlight * Math.Max(0, Vector3.Dot(facet.Normal, TowardSun));
            Fill(facet.Mapped(ToSamples), Palette.ToColor(facet.Colour).ToVector() * new Vector4(light, 1));
        }
    }

    /// <summary>The picture, over a cream border that reaches the given number of pixels beyond what was painted.</summary>
    public Texture Finish(string name, float edge)
    {
        var painted = Downsample();
        var cream = Palette.ToColor(Swatch.Cream).ToVector();
        var pixels = new Color32[painted.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            var colour = painted[i];
            if (edge > 0 && colour.W < 1)
            {
                colour += cream * (1 - colour.W) * CoverageNear(painted, i % width, i / width, edge);
            }

            pixels[i] = colour.W > 0 ? new Color(colour.X / colour.W, colour.Y / colour.W, colour.Z / colour.W, colour.W) : default;
        }

        return Texture.FromPixels(name, width, height, pixels);
    }

    private Vector3 ToSamples(Vector3 point) =>
        new((point.X - view.X) / view.Width * columns, (1 - (point.Y - view.Y) / view.Height) * rows, point.Z);

    private void Fill(Facet facet, Vector4 colour)
    {
        var min = Vector3.Min(facet.A, Vector3.Min(facet.B, facet.C));
        var max = Vector3.Max(facet.A, Vector3.Max(facet.B, facet.C));
        for (int y = Math.Max(0, (int)min.Y); y < Math.Min(rows, max.Y); y++)
        {
            for (int x = Math.Max(0, (int)min.X); x < Math.Min(columns, max.X); x++)
            {
                int i = y * columns + x;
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
            sums[i / columns / SamplesAcross * width + i % columns / SamplesAcross] += colours[i];
        }

        return Array.ConvertAll(sums, sum => sum / (SamplesAcross * SamplesAcross));
    }

    private float CoverageNear(Vector4[] painted, int x, int y, float radius)
    {
        int reach = (int)radius + 1;
        float most = 0;
        for (int row = Math.Max(0, y - reach); row <= Math.Min(height - 1, y + reach); row++)
        {
            for (int column = Math.Max(0, x - reach); column <= Math.Min(width - 1, x + reach); column++)
            {
                float coverage = painted[row * width + column].W;
                if (coverage > 0)
                {
                    most = Math.Max(most, radius + coverage - new Vector2(column - x, row - y).Length());
                }
            }
        }

        return Math.Min(1, most);
    }
}
