namespace Stillhunt.Content.Art;

/// <summary>The coloured marks of a match's display: the lost heart and the markers of the mini-map.</summary>
public sealed class BattleMarks : IContentSet
{
    private const string HeartPath = "M50 84 C-14 42 26 -2 50 32 C74 -2 114 42 50 84 Z";

    public void Bake(Bakery bakery)
    {
        var sheet = new SpriteSheet(bakery, "battle");
        sheet.Icon("Blood_Grey", p => p.Ink(Theme.Ink.WithAlpha(0.55f)).Fill(HeartPath).Ink(Theme.Muted).Arc(33, 39, 11, 180, 80, 6));
        sheet.Icon("map_self", p => p.Ink(Theme.Ink).Disc(50, 50, 40).Ink(Theme.Primary).Disc(50, 50, 32).Ink(Theme.Ink).Fill("M18 50 L62 28 L54 50 L62 72 Z", 3));
        sheet.Icon("map_seeker", p => p.Ink(Theme.Ink).Disc(50, 50, 36).Ink(0x4F8FF0).Disc(50, 50, 28));
        sheet.Icon("map_mutant", p => p.Ink(Theme.Ink).Disc(50, 50, 36).Ink(Theme.Mutant).Disc(50, 50, 28));
    }
}
