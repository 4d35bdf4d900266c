using SkiaSharp;
using Stillhunt.Desktop.Window;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Harness;

namespace Stillhunt.Tour;

/// <summary>Takes pictures of the running game with the real renderer.</summary>
public sealed class Photographer(GameWindow window, string folder, HostOptions options)
{
    private readonly DrawList picture = new();

    /// <summary>The language and window size that the tour was asked for, to start the game with.</summary>
    public HostOptions Options => options;

    /// <summary>Saves the screen as the last frame left it, under that name with ".png".</summary>
    public void Take(string name)
    {
        picture.Capture();
        using var bitmap = window.Renderer.Photograph(picture, Screen.Width, Screen.Height);
        Save(name, bitmap);
    }

    /// <summary>Saves a picture that was drawn some other way, under that name with ".png".</summary>
    public void Save(string name, SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        var path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }
}
