using Stillhunt.Content.Art;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Tables;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Content.Shop;

/// <summary>
/// The pictures of the shop's goods that have no model: a splash in each paint's colour, a name tag in each name colour and
/// a call bubble for each whistle. Their colours come from the shop's own rows, so a new row brings its picture.
/// </summary>
public sealed class ShopArt : IContentSet
{
    public const string Sheet = "shop";

    /// <summary>One ground colour per whistle, in the order of the rows, so that neighbours differ.</summary>
    private static readonly int[] WhistleGrounds = [0x8FD6F5, 0x5B5875, 0xE59A62, 0xFFC53D, 0xA3C95B, 0xFF8FC8, 0xF0DDB8, 0x4FB4E8, 0x9C8FE0, 0x2EC4A0, 0xFF6B5E];

    public void Bake(Bakery bakery)
    {
        var sheet = new SpriteSheet(bakery, Sheet);
        foreach (var paint in bakery.Rows<ShopItemPaintingCfg>())
        {
            var color = Color.TryParse(paint.ColorValue, out var parsed) ? parsed : Color.White;
            sheet.Icon(paint.penqiColorParameter, p => Splash(p, color), 192);
        }

        foreach (var name in bakery.Rows<ShopItemColorCfg>())
        {
            var color = Color.TryParse(name.ColorValue, out var parsed) ? parsed : Color.White;
            sheet.Icon(name.nameColorParameter, p => NameTag(p, color), 192);
        }

        var index = 0;
        foreach (var whistle in bakery.Rows<ShopItemWhistleCfg>())
        {
            var ground = Color.Hex(WhistleGrounds[index % WhistleGrounds.Length]);
            var waves = index++ % 3 + 1;
            sheet.Icon(whistle.whistleParameter, p => Whistle(p, ground, waves), 192);
        }
    }

    /// <summary>A can's burst of paint: a blob with drips and flecks, shaded below.</summary>
    private static Pen Splash(Pen p, Color color) => p
        .Ink(color.Darker(0.25f)).Disc(50, 54, 30).Disc(24, 70, 9).Disc(78, 70, 8).Box(46, 60, 9, 30, 4.5f).Box(28, 58, 8, 22, 4)
        .Ink(color).Disc(50, 50, 30).Disc(22, 30, 10).Disc(80, 34, 8).Disc(72, 78, 7).Disc(26, 66, 9).Box(46, 56, 9, 28, 4.5f).Box(64, 52, 8, 24, 4)
        .Ink(color.Lighter(0.45f)).Disc(40, 40, 8).Disc(20, 28, 3);

    /// <summary>A tag on a string, its letters in the colour that a name will show in.</summary>
    private static Pen NameTag(Pen p, Color color) => p
        .Ink(Theme.Ink).Box(8, 26, 84, 52, 14)
        .Ink(Theme.Raised).Box(8, 22, 84, 52, 14)
        .Ink(Theme.Cream).Disc(18, 48, 5)
        .Ink(color).Letters("Aa", 56, 48, 38).Box(30, 62, 52, 6, 3);

    /// <summary>A round whistle with its mouthpiece, and the waves of its call.</summary>
    private static Pen Whistle(Pen p, Color ground, int waves)
    {
        p.Ink(ground.Darker(0.2f)).Disc(50, 53, 46).Ink(ground).Disc(50, 50, 46)
            .Ink(Theme.Ink.WithAlpha(0.35f)).Disc(44, 60, 19).Box(44, 44, 34, 14, 6)
            .Ink(Theme.Cream).Disc(42, 56, 19).Box(42, 40, 34, 14, 6)
            .Ink(ground.Darker(0.35f)).Disc(42, 56, 7);
        for (var wave = 0; wave < waves; wave++)
        {
            p.Ink(Theme.Cream).Arc(70, 40, 10 + wave * 8, -70, 60, 5);
        }

        return p;
    }
}
