using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Items;

/// <summary>The small things that are thrown, picked up or pointed with. Each is centred on the origin.</summary>
public static class ItemShapes
{
    public static Shape Bomb => Group(
        Ball(.19, Charcoal, 12), Drum(.07, .07, Silver, 8).Up(.17),
        Rod(Point(0, .23, 0), Point(.03, .31, 0), .016, Straw), Rod(Point(.03, .305, 0), Point(.1, .34, 0), .016, Straw),
        Star(.075, .02, Orange, 6).At(.13, .36, 0), Ball(.036, Yellow, 6).At(.13, .36, 0),
        Star(.085, .08, Coral).At(0, 0, .155).MirroredZ());

    public static Shape StunGrenade => Group(
        Drum(.13, .32, Azure, 10).Up(-.17), Cylinder(.137, .03, White).Up(-.13).Repeated(2, y: .21),
        Cone(.07, .07, Silver, .055, 8).Up(.15), Ring(.05, .02, Yellow, 8).Turned(pitch: 90).At(.1, .21, 0),
        Cutout(.03, Yellow, (.03, .08), (-.05, -.02), (-.005, -.02), (-.03, -.1), (.05, .01), (.005, .01)).At(0, 0, .125)
            .MirroredZ());

    public static Shape PaintBlob => Ball(.09, White, 8);

    public static Shape Coin => Group(
        Disc(.24, .06, Gold, 14), Ring(.23, .085, Yellow, 14).Turned(pitch: 90), Star(.14, .1, Butter));

    public static Shape Heart => Ball(.24, Red, 16).Turned(yaw: 11.25).Turned(pitch: 90)
        .Warped(p => Point(p.X * 1.1, p.Y * .8 + Math.Abs(p.X) * (.65 - Math.Abs(p.X)) * 1.3 - .05, p.Z * .45));

    public static Shape QuestionMark => Group(
        Ring(.13, .11, Violet, 10, 280).Turned(pitch: -90).Turned(roll: 45).Up(.14),
        Capsule(.05, .16, Violet).Up(-.12), Ball(.06, Violet, 8).Up(-.21));

    /// <summary>Points to the front, and is thick enough to read from behind, where the player sees it from.</summary>
    public static Shape Arrow => Group(
        Cone(.2, .34, Yellow, sides: 8).Up(.02), Cylinder(.085, .36, Orange, 8).Up(-.34)).Turned(pitch: 90);

    /// <summary>A splinter of a prop, which the lottery gives for one that is already collected.</summary>
    public static Shape Shard => Group(
        Crystal(Violet), Crystal(Lilac).Scaled(.65).Turned(roll: -32).At(.1, 0, .04),
        Crystal(Pink).Scaled(.55).Turned(roll: 36).At(-.1, 0, .05)).Centred();

    private static Shape Crystal(Swatch colour) => Lathe(colour, 5, (.07, 0), (.14, .42), (0, .6));
}
