using System.Runtime.InteropServices;
using SkiaSharp;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Graphics;

/// <summary>
/// A picture, kept as a PNG until a renderer asks for its pixels. Texture coordinates start at the bottom-left corner;
/// pixels are premultiplied RGBA, top row first.
/// </summary>
public class Texture : Asset
{
    public const int BytesPerPixel = 4;

    public TextureFilter Filter;
    public bool Repeats;

    [Saved]
    private byte[] png = [];

    [Saved]
    public int Width { get; protected set; }

    [Saved]
    public int Height { get; protected set; }

    public static Texture FromBitmap(string name, SKBitmap bitmap)
    {
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new Texture { Name = name, Width = bitmap.Width, Height = bitmap.Height, png = encoded.ToArray() };
    }

    /// <summary>Makes a texture of colours that are not premultiplied, top row first.</summary>
    public static Texture FromPixels(string name, int width, int height, ReadOnlySpan<Color32> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        MemoryMarshal.AsBytes(pixels).CopyTo(bitmap.GetPixelSpan());
        return FromBitmap(name, bitmap);
    }

    /// <summary>Decodes the picture; one that is damaged is logged and comes out transparent.</summary>
    public virtual byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * BytesPerPixel];
        ReadPixels(pixels);
        return pixels;
    }

    /// <summary>Decodes the picture into the first <see cref="Width"/> × <see cref="Height"/> × 4 bytes of the given room.</summary>
    public virtual void ReadPixels(byte[] pixels)
    {
        var length = Width * Height * BytesPerPixel;
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, length);
        if (!ImageDecoder.TryDecode(png, Width, Height, pixels))
        {
            Log.Error($"The texture {Name} is damaged");
            pixels.AsSpan(0, length).Clear();
        }
    }
}
