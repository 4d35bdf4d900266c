using SkiaSharp;

namespace Stillhunt.Engine.Graphics;

/// <summary>Turns PNG and JPEG files into the pixels of a <see cref="Texture"/>.</summary>
internal static class ImageDecoder
{
    /// <summary>Fails for a picture that is damaged or not of the expected size.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> file, int width, int height, byte[] pixels)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width != width || codec.Info.Height != height)
        {
            return false;
        }

        return codec.GetPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels) == SKCodecResult.Success;
    }
}
