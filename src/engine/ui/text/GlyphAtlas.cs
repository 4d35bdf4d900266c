using System.Numerics;
using SkiaSharp;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>The one texture that holds every glyph in use, each drawn at the very size at which it is shown.</summary>
internal static class GlyphAtlas
{
    /// <summary>A glyph is drawn for this many positions within a pixel, which keeps small text both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    private const int Side = 2048;
    private const int Margin = 1;

    // The faces for Chinese and Japanese often come in one weight, too light beside the bold Latin one.
    private const float Thickening = 1 / 44f;

    private static readonly Dictionary<(FontGlyph, float, float, int), AtlasGlyph> glyphs = [];
    private static readonly HashSet<(FontGlyph Glyph, float Size, float Outline, int Phase)> missing = [];
    private static int shelfTop;
    private static int shelfHeight;
    private static int shelfEnd;

    /// <summary>Glyphs are white, so only their coverage is kept: a quarter of the memory that colours would take, here and on the GPU.</summary>
    public static DynamicTexture Texture => field ??= new DynamicTexture(Side, Side, channels: 1) { Name = "Glyphs" };

    /// <summary>Rises whenever the atlas is emptied, which voids every place that it has given out.</summary>
    public static int Generation { get; private set; }

    /// <summary>Size and outline are in pixels.</summary>
    public static AtlasGlyph Get(FontGlyph glyph, float size, float outline, int phase)
    {
        if (!glyphs.TryGetValue((glyph, size, outline, phase), out var entry))
        {
            entry = Paint(glyph, size, outline, (float)phase / Phases);
            glyphs[(glyph, size, outline, phase)] = entry;
        }

        return entry;
    }

    /// <summary>
    /// Paints those of the glyphs that the atlas lacks on several threads at once, and keeps them: a screen that opens with
    /// much new text needs a hundred glyphs or more, which took tens of milliseconds of its first frame one after another.
    /// </summary>
    public static void PaintAhead(List<(FontGlyph Glyph, float Size, float Outline, int Phase)> wanted)
    {
        missing.Clear();
        foreach (var key in wanted)
        {
            if (!glyphs.ContainsKey(key))
            {
                missing.Add(key);
            }
        }

        if (missing.Count < 2)
        {
            return;
        }

        var keys = missing.ToArray();
        var drawn = new (SKBitmap?, SKRectI)[keys.Length];
        Parallel.For(0, keys.Length, i => drawn[i] = Draw(keys[i].Glyph, keys[i].Size, keys[i].Outline, (float)keys[i].Phase / Phases));
        for (var i = 0; i < keys.Length; i++)
        {
            glyphs[keys[i]] = Keep(drawn[i]);
        }
    }

    private static AtlasGlyph Paint(FontGlyph glyph, float size, float outline, float shift) => Keep(Draw(glyph, size, outline, shift));

    /// <summary>Draws a glyph into a picture of its own, on any thread; none for a glyph with nothing to draw.</summary>
    private static (SKBitmap? Bitmap, SKRectI Box) Draw(FontGlyph glyph, float size, float outline, float shift)
    {
        using var font = Fonts.Open(glyph.Face, size);
        using var path = font.GetGlyphPath(glyph.Id);
        if (path is null || path.IsEmpty)
        {
            return default;
        }

        var stroke = 2 * outline + (glyph.Face.IsBold ? 0 : size * Thickening);
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2 + Margin + 1, stroke / 2 + Margin), outwards: true);
        var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.Translate(shift - box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        return (bitmap, box);
    }

    /// <summary>Puts a drawn glyph into the atlas; main thread only.</summary>
    private static AtlasGlyph Keep((SKBitmap? Bitmap, SKRectI Box) drawn)
    {
        using var bitmap = drawn.Bitmap;
        var box = drawn.Box;
        return bitmap is null ? default : new AtlasGlyph(new Rect(box.Left, -box.Bottom, box.Width, box.Height), Store(bitmap));
    }

    private static Rect Store(SKBitmap bitmap)
    {
        var (x, y) = Reserve(bitmap.Width, bitmap.Height);
        var painted = bitmap.GetPixelSpan();
        for (var row = 0; row < bitmap.Height; row++)
        {
            var source = painted.Slice(row * bitmap.RowBytes, bitmap.RowBytes);
            var destination = Texture.Pixels.AsSpan(((y + row) * Side) + x, bitmap.Width);
            for (var column = 0; column < destination.Length; column++)
            {
                destination[column] = source[(column * bitmap.BytesPerPixel) + 3];
            }
        }

        Texture.MarkChanged(y, bitmap.Height);
        return new Rect(new Vector2(x, Side - y - bitmap.Height) / Side, new Vector2(bitmap.Width, bitmap.Height) / Side);
    }

    private static (int X, int Y) Reserve(int width, int height)
    {
        if (shelfEnd + width > Side)
        {
            (shelfTop, shelfHeight, shelfEnd) = (shelfTop + shelfHeight, 0, 0);
        }

        if (shelfTop + height > Side)
        {
            (shelfTop, shelfHeight, shelfEnd) = (0, 0, 0);
            glyphs.Clear();
            Generation++;
        }

        shelfHeight = Math.Max(shelfHeight, height);
        shelfEnd += width;
        return (shelfEnd - width, shelfTop);
    }
}
