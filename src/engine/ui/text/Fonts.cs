using System.Text;
using SkiaSharp;
using Stillhunt.Engine.Device;

namespace Stillhunt.Engine.UI;

/// <summary>
/// Chooses a face for each character: the faces that came with the program first, then the system's, a round, bold
/// Latin one before faces for Chinese and Japanese, and last whatever face of the system has the character.
/// </summary>
public static class Fonts
{
    private const float MeasuringSize = 256;

    /// <summary>The game's own faces, which it brings, and for each the faces that Windows and macOS have that look most like it.</summary>
    private static readonly string[] Families =
    [
        "Quicksand", "Arial Rounded MT Bold", "Segoe UI", "Avenir Next",
        "WenQuanYi Micro Hei", "Microsoft YaHei UI", "PingFang SC", "Noto Sans CJK SC", "Yu Gothic UI", "Hiragino Sans",
    ];

    private static readonly string[] FaceFiles = ["*.ttf", "*.otf", "*.ttc"];

    private static readonly Lock Gate = new();
    private static readonly Dictionary<Rune, FontGlyph> glyphs = [];
    private static SKTypeface[]? brought;
    private static SKTypeface[]? system;

    /// <summary>The face that sets Latin text, for lettering drawn into pictures.</summary>
    public static SKTypeface Main => BroughtFaces.FirstOrDefault() ?? SystemFaces.FirstOrDefault() ?? SKTypeface.Default;

    private static SKTypeface[] BroughtFaces
    {
        get
        {
            lock (Gate)
            {
                return brought ??= [];
            }
        }
    }

    /// <summary>The system's faces of the game's families, looked up only once a character is missing from the faces brought.</summary>
    private static SKTypeface[] SystemFaces
    {
        get
        {
            lock (Gate)
            {
                return system ??= [.. Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>()];
            }
        }
    }

    /// <summary>
    /// Sets text in the faces of a folder before any of the system's, in the order of the game's own families; a face of
    /// another family comes after those. Call it before any text is measured; a missing folder leaves the system's faces.
    /// </summary>
    public static void Bring(string folder)
    {
        var files = Directory.Exists(folder)
            ? FaceFiles.SelectMany(pattern => Directory.EnumerateFiles(folder, pattern)).Order(StringComparer.Ordinal).ToArray()
            : [];
        var loaded = files.Select(file => (File: file, Face: SKTypeface.FromFile(file))).Where(face => face.Face is not null).ToArray();
        foreach (var unreadable in files.Except(loaded.Select(face => face.File)))
        {
            Log.Warning($"The face in {unreadable} cannot be read; the system's faces stand in for it.");
        }

        lock (Gate)
        {
            if (brought is not null)
            {
                throw new InvalidOperationException("Faces are brought before any text is measured.");
            }

            brought = [.. loaded.OrderBy(face => PreferenceOf(face.Face.FamilyName)).Select(face => face.Face)];
        }

        Log.Info(loaded.Length == 0
            ? $"No face came with the program in {folder}; text is set in the system's faces."
            : $"Text is set in {string.Join(", then ", loaded.OrderBy(face => PreferenceOf(face.Face.FamilyName)).Select(face => $"{face.Face.FamilyName} from {face.File}"))}, and the system's faces for what they lack.");
    }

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

    private static int PreferenceOf(string family) => Array.IndexOf(Families, family) is >= 0 and var preference ? preference : Families.Length;

    private static FontGlyph Search(Rune character)
    {
        var face = BroughtFaces.FirstOrDefault(face => Has(face, character)) ?? SystemFaces.FirstOrDefault(face => Has(face, character))
            ?? SKFontManager.Default.MatchCharacter(character.Value) ?? Main;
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
