using Stillhunt.Content.Baking;

namespace Stillhunt.Content.Art;

/// <summary>The coloured marks of a match's display: the lost heart and the markers of the mini-map.</summary>
public sealed class BattleMarks : IContentSet
{
    private const string HeartPath = "M50 84 C-14 42 26 -2 50 32 C74 -2 114 42 50 84 Z";

    public void Bake(Bakery bakery)
    {
        var sheet = new SpriteSheet(bakery, "battle");
        sheet.Icon("Blood_Grey", p => p.Ink(Theme.Ink.WithAlpha(0.55f)).Fill(HeartPath).Ink(Theme.Muted).Arc(33, 39, 11, 180, 80, 6));
        sheet.Icon("map_blank", BlankMap, 320);
        sheet.Icon("map_self", p => p.Ink(Theme.Ink).Disc(50, 50, 40).Ink(Theme.Primary).Disc(50, 50, 32).Ink(Theme.Ink).Fill("M18 50 L62 28 L54 50 L62 72 Z", 3));
        sheet.Icon("map_seeker", p => p.Ink(Theme.Ink).Disc(50, 50, 36).Ink(0x4F8FF0).Disc(50, 50, 28));
        sheet.Icon("map_mutant", p => p.Ink(Theme.Ink).Disc(50, 50, 36).Ink(Theme.Mutant).Disc(50, 50, 28));
    }

    /// <summary>Squared paper, for a map whose picture is missing, so that the markers still have a ground to move on.</summary>
    private static Pen BlankMap(Pen p)
    {
        p.Ink(Theme.Raised).Box(0, 0, 100, 100, 0).Ink(Theme.Violet.WithAlpha(0.5f));
        for (var line = 10; line < 100; line += 10)
        {
            p.Line($"M{line} 0 V100 M0 {line} H100", 1);
        }

        return p;
    }
}
