using Stillhunt.Content.Baking;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Art;

/// <summary>The white, tintable shapes that cards, buttons and backgrounds are made of.</summary>
public sealed class Surfaces : IContentSet
{
    public const string Rounded = "surface_rounded";
    public const string Bevel = "surface_bevel";
    public const string Frame = "surface_frame";
    public const string Shadow = "surface_shadow";
    public const string Disc = "surface_disc";
    public const string Knob = "surface_knob";
    public const string Ring = "surface_ring";
    public const string Glow = "surface_glow";
    public const string Rays = "surface_rays";
    public const string Fade = "surface_fade";
    public const string Wallpaper = "surface_wallpaper";

    /// <summary>The corner radius at which the sliced shapes are drawn.</summary>
    public const float Radius = 24;

    /// <summary>How far the shadow's sprite reaches beyond the shape that casts it.</summary>
    public const float ShadowReach = 40;

    private static readonly Color Lip = Color.Hex(0xB0A4B8);

    public void Bake(Bakery bakery)
    {
        var sheet = new SpriteSheet(bakery, "surfaces");

        // Half a unit of clear margin lets the filter smooth the straight edges as it does the corners.
        sheet.Picture(Rounded, 64, 64, p => p.Box(0.5f, 0.5f, 63, 63, Radius - 0.5f), border: Radius);
        sheet.Picture(Frame, 64, 64, p => p.Box(0.5f, 0.5f, 63, 63, Radius - 0.5f).Cut().Box(6, 6, 52, 52, Radius - 6), border: Radius);
        sheet.Picture(Bevel, 80, 80, p => p.Ink(Lip).Box(0.5f, 2, 79, 77.5f, Radius).Ink(Color.White).Box(0.5f, 0.5f, 79, 71.5f, Radius), border: 32);
        sheet.Picture(Shadow, 176, 176, p => p.Blur(14).Box(ShadowReach, ShadowReach, 96, 96, Radius), density: 0.5f, border: 84);
        sheet.Icon(Disc, p => p.Disc(50, 50, 49), 256);
        sheet.Icon(Knob, p => p.Ink(Lip).Disc(50, 50, 49).Ink(Color.White).Inside().Disc(50, 43, 49), 256);
        sheet.Icon(Ring, p => p.Ring(50, 50, 47, 4), 384);
        sheet.Icon(Glow, p => p.Blur(11).Disc(50, 50, 24), 128);
        sheet.Icon(Rays, p => p.Round(12, 50, 50, ray => ray.Fill("M50 50 L43 -4 H57 Z", 0)).Cut().Blur(9).Ring(50, 50, 62, 60), 384);
        sheet.Picture(Fade, 4, 256, p => p.Gradient(0, Color.White.WithAlpha(0), 256, Color.White).Box(0, 0, 4, 256), density: 1);
        sheet.Picture(Wallpaper, 2520, 1440, DrawWallpaper, density: 0.5f);
    }

    /// <summary>A night-blue wall with toys printed faintly on it, large enough for any window shape.</summary>
    private static Pen DrawWallpaper(Pen pen)
    {
        Func<Pen, Pen>[] toys = [Glyphs.Chair, Glyphs.Eye, Glyphs.Duck, Glyphs.Crate, Glyphs.Search, Glyphs.Lamp, Glyphs.Sparkle];
        pen.Ink(Theme.Ink).Box(0, 0, 2520, 1440).Ink(Theme.Sunken);
        for (var cell = 0; cell < 12 * 8; cell++)
        {
            var (row, toy) = (cell / 12, toys[cell * 3 % toys.Length]);
            var tilt = cell * 37 % 50 - 25;
            pen.At(cell % 12 * 220 + row % 2 * 110 - 60, row * 190, 1, p => p.Turned(tilt, 50, 50, toy));
        }

        return pen;
    }
}
