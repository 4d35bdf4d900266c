using System.Text;
using SkiaSharp;

namespace Stillhunt.Engine.UI;

/// <summary>Chooses a system face for each character: a round, bold Latin one first, then faces for Chinese and Japanese.</summary>
public static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly string[] Families =
    [
        "Quicksand", "Arial Rounded MT Bold", "Segoe UI", "Avenir Next",
        "WenQuanYi Micro Hei", "Microsoft YaHei UI", "PingFang SC", "Noto Sans CJK SC", "Yu Gothic UI", "Hiragino Sans",
    ];

    private static readonly SKTypeface[] Faces =
    [
        .. Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>(),
    ];

    private static readonly Dictionary<Rune, FontGlyph> glyphs = [];

    /// <summary>The face that sets Latin text, for lettering drawn into pictures.</summary>
    public static SKTypeface Main => Faces.FirstOrDefault() ?? SKTypeface.Default;

    internal static FontGlyph Find(Rune character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            glyphs[character] = glyph = Search(character);
        }

        return glyph;
    }

    internal static SKFont Open(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static FontGlyph Search(Rune character)
    {
        var face = Faces.FirstOrDefault(face => Has(face, character)) ?? SKFontManager.Default.MatchCharacter(character.Value) ?? Main;
        using var font = Open(face, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new FontGlyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static bool Has(SKTypeface face, Rune character)
    {
        using var font = Open(face, MeasuringSize);
        return font.ContainsGlyph(character.Value);
    }
}
