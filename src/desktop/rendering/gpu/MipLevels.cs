using Texture = Stillhunt.Engine.Graphics.Texture;

namespace Stillhunt.Desktop.Rendering;

/// <summary>
/// The reduced copies of a picture, made on the processor: each level halves the one before, every pixel the mean of
/// the two by two that it covers. A software rasteriser makes them far more slowly, and the first time only after
/// compiling a shader for it, which held up the first frames of every screen.
/// </summary>
internal static class MipLevels
{
    /// <summary>The size of the next level down: at least one pixel each way.</summary>
    public static (int Width, int Height) HalfSize(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>The next level down into <paramref name="half"/>; an odd last row or column is left out, as a box filter does.</summary>
    public static void Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> half)
    {
        var (halfWidth, halfHeight) = HalfSize(width, height);
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (Row(2 * y, height, width), Row((2 * y) + 1, height, width));
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Column(2 * x, width), Column((2 * x) + 1, width));
                var into = ((y * halfWidth) + x) * Texture.BytesPerPixel;
                for (var channel = 0; channel < Texture.BytesPerPixel; channel++)
                {
                    var sum = pixels[top + left + channel] + pixels[top + right + channel]
                        + pixels[bottom + left + channel] + pixels[bottom + right + channel];
                    half[into + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }

    private static int Row(int y, int height, int width) => Math.Min(y, height - 1) * width * Texture.BytesPerPixel;

    private static int Column(int x, int width) => Math.Min(x, width - 1) * Texture.BytesPerPixel;
}
