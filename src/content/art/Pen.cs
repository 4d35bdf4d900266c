using SkiaSharp;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Art;

/// <summary>
/// Draws a picture in chained strokes. Coordinates run right and down from the top-left corner; every end and joint is round.
/// Paths use the common letters: M move, L H V lines, Q C curves, A arc, Z close.
/// </summary>
public sealed class Pen : IDisposable
{
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private readonly SKPaint paint = new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <param name="density">Pixels to one unit of the coordinates.</param>
    public Pen(float width, float height, float density = 1)
    {
        bitmap = new SKBitmap((int)MathF.Round(width * density), (int)MathF.Round(height * density), SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
    }

    /// <summary>Paints in a plain colour from here on. A new pen is white, for a picture that its image tints.</summary>
    public Pen Ink(Color color)
    {
        (paint.Color, paint.Shader, paint.MaskFilter, paint.BlendMode) = (ToSkia(color), null, null, SKBlendMode.SrcOver);
        return this;
    }

    public Pen Ink(int rgb) => Ink(Color.Hex(rgb));

    /// <summary>Paints from here on in a colour that changes between two heights.</summary>
    public Pen Gradient(float top, Color above, float bottom, Color below)
    {
        Ink(Color.White);
        paint.Shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [ToSkia(above), ToSkia(below)], SKShaderTileMode.Clamp);
        return this;
    }

    /// <summary>Rubs out from here on, until the next ink.</summary>
    public Pen Cut()
    {
        Ink(Color.White).paint.BlendMode = SKBlendMode.DstOut;
        return this;
    }

    /// <summary>Keeps the present ink to what is already painted, as for shading.</summary>
    public Pen Inside()
    {
        paint.BlendMode = SKBlendMode.SrcATop;
        return this;
    }

    /// <summary>Softens the present ink.</summary>
    public Pen Blur(float radius)
    {
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        return this;
    }

    public Pen Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public Pen Oval(float x, float y, float radiusX, float radiusY)
    {
        canvas.DrawOval(x, y, radiusX, radiusY, Brush(SKPaintStyle.Fill));
        return this;
    }

    public Pen Ring(float x, float y, float radius, float width = 10) => Arc(x, y, radius, 0, 360, width);

    /// <summary>Angles are degrees, clockwise from the right.</summary>
    public Pen Arc(float x, float y, float radius, float from, float sweep, float width = 10)
    {
        canvas.DrawArc(new SKRect(x - radius, y - radius, x + radius, y + radius), from, sweep, false, Brush(SKPaintStyle.Stroke, width));
        return this;
    }

    public Pen Box(float x, float y, float width, float height, float radius = 0)
    {
        canvas.DrawRoundRect(x, y, width, height, radius, radius, Brush(SKPaintStyle.Fill));
        return this;
    }

    public Pen Line(string path, float width = 10) => Draw(path, Brush(SKPaintStyle.Stroke, width));

    /// <summary>Fills a path and rounds its corners, which swells it by the radius.</summary>
    public Pen Fill(string path, float radius = 4)
    {
        // Filled and stroked in one pass, a shape drawn anticlockwise came out as its rim alone.
        Draw(path, Brush(SKPaintStyle.Fill));
        return Draw(path, Brush(SKPaintStyle.Stroke, 2 * radius));
    }

    public Pen Star(float x, float y, float outer, float inner, int points = 5, float radius = 4)
    {
        var corners = Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((float)i / points);
            var reach = i % 2 == 0 ? outer : inner;
            return FormattableString.Invariant($"{x + sin * reach:F2} {y - cos * reach:F2}");
        });
        return Fill($"M{string.Join(" L", corners)} Z", radius);
    }

    /// <summary>Latin letters centred on a point.</summary>
    public Pen Letters(string text, float x, float y, float size)
    {
        using var font = new SKFont(Fonts.Main, size);
        canvas.DrawText(text, x, y + size * 0.35f, SKTextAlign.Center, font, Brush(SKPaintStyle.StrokeAndFill, size / 20));
        return this;
    }

    /// <summary>Draws something turned clockwise about a point.</summary>
    public Pen Turned(float degrees, float x, float y, Func<Pen, Pen> draw) => Through(SKMatrix.CreateRotationDegrees(degrees, x, y), draw);

    /// <summary>Draws something several times, evenly round a point.</summary>
    public Pen Round(int times, float x, float y, Func<Pen, Pen> draw) =>
        Enumerable.Range(0, times).Aggregate(this, (pen, i) => pen.Turned(360f * i / times, x, y, draw));

    /// <summary>Draws something scaled, with its origin moved to a point.</summary>
    public Pen At(float x, float y, float scale, Func<Pen, Pen> draw) => Through(SKMatrix.CreateScaleTranslation(scale, scale, x, y), draw);

    public Texture ToTexture(string name)
    {
        var texture = Texture.FromBitmap(name, bitmap);
        texture.Filter = TextureFilter.Mipmapped;
        return texture;
    }

    /// <summary>The picture drawn so far, as a PNG file.</summary>
    public byte[] ToPng()
    {
        using var image = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return image.ToArray();
    }

    public void Dispose()
    {
        paint.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }

    private static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);

    private SKPaint Brush(SKPaintStyle style, float width = 0)
    {
        (paint.Style, paint.StrokeWidth) = (style, width);
        return paint;
    }

    private Pen Draw(string path, SKPaint brush)
    {
        using var parsed = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"\"{path}\" is no path.");
        canvas.DrawPath(parsed, brush);
        return this;
    }

    private Pen Through(SKMatrix matrix, Func<Pen, Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(in matrix);
        return draw(this);
    }
}
