using System.Text;
using SkiaSharp;
using Stillhunt.Content.Texts;
using Xunit;

namespace Stillhunt.Game.Tests;

/// <summary>The texts of the game are drawn with the faces of the machine, so each of their characters needs one that has it.</summary>
public sealed class GlyphTests
{
    [Fact]
    public void EveryCharacterOfEveryTextHasAFaceToDrawIt()
    {
        var missing = new TextBook().All
            .SelectMany(text => text.Phrase.All.SelectMany(words => words.EnumerateRunes()).Select(rune => (text.Key, Rune: rune)))
            .Where(entry => !Rune.IsControl(entry.Rune) && !Rune.IsWhiteSpace(entry.Rune))
            .DistinctBy(entry => entry.Rune)
            .Where(entry => !IsDrawn(entry.Rune))
            .Select(entry => $"{entry.Key}: U+{entry.Rune.Value:X4} {entry.Rune}");
        Assert.Empty(missing);
    }

    private static bool IsDrawn(Rune character)
    {
        using var face = SKFontManager.Default.MatchCharacter(character.Value);
        using var font = face is null ? null : new SKFont(face);
        return font?.ContainsGlyph(character.Value) == true;
    }
}
