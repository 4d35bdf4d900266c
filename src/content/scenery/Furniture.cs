/*
 * Builds furniture and wall decoration as Shape values from simple solids, which the lobby and
 * login scenes then scale, turn and place. Pieces for the floor stand on y = 0, while those for a
 * wall lie against z = 0 and face +z, so a scene need only move them to their spot. The scenes
 * stack pieces at literal heights that follow from the sizes here, such as .66 for the lid of a
 * chest, so a new size means new numbers there. The palette Brights is shared, and its order
 * decides the colours of books, balloons, flags, rings and ball.
 */
using System.Numerics;
using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Scenery;

/// <summary>What the playroom of the login scene and the lobby is furnished with.</summary>
internal static class Furniture
{
    /// <summary>
    /// Books wraps its index at a literal 7, not at the length, so a shorter palette would put it
    /// out of range.
    /// </summary>
    private static readonly Swatch[] Brights = [Coral, Yellow, Jade, Azure, Violet, Orange, Pink];

    public static Shape Sofa(Swatch cloth, Swatch seats) => Group(
        Cone(.04, .12, Walnut, .06, 6).At(.85, 0, .3).InFourCorners(),
        Box(1.9, .28, .85, cloth).Up(.12), Box(1.9, .7, .24, cloth, .08).At(0, .3, -.33),
        Box(.26, .52, .9, cloth, .09).At(.92, .16, 0).MirroredX(),
        Box(.78, .16, .66, seats, .06).At(.395, .39, .1).MirroredX(),
        Pillow(.42, .4, .16, Yellow, 8).Turned(-18, -15, 10).At(.55, .73, -.08),
        Pillow(.38, .36, .15, Cream, 8).Turned(-20, 18, -6).At(-.56, .71, -.08));

    /// <summary>
    /// The shelves are .06 thick and .48 apart from .05 up, which puts their tops at .11, .59,
    /// 1.07, 1.55 and 2.03. The first four are the heights at which the contents stand.
    /// </summary>
    public static Shape Bookcase => Group(
        Slab(1.3, 2, .04, Oak).At(0, 0, -.18), Box(.07, 2.02, .42, Pine).At(.65, 0, 0).MirroredX(),
        Slab(1.26, .06, .4, Pine).Up(.05).Repeated(5, y: .48),
        Books(9, 0).At(-.52, .11, 0), Books(5, 3).At(-.5, .59, 0), ToyBlock(Azure).Scaled(.6).Turned(yaw: 20).At(.35, .59, 0),
        Books(6, 5).At(-.05, 1.07, 0), Plant.Scaled(.26).At(-.38, 1.07, 0),
        Books(4, 1).At(-.5, 1.55, 0), Trophy.At(.3, 1.55, 0));

    public static Shape Trophy => Box(.18, .06, .18, Cocoa)
        + Lathe(Yellow, 8, (.06, .06), (.02, .1), (.02, .16), (.09, .21), (.11, .34))
        + Ring(.05, .022, Gold, 6).Turned(pitch: 90).At(.12, .27, 0).MirroredX();

    /// <summary>
    /// A leaf is raised by half its height before it is tilted, so that it leans about its foot;
    /// only then is it copied round the axis and lifted into the pot.
    /// </summary>
    public static Shape Plant => Group(
        Cone(.2, .38, Terracotta, .27), Drum(.3, .1, Terracotta, 10).Up(.34), Cylinder(.25, .02, Cocoa).Up(.43),
        Egg(.26, .8, .07, Leaf, 6).Up(.4).Turned(pitch: 34).Around(5).Up(.4),
        Egg(.24, 1, .07, Grass, 6).Up(.5).Turned(13, 36).Around(3).Up(.4));

    public static Shape FloorLamp => Group(
        Drum(.22, .06, Charcoal, 10), Cylinder(.025, 1.5, Gold, 6), Cone(.36, .42, Butter, .2).Up(1.42),
        Cylinder(.365, .04, Orange).Up(1.4));

    /// <summary>
    /// The tape is .01 taller and deeper than the box, so it stands proud instead of sharing a face
    /// with it. The front face is at z = .35, and the login scene sets its peephole and eyes just
    /// before it.
    /// </summary>
    public static Shape Carton => Group(
        Box(.8, .62, .7, Pine, .02), Slab(.14, .63, .71, Birch),
        Slab(.2, .13, .01, White).At(-.24, .1, .351));

    /// <summary>
    /// Painting comes before turning, so the gores run round the ball's own upright axis. Even
    /// gores are white; 1, 3 and 5 pick entries 0, 3 and 1 of Brights, which are Coral, Azure and
    /// Yellow.
    /// </summary>
    public static Shape BeachBall =>
        Ball(.28, White, 12).Painted(f => Gore(f) % 2 == 0 ? White : Brights[Gore(f) / 2 * 3 % 5]).Turned(30, 20, 25).Up(.28);

    public static Shape SideTable =>
        Drum(.4, .06, Pine).Up(.52) + Rod(Point(0, 0, .3), Point(0, .53, .16), .025, Walnut).Around(3);

    public static Shape Mug => Drum(.06, .12, Coral, 8) + Ring(.04, .02, Coral, 6).Turned(pitch: 90).At(.07, .06, 0);

    public static Shape Rocket => Group(
        Lathe(White, 10, (.14, .14), (.24, .45), (.24, .75), (.19, .98)), Lathe(Coral, 10, (.19, .98), (.11, 1.17), (0, 1.3)),
        Cutout(.05, Coral, (.15, .2), (.42, 0), (.4, .3), (.2, .56)).Turned(yaw: 30).Around(3),
        Disc(.11, .06, Steel, 10).At(0, .74, .22), Disc(.08, .08, Sky, 10).At(0, .74, .22));

    public static Shape Chest => Group(
        Box(1.1, .55, .6, Jade), Box(1.16, .12, .66, Cream).Up(.54), Star(.16, .03, Yellow).At(0, .28, .3));

    public static Shape RingStack => Drum(.26, .06, Birch) + Capsule(.04, .66, Birch, 6)
        + Many(4, i => Ring(.18 - i * .03, .13, Brights[i], 10).Up(.12 + i * .115));

    /// <summary>
    /// Star and disc are .44 deep in a cube of .42, so a single piece shows by .01 on two opposite
    /// faces.
    /// </summary>
    public static Shape ToyBlock(Swatch colour) => Box(.42, .42, .42, colour) + Star(.13, .44, Cream).Up(.21)
        + Disc(.11, .44, Cream, 10).Turned(yaw: 90).Up(.21);

    public static Shape Balloons => Many(3, i =>
    {
        // The knots come out at (-.3, 1.45), (0, 1.8) and (.3, 1.45), the middle one set back by
        // .1. The strings all start at the origin, so turning the whole shape swings the bunch
        // about that point.
        var knot = Point((i - 1) * .3, 1.45 + i % 2 * .35, i % 2 * -.1);
        return Rod(Vector3.Zero, knot, .006, Cream, sides: 3) + Egg(.42, .52, .42, Brights[i]).Up(.25).At(knot);
    });

    /// <summary>Hangs on a wall at z = 0, as do the picture, the clock and the bunting.</summary>
    public static Shape Window => Group(
        Panel(1.5, 1.4, Sky).At(0, 0, .01), Disc(.17, .01, Butter).At(-.4, .38, .015),
        Dome(.5, .38, Grass).Scaled(1, 1, .02).At(.24, -.7, .015), Dome(.45, .26, Leaf).Scaled(1, 1, .02).At(-.3, -.7, .025),
        (Disc(.13, .01, White) + Disc(.09, .01, White).At(.15, -.04, 0).MirroredX()).At(.34, .28, .016),
        Slab(.08, 1.5, .1, White).At(.77, -.75, .04).MirroredX(), Slab(.05, 1.4, .06, White).At(0, -.7, .04),
        Slab(1.62, .08, .1, White).At(0, .7, .041), Slab(1.5, .05, .06, White).At(0, -.02, .041),
        Box(1.8, .08, .24, White).At(0, -.78, .1),
        Cone(.06, 1.65, Coral, .085, 6).At(.78, -.72, .15).Repeated(3, x: .11).MirroredX(),
        Rod(Point(-1.15, .93, .15), Point(1.15, .93, .15), .03, Walnut));

    /// <summary>
    /// The layers step forward to avoid sharing a plane: frame to .025, ground at .028, and the
    /// subject, pressed to 4% of its depth, at .04. The subject must come centred on the origin.
    /// </summary>
    public static Shape Picture(Swatch ground, Shape subject) =>
        Box(.66, .8, .05, Walnut).Up(-.4) + Panel(.54, .68, ground).At(0, 0, .028) + subject.Scaled(1, 1, .04).At(0, 0, .04);

    public static Shape WallClock => Group(
        Disc(.3, .08, Coral, 14), Disc(.245, .1, Cream, 14), Disc(.025, .14, Ink, 6),
        Slab(.025, .19, .12, Ink).Turned(roll: 60), Slab(.03, .13, .12, Ink).Turned(roll: -50));

    public static Shape Bunting(double width, int flags)
    {
        // A parabola that is zero at both ends and sags by .09 of the width in the middle: .45 for
        // a width of 5.
        Vector3 Along(double share) => Point((share - .5) * width, -share * (1 - share) * width * .36, .06);
        return Many(flags, i =>
        {
            var (from, to) = (Along((double)i / flags), Along((i + 1.0) / flags));
            // The flag takes the slope of its own piece of string, in degrees, so its top edge
            // stays along the string.
            double slope = double.RadiansToDegrees(Math.Atan2(to.Y - from.Y, to.X - from.X));
            return Rod(from, to, .008, Cream, sides: 3)
                + Cutout(.01, Brights[i % Brights.Length], (-.13, 0), (.13, 0), (0, -.3)).Turned(roll: slope).At((from + to) / 2);
        });
    }

    /// <summary>
    /// Colours run from the rim inwards. Each disc is 14% of the radius smaller and .003 taller
    /// than the last, so it shows on top. A ninth colour would make the radius negative.
    /// </summary>
    public static Shape Rug(double radius, params Swatch[] rings) =>
        Many(rings.Length, i => Cylinder(radius * (1 - i * .14), .012 + i * .003, rings[i], 32));

    /// <summary>Staggered boards in two woods, centred on the origin.</summary>
    public static Shape Floorboards(double width, double depth)
    {
        const double boardWidth = .4, boardLength = 2;
        // The two extra boards make up for the cut-off remainder and the stagger. A width of 5.6
        // gives four, and a row shifted by 1.33 needs 3.5.
        return Many((int)Math.Round(depth / boardWidth), row => Many((int)(width / boardLength) + 2, board =>
        {
            double start = (board - row % 3 / 3.0) * boardLength;
            double left = Math.Clamp(start, 0, width), right = Math.Clamp(start + boardLength, 0, width);
            var wood = (row * 2 + board) % 3 == 0 ? Pine : Birch;
            // Boards pushed wholly past an edge are clamped to no length and dropped, as are
            // slivers under .1. The oak sheet below shows there and in the .015 joints.
            return right - left < .1 ? Shape.Empty : Tile(right - left - .015, boardWidth - .015, wood)
                .At((left + right - width) / 2, 0, (row + .5) * boardWidth - depth / 2);
        })) + Tile(width, depth, Oak).Up(-.004);
    }

    /// <summary>The inside of a wall, at z = 0: striped paper above panelling and a skirting board.</summary>
    public static Shape Wallpaper(double width, double height, Swatch paper, Swatch stripe, Swatch panelling)
    {
        // Rounding to a whole number and then dividing the width by it leaves no cut stripe: 5.7
        // gives 14 stripes of .407.
        int stripes = (int)Math.Round(width / .4);
        return Group(
            Many(stripes, i => Panel(width / stripes, height - 1, i % 2 == 0 ? paper : stripe)
                .At((i + .5) * width / stripes - width / 2, (height + 1) / 2, .002)),
            Slab(width, 1, .04, panelling), Slab(width, .07, .1, Cream).Up(.98), Slab(width, .16, .09, Cream));
    }

    /// <summary>
    /// Steps of two through seven colours use them all before one returns. Heights cycle through
    /// four values from .27 to .36.
    /// </summary>
    private static Shape Books(int count, int firstColour) =>
        Many(count, i => Slab(.095, .27 + (i * 5 + firstColour) % 4 * .03, .26, Brights[(i * 2 + firstColour) % 7])
            .At(i * .11, 0, 0));

    /// <summary>
    /// Adding 1 keeps the value positive for negative angles, so the cast rounds down and the
    /// result is 0 to 5. The 1/24 shifts the borders by 15 degrees: straight ahead gives 5.75,
    /// hence gore 5.
    /// </summary>
    private static int Gore(Facet facet) => (int)((Math.Atan2(facet.Centre.X, facet.Centre.Z) / Math.Tau + 1 - 1 / 24.0) * 6) % 6;
}
