/*
 * Paints the icons that bring their own colours onto one sheet named treasures. Bake registers
 * each icon with a function that switches the pen's ink as it goes, so the order of painting is
 * depth: ribbons, handles and dark rims come first, and lighter faces go over them. Coin and Heart
 * each serve more than one icon.
 */
using Stillhunt.Content.Baking;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Art;

/// <summary>The icons that have colours of their own: currencies, prizes, medals and the marks of girls and boys.</summary>
public sealed class Treasures : IContentSet
{
    private const int Gold = 0xFFC53D;
    private const int DeepGold = 0xE2932A;
    private const int PaleGold = 0xFFE9A3;

    public void Bake(Bakery bakery)
    {
        var sheet = new SpriteSheet(bakery, "treasures");
        sheet.Icon("coin", Coin);
        sheet.Icon("Coin3d", p => p.At(0, 34, 0.58f, Coin).At(42, 34, 0.58f, Coin).At(13, 8, 0.74f, Coin), 256);
        sheet.Icon("cup", Cup, 256);
        // The facets overshoot the stone: the box is 100 wide and the lower triangle reaches y 90.
        // Inside confines them to what is already painted, and it is asked for again after the
        // second change of ink.
        sheet.Icon("gem", p => p.Ink(0x4FB4E8).Fill("M29 20 H71 L89 42 L50 85 L11 42 Z", 5)
            .Ink(Theme.Sky).Inside().Box(0, 0, 100, 42).Fill("M34 42 H66 L50 90 Z", 0).Ink(0xDFF5FF).Inside().Fill("M34 42 L50 14 L66 42 Z", 0));
        sheet.Icon("heart", Heart);
        sheet.Icon("Blood_red", Heart);
        sheet.Icon("star", p => p.Ink(DeepGold).Star(50, 55, 39, 20, radius: 6).Ink(Gold).Star(50, 50, 39, 20, radius: 6));
        sheet.Icon("exp", p => p.Ink(Theme.Hider.Darker()).Star(50, 53, 40, 33, 8).Ink(Theme.Hider).Star(50, 49, 40, 33, 8)
            .Ink(Theme.Cream).Letters("XP", 50, 49, 36));
        sheet.Icon("gift", Gift, 256);
        sheet.Icon("medal_1", p => Medal(p, Theme.Primary, "1"));
        sheet.Icon("medal_2", p => Medal(p, Color.Hex(0xD5DCEB), "2"));
        sheet.Icon("medal_3", p => Medal(p, Color.Hex(0xE59A62), "3"));
        sheet.Icon("Sex_Girl", p => p.Ink(0xFF8FB8).Ring(50, 36, 22, 12).Line("M50 60 V90 M35 76 H65", 12), 96);
        sheet.Icon("Sex_Boy", p => p.Ink(Theme.Sky).Ring(40, 60, 23, 12).Line("M58 42 L83 17 M60 17 H83 V40", 12), 96);
    }

    private static Pen Coin(Pen p) => p.Ink(0xC47A1E).Disc(50, 53, 43).Ink(Gold).Disc(50, 47, 43)
        .Ink(DeepGold).Disc(50, 47, 31).Ink(PaleGold).Star(50, 48, 18, 9, radius: 3);

    /// <summary>
    /// Follows the same path as the grey heart of BattleMarks, so the full and the lost heart keep
    /// one outline only while both paths are changed together.
    /// </summary>
    private static Pen Heart(Pen p) =>
        p.Ink(Theme.Seeker).Fill("M50 84 C-14 42 26 -2 50 32 C74 -2 114 42 50 84 Z").Ink(0xFFC2BC).Arc(33, 39, 11, 180, 80, 6);

    private static Pen Cup(Pen p) => p.Ink(DeepGold).Line("M28 22 H12 Q11 47 34 49 M72 22 H88 Q89 47 66 49", 8).Line("M50 60 V78", 14)
        .Ink(Gold).Fill("M28 13 H72 V36 Q72 60 50 60 Q28 60 28 36 Z").Box(27, 76, 46, 16, 6).Ink(PaleGold).Star(50, 35, 11, 5.5f, radius: 2);

    private static Pen Gift(Pen p) => p.Ink(Gold).Line("M50 30 C20 32 26 0 42 14 Q48 20 50 30 Q52 20 58 14 C74 0 80 32 50 30", 7)
        .Ink(Theme.Seeker.Darker(0.15f)).Box(16, 44, 68, 48, 9).Ink(Theme.Seeker).Box(10, 30, 80, 22, 7).Ink(Gold).Box(42, 30, 16, 62);

    /// <summary>
    /// The rim is the metal darkened by a fifth towards Ink, so a new medal needs only one colour.
    /// The ribbon goes first, and the discs cover its upper end.
    /// </summary>
    private static Pen Medal(Pen p, Color metal, string rank) => p.Ink(Theme.Seeker).Fill("M30 60 L23 92 L38 86 L50 70 L62 86 L77 92 L70 60 Z", 3)
        .Ink(metal.Darker(0.2f)).Disc(50, 43, 38).Ink(metal).Disc(50, 43, 31).Ink(Theme.Ink).Letters(rank, 50, 43, 44);
}
