/*
 * Defines the farm props as static fields, each made by a factory that sets its tier (Common, Rare
 * or Special) from a name and a list of parts. Boxes, slabs, cylinders and cones start at floor
 * level, while balls, eggs and pillows are centred on the origin and must be raised by half their
 * height. Each call in a chain works on the result of the one before, so parts are usually turned
 * about their own origin first, then moved, and copied last. The fields are collected in All,
 * which depends on their being set first.
 */
using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Props.PropKind;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Props;

/// <summary>What stands about the farm, each front to +z, from the hay bale to the red tractor.</summary>
public static class FarmProps
{
    /// <summary>
    /// The two bands are .01 taller and deeper than the bale, so they stand just proud of it. With
    /// equal sizes the faces would lie in one plane and flicker.
    /// </summary>
    public static readonly PropKind HayBale = Common("Farm_HayBale",
        Box(1, .55, .62, Straw, .07), Slab(.05, .56, .63, Gold).At(.25, 0, 0).MirroredX(),
        Slab(.12, .04, .06, Butter).Turned(yaw: 30).At(-.1, .55, .1), Slab(.14, .04, .06, Butter).Turned(yaw: -50).At(.2, .55, -.12));

    /// <summary>
    /// Lathe takes pairs of radius and height from the bottom up, here widest at half height. The
    /// hoops start at .15 and .52, which leaves .15 free at either end of the .72 barrel.
    /// </summary>
    public static readonly PropKind Barrel = Common("Farm_Barrel",
        Lathe(Oak, 10, (.26, 0), (.3, .36), (.26, .72)), Cylinder(.305, .05, Slate, 10).Up(.15).Repeated(2, y: .37),
        Cylinder(.22, .02, Walnut, 10).Up(.71));

    /// <summary>
    /// The brace is lowered by half its length so that it turns about its middle, and then set at
    /// half the height of the crate. Turned by 45 degrees, its .78 reaches almost exactly from
    /// corner to corner of the .6 face.
    /// </summary>
    public static readonly PropKind Crate = Common("Farm_Crate",
        Box(.62, .6, .62, Pine, .02), Slab(.64, .08, .64, Walnut).Repeated(2, y: .52),
        Slab(.08, .78, .04, Walnut).Up(-.39).Turned(roll: 45).At(0, .3, .31).MirroredZ());

    public static readonly PropKind MilkCan = Common("Farm_MilkCan",
        Lathe(Silver, 8, (.15, 0), (.17, .42), (.09, .54), (.09, .62)), Cylinder(.11, .05, Slate, 8).Up(.62),
        Ring(.05, .02, Slate, 6).Turned(pitch: 90).Turned(yaw: 90).At(.15, .5, 0).MirroredX());

    /// <summary>
    /// Gore cuts the circle into 12 slices of 30 degrees, and even and odd ones take turns in
    /// colour; an odd count would put two equal slices side by side. Its angle runs from -.5 to .5
    /// of a turn, and the 1 added keeps the value positive before the cast. A facet at -x gives .75
    /// * 12 = 9. Without the 1, the slices on both sides of the front would round to 0 and merge.
    /// </summary>
    public static readonly PropKind Pumpkin = Common("Farm_Pumpkin",
        Pillow(.7, .5, .7, Orange, 12, 2.2).Painted(f => Gore(f, 12) % 2 == 0 ? Orange : Terracotta).Up(.25),
        Cylinder(.04, .14, Forest, 5).Turned(roll: 12).Up(.46), Egg(.22, .03, .14, Leaf, 6).Turned(roll: -15).At(.12, .5, 0));

    /// <summary>
    /// The leaf is tilted and moved out from the middle before Around copies it about the y axis,
    /// 72 degrees apart. Moved afterwards, the whole ring of leaves would shift to one side.
    /// </summary>
    public static readonly PropKind Cabbage = Common("Farm_Cabbage",
        Ball(.2, Lime, 8).Up(.2), Egg(.34, .26, .12, Grass, 6).Turned(pitch: -35).At(0, .16, .14).Around(5));

    /// <summary>
    /// The handle is half a ring with the radius of the rim, .19, raised to the rim's height of .3,
    /// so its ends meet the bucket. Change these together.
    /// </summary>
    public static readonly PropKind Bucket = Common("Farm_Bucket",
        Cone(.15, .3, Steel, .19, 10), Cylinder(.192, .03, Slate, 10).Up(.29),
        Ring(.19, .018, Slate, 8, 180).Turned(pitch: 90).Turned(roll: 90).Up(.3));

    public static readonly PropKind GrainSack = Common("Farm_GrainSack",
        Pillow(.5, .62, .36, Sand, 8, 2.6).Up(.31), Cylinder(.08, .06, Umber, 6).Up(.6), Egg(.18, .14, .14, Sand, 6).Up(.7),
        Star(.1, .02, Umber).At(0, .32, .18));

    /// <summary>
    /// Logs of radius .13 lie .26 apart, so neighbours touch. Each row sits half a log over and .23
    /// higher, close to .26 times the sine of 60 degrees, which rests it in the hollows below. Log
    /// paints its ends after it has been laid down, because the test looks for normals along x;
    /// painted upright, the ends would face along y and stay dark.
    /// </summary>
    public static readonly PropKind LogPile = Common("Farm_LogPile",
        Log.At(0, .13, -.26), Log.At(0, .13, 0), Log.At(0, .13, .26), Log.At(0, .36, -.13), Log.At(0, .36, .13), Log.At(0, .59, 0));

    public static readonly PropKind Stool = Common("Farm_Stool",
        Cylinder(.2, .05, Oak, 10).Up(.45), Slab(.04, .46, .04, Walnut).Turned(pitch: 8).At(0, 0, .12).Around(3),
        Cylinder(.1, .03, Walnut, 6).Up(.2));

    /// <summary>
    /// A cone of four sides makes the roof. Its radius of .17 is measured to the corners, so after
    /// the turn by 45 degrees its sides lie about .12 out, close to the .13 of the square base.
    /// </summary>
    public static readonly PropKind Lantern = Common("Farm_Lantern",
        Slab(.26, .04, .26, Charcoal), Box(.2, .26, .2, Butter, .02).Up(.04),
        Slab(.03, .28, .03, Charcoal).At(.1, .03, .1).InFourCorners(), Cone(.17, .12, Charcoal, .04, 4).Turned(yaw: 45).Up(.3),
        Ring(.05, .02, Charcoal, 6).Turned(pitch: 90).Up(.47));

    public static readonly PropKind FlowerPot = Common("Farm_FlowerPot",
        Cone(.17, .26, Terracotta, .22, 8), Cylinder(.03, .3, Leaf, 5).Turned(roll: 10).Up(.2).Around(3),
        Ball(.08, Pink, 6).At(.06, .52, 0), Ball(.08, Yellow, 6).At(-.06, .5, .06), Ball(.07, Pink, 6).At(-.02, .48, -.08));

    /// <summary>
    /// The spout ends at (.32, .36, 0), and the sprinkler head is set at the same point. Moving one
    /// means moving the other.
    /// </summary>
    public static readonly PropKind WateringCan = Common("Farm_WateringCan",
        Cylinder(.14, .28, Azure, 8), Rod(Point(.1, .08, 0), Point(.32, .36, 0), .03, Azure),
        Cone(.04, .06, Blue, .07, 6).Turned(roll: -55).At(.32, .36, 0), Ring(.1, .03, Blue, 8, 200).Turned(pitch: 90).Turned(yaw: 90).At(-.06, .3, 0));

    public static readonly PropKind Bench = Common("Farm_Bench",
        Box(1.4, .07, .4, Oak, .02).Up(.42), Slab(.07, .42, .32, Walnut).At(.55, 0, 0).MirroredX(),
        Slab(1.4, .16, .04, Oak).At(0, .7, -.19), Slab(.06, .3, .04, Walnut).At(.55, .45, -.19).MirroredX());

    public static readonly PropKind KitchenChair = Common("Farm_KitchenChair",
        Box(.46, .06, .44, Pine, .02).Up(.44), Slab(.04, .44, .04, Walnut).At(.19, 0, .18).InFourCorners(),
        Slab(.04, .5, .04, Walnut).At(.19, .5, -.18).MirroredX(), Slab(.42, .1, .04, Walnut).At(0, .86, -.18),
        Box(.4, .05, .38, Coral, .02).Up(.5));

    /// <summary>
    /// The cloth lies on the table top at .7 + .08. Turned by 45 degrees, its .9 square measures
    /// about 1.27 across the corners, so they hang some .19 over the front and back edges of the .9
    /// deep table.
    /// </summary>
    public static readonly PropKind KitchenTable = Common("Farm_KitchenTable",
        Box(1.6, .08, .9, Oak, .02).Up(.7), Slab(.08, .7, .08, Walnut).At(.7, 0, .36).InFourCorners(),
        Slab(1.3, .1, .03, Walnut).At(0, .6, .38).MirroredZ(), Slab(.9, .01, .9, Cream).Turned(yaw: 45).Up(.78));

    /// <summary>
    /// Repeated counts the first plate, which is why it starts at -.3: three plates at a step of .3
    /// stand at -.3, 0 and .3.
    /// </summary>
    public static readonly PropKind Dresser = Common("Farm_Dresser",
        Box(1, .9, .5, Mint, .03), Box(1.04, .05, .54, Oak, .015).Up(.9), Slab(1, .8, .04, Mint).At(0, .95, -.23),
        Slab(.96, .03, .16, Oak).At(0, 1.3, -.15), Slab(1.04, .05, .3, Oak).Up(1.75),
        Disc(.13, .02, White, 8).At(-.3, 1.15, -.18).Repeated(3, x: .3), Slab(.2, .04, .02, Oak).At(.25, .6, .26).MirroredX());

    /// <summary>
    /// Only normals that point up turn pale, so the underside keeps its bark, unlike the two ends
    /// of a Log.
    /// </summary>
    public static readonly PropKind ChoppingBlock = Common("Farm_ChoppingBlock",
        Cylinder(.3, .45, Umber, 10).Painted(f => f.Normal.Y > .9 ? Birch : Umber),
        Slab(.05, .55, .05, Oak).Turned(roll: -40).At(.06, .44, 0), Slab(.2, .14, .03, Silver).Turned(roll: -40).At(-.02, .4, 0));

    public static readonly PropKind WaterTrough = Rare("Farm_WaterTrough",
        Box(1.4, .45, .6, Oak, .05).Up(.08), Tile(1.26, .46, Sky).Up(.49), Slab(.1, .1, .66, Walnut).At(.55, 0, 0).MirroredX(),
        Slab(1.44, .06, .64, Walnut).Up(.4));

    /// <summary>
    /// The wheel is centred on its width before it is rolled on its side, so it sits in the middle
    /// of the barrow, and its centre is as high as its radius, .18, so it touches the ground. The
    /// tray is widened toward the top while still at the origin, and moved afterwards.
    /// </summary>
    public static readonly PropKind Wheelbarrow = Rare("Farm_Wheelbarrow",
        Box(.7, .32, .6, Red, .04).Tapered(1.25, 1.25).At(0, .3, .05),
        Cylinder(.18, .08, Charcoal, 10).Up(-.04).Turned(roll: 90).At(0, .18, .48),
        Rod(Point(-.22, .32, .5), Point(-.28, .45, -.75), .025, Oak).MirroredX(), Slab(.04, .3, .04, Oak).At(.22, 0, -.3).MirroredX());

    /// <summary>
    /// The boxes are .24 high at a step of .25, which leaves a thin seam between them. The third
    /// ends at .94, just under the roof at .95; another box needs a higher roof.
    /// </summary>
    public static readonly PropKind Beehive = Rare("Farm_Beehive",
        Slab(.5, .2, .5, Walnut), Box(.56, .24, .56, White, .02).Up(.2).Repeated(3, y: .25),
        Box(.66, .08, .66, Butter, .02).Up(.95), Slab(.12, .03, .04, Walnut).At(0, .24, .29),
        Egg(.06, .05, .08, Butter, 5).At(.1, .4, .34), Egg(.06, .05, .08, Butter, 5).At(-.15, .6, .33));

    public static readonly PropKind ButterChurn = Rare("Farm_ButterChurn",
        Cone(.2, .7, Oak, .15, 8), Cylinder(.205, .04, Slate, 8).Up(.12).Repeated(2, y: .42),
        Cylinder(.16, .04, Walnut, 8).Up(.7), Cylinder(.025, .4, Walnut, 5).Up(.74), Slab(.2, .04, .04, Walnut).Up(1.12));

    /// <summary>
    /// Each petal is moved out by .12 before the roll, so the roll carries it round the flower's
    /// centre: i = 5 turns it by 180 degrees and it points down. The disc of .15 covers the inner
    /// ends. Petals and disc share the tilt and the height and have to be changed together.
    /// </summary>
    public static readonly PropKind Sunflower = Rare("Farm_Sunflower",
        Cylinder(.03, 1.5, Leaf, 5), Egg(.3, .05, .14, Leaf, 6).Turned(roll: 20).At(.15, .6, 0).MirroredX(),
        Disc(.15, .08, Cocoa, 10).Turned(pitch: -12).At(0, 1.55, .04),
        Many(10, i => Cutout(.03, Yellow, (-.06, 0), (.06, 0), (0, .2)).At(0, .12, 0).Turned(roll: 36 * i)).Turned(pitch: -12).At(0, 1.55, .02),
        Slab(.14, .12, .1, Terracotta).Scaled(2, 1, 2));

    /// <summary>
    /// The hot plate made at x = -.2 is mirrored to .2, and the red pot stands on that copy: its
    /// base at .84 is the plate's .82 plus its thickness of .02.
    /// </summary>
    public static readonly PropKind Stove = Rare("Farm_Stove",
        Box(.9, .82, .62, Charcoal, .04), Slab(.5, .34, .03, Silver).At(-.12, .18, .31),
        Cylinder(.13, .02, Slate, 8).At(-.2, .82, 0).MirroredX(), Cylinder(.1, .16, Red, 8).At(.2, .84, 0),
        Cylinder(.08, .9, Charcoal, 6).At(.3, .82, -.2), Slab(.04, .04, .3, Silver).At(.3, .56, .32));

    /// <summary>
    /// The cylinder lies with its axis along the top edge of the box, at 1.26, and has half the
    /// box's width as radius. Its lower half is sunk in the box and the upper half forms the round
    /// roof.
    /// </summary>
    public static readonly PropKind Mailbox = Rare("Farm_Mailbox",
        Slab(.1, 1, .1, Oak), Box(.3, .26, .5, Azure, .04).Up(1), Cylinder(.15, .5, Azure, 8).Turned(pitch: 90).At(0, 1.26, -.25),
        Slab(.03, .28, .03, Red).At(.17, 1.1, -.1), Slab(.03, .1, .12, Red).At(.17, 1.33, -.05));

    public static readonly PropKind Haystack = Rare("Farm_Haystack",
        Dome(.85, 1.4, Straw, 10), Cylinder(.86, .08, Gold, 10).Up(.3), Cone(.12, .3, Gold, sides: 6).Up(1.32));

    public static readonly PropKind Scarecrow = Special("Farm_Scarecrow",
        Slab(.08, 1.5, .08, Oak), Slab(1.2, .07, .07, Oak).Up(1.1), Box(.5, .55, .26, Coral, .06).Up(.72),
        Slab(.14, .12, .14, Butter).At(.62, 1.06, 0).MirroredX(), Pillow(.32, .34, .3, Butter, 8).Up(1.5),
        Cone(.26, .04, Umber, sides: 8).Up(1.62), Cone(.13, .24, Umber, .08, 8).Up(1.64));

    /// <summary>
    /// Each wheel's centre is as high as its radius, .42 behind and .24 in front, so both pairs
    /// stand on the ground. A new radius needs a new height.
    /// </summary>
    public static readonly PropKind Tractor = Special("Farm_Tractor",
        Box(.8, .55, 1.5, Red, .06).At(0, .4, .25), Box(.85, .75, .7, Red, .05).At(0, .7, -.45), Slab(.74, .06, .64, Charcoal).At(0, 1.45, -.45),
        Cylinder(.42, .24, Charcoal, 8).Turned(roll: 90).At(.42, .42, -.45).MirroredX(),
        Cylinder(.24, .18, Charcoal, 6).Turned(roll: 90).At(.4, .24, .7).MirroredX(),
        Cylinder(.14, .26, Yellow, 6).Turned(roll: 90).At(.42, .42, -.45).MirroredX(), Cylinder(.04, .5, Charcoal, 5).At(.2, .95, .6),
        Slab(.05, .5, .05, Charcoal).At(.35, .95, -.15).MirroredX());

    public static readonly PropKind Sheep = Special("Farm_Sheep",
        Pillow(.62, .52, .86, White, 10, 2.4).Up(.52), Egg(.26, .3, .32, Charcoal, 8).Turned(pitch: 20).At(0, .72, .44),
        Egg(.14, .05, .08, Charcoal, 5).Turned(roll: -25).At(.15, .82, .42).MirroredX(),
        Slab(.08, .34, .08, Charcoal).At(.18, 0, .26).InFourCorners(), Ball(.13, White, 6).At(0, .9, .38));

    /// <summary>
    /// The comb is cut out as an outline facing the front, so it is turned by 90 degrees to run
    /// from front to back along the head.
    /// </summary>
    public static readonly PropKind Rooster = Special("Farm_Rooster",
        Egg(.34, .34, .46, White, 10).Up(.3), Ball(.13, White, 8).At(0, .58, .16),
        Cutout(.03, Red, (-.08, 0), (-.05, .09), (0, .05), (.05, .1), (.08, 0)).Turned(yaw: 90).At(0, .68, .16),
        Cone(.04, .09, Yellow, sides: 5).Turned(pitch: 90).At(0, .58, .28), Egg(.14, .36, .2, Forest, 6).Turned(pitch: -30).At(0, .5, -.24),
        Slab(.03, .16, .03, Yellow).At(.07, 0, .02).MirroredX());

    /// <summary>
    /// Static initialisers run from top to bottom, so this list has to stay below the fields: above
    /// them it would be filled with nulls. A new prop also has to be added here by hand. Log and
    /// Gore may stand further down, because they are worked out when called.
    /// </summary>
    public static IReadOnlyList<PropKind> All { get; } =
    [
        HayBale, Barrel, Crate, MilkCan, Pumpkin, Cabbage, Bucket, GrainSack, LogPile, Stool, Lantern, FlowerPot, WateringCan,
        Bench, KitchenChair, KitchenTable, Dresser, ChoppingBlock, WaterTrough, Wheelbarrow, Beehive, ButterChurn, Sunflower,
        Stove, Mailbox, Haystack, Scarecrow, Tractor, Sheep, Rooster,
    ];

    /// <summary>A log lying along x, cut pale at both ends.</summary>
    private static Shape Log => Cylinder(.13, 1.1, Umber, 6).Up(-.55).Turned(roll: 90).Painted(f => Math.Abs(f.Normal.X) > .9 ? Birch : Umber);

    /// <summary>Which of so many slices around the y axis a facet lies in, for ribs and stripes.</summary>
    private static int Gore(Facet facet, int slices) =>
        (int)((Math.Atan2(facet.Centre.X, facet.Centre.Z) / Math.Tau + 1) * slices) % slices;
}
