using SkiaSharp;

namespace Stillhunt.Content.Video;

/// <summary>Shading for the film's flat colours: a darker tone toward the ink, never black.</summary>
internal static class SkiaColours
{
    public static SKColor Darker(this SKColor colour) =>
        new((byte)(colour.Red * 0.7f + 9), (byte)(colour.Green * 0.7f + 8), (byte)(colour.Blue * 0.7f + 17), colour.Alpha);
}
