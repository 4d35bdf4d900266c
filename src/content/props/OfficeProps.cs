/*
 * Defines the office props, each a static field that passes a name and its parts to the factory
 * for its tier. Most sizes are tied to one another by plain numbers: a part that stands on another
 * repeats its top height, and a part on a front face repeats half the depth plus a little. No code
 * checks these ties, so resizing a body means going through the parts that rest on it. The list at
 * the end gathers the finished fields.
 */
using static Stillhunt.Content.Props.PropKind;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Props;

/// <summary>What stands about the office, each front to +z, from the blue swivel chair to the vending machine.</summary>
public static class OfficeProps
{
    /// <summary>
    /// Each foot is .3 long and moved out by half of that, so its inner end lies on the axis.
    /// Around then spreads five of them into a star, 72 degrees apart.
    /// </summary>
    public static readonly PropKind ChairBlue = Common("Office_ChairBlue",
        Slab(.07, .05, .3, Charcoal).At(0, .04, .15).Around(5), Cylinder(.035, .4, Slate, 6).Up(.06),
        Box(.52, .1, .5, Blue, .035).Up(.44), Box(.48, .56, .09, Blue, .035).Turned(pitch: -8).At(0, .56, -.24),
        Slab(.05, .04, .3, Charcoal).At(.27, .68, .03).MirroredX(), Slab(.04, .15, .04, Charcoal).At(.27, .54, .03).MirroredX());

    /// <summary>
    /// A negative step repeats downward: the drawer handles sit at .5 and .3. The cabinet ends at
    /// .68, just short of the top at .7.
    /// </summary>
    public static readonly PropKind Desk = Common("Office_Desk",
        Box(1.4, .06, .72, Birch, .02).Up(.7), Slab(.06, .7, .06, Steel).At(.64, 0, .3).InFourCorners(),
        Slab(1.22, .36, .03, Steel).At(0, .32, -.3), Box(.42, .58, .62, Silver, .02).At(-.44, .1, 0),
        Slab(.2, .03, .02, Slate).At(-.44, .5, .31).Repeated(2, y: -.2));

    /// <summary>
    /// The casing is .05 deep, so its front is at .025. The screen lies at .026 and the gleam at
    /// .027: flat panels need these small gaps, as panels in one plane would flicker. A panel is
    /// placed by its centre, hence the .3 for a casing that runs from .12 to .48.
    /// </summary>
    public static readonly PropKind DeskMonitor = Common("Office_Monitor",
        Slab(.26, .025, .18, Charcoal), Slab(.05, .2, .04, Charcoal).At(0, 0, -.03),
        Box(.58, .36, .05, Charcoal, .015).At(0, .12, 0), Panel(.52, .3, Sky).At(0, .3, .026),
        Panel(.14, .1, Ice).Turned(roll: 30).At(-.14, .36, .027));

    /// <summary>
    /// Drawer fronts, handles and labels are repeated with the same count and step, so they stay
    /// lined up. Fronts of .3 at a step of .33 start at .06 and end at 1.02, inside the 1.05 body.
    /// </summary>
    public static readonly PropKind FilingCabinet = Common("Office_FilingCabinet",
        Box(.5, 1.05, .6, Silver), Slab(.44, .3, .02, Steel).At(0, .06, .3).Repeated(3, y: .33),
        Slab(.16, .03, .03, Charcoal).At(0, .3, .32).Repeated(3, y: .33),
        Slab(.1, .06, .01, Cream).At(0, .23, .315).Repeated(3, y: .33));

    public static readonly PropKind Plant = Common("Office_Plant",
        Cone(.19, .36, Terracotta, .24, 8), Cylinder(.025, .55, Walnut, 5).Up(.3),
        Egg(.5, .42, .46, Leaf, 6).Up(.62), Egg(.4, .36, .38, Grass, 6).At(.14, .9, .05),
        Egg(.34, .3, .34, Grass, 6).At(-.14, .78, -.06));

    /// <summary>
    /// The boards lie at 0, .59, 1.18 and 1.77 and are .04 thick, so things stand at .04, .63 and
    /// 1.22. Books are .09 wide at a step of .1. In the lower row the heights go .24, .27, .30 and
    /// start over; in the upper one the fifth book, i = 4, leans by 18 degrees.
    /// </summary>
    public static readonly PropKind Bookshelf = Common("Office_Bookshelf",
        Slab(1.1, 1.8, .03, Walnut).At(0, 0, -.17), Slab(.05, 1.82, .36, Walnut).At(.55, 0, 0).MirroredX(),
        Slab(1.08, .04, .34, Walnut).Repeated(4, y: .59),
        Many(7, i => Slab(.09, .24 + i % 3 * .03, .24, i % 2 == 0 ? Coral : Azure).At(-.44 + i * .1, .04, 0)),
        Many(5, i => Slab(.09, .26 - i % 2 * .03, .24, i % 2 == 0 ? Azure : Coral).Turned(roll: i == 4 ? 18 : 0)
            .At(-.4 + i * .1, .63, 0)),
        Box(.4, .28, .3, Pine, .015).At(.22, .63, 0), Box(.44, .32, .3, Pine, .015).At(-.2, 1.22, 0));

    /// <summary>
    /// The tape is a slab right through the box, larger by .005 in height and depth, so it shows on
    /// the top, front and back at once.
    /// </summary>
    public static readonly PropKind Carton = Common("Office_Carton",
        Box(.56, .42, .46, Pine, .02), Slab(.11, .425, .465, Birch), Slab(.18, .12, .01, White).At(-.16, .12, .231));

    public static readonly PropKind TrashBin = Common("Office_TrashBin",
        Cone(.16, .44, Steel, .2, 10), Cylinder(.21, .04, Slate, 10).Up(.42),
        Ball(.07, White, 5).At(.05, .45, .03), Ball(.06, Cream, 5).At(-.06, .44, -.04));

    /// <summary>
    /// The two arms and the ball of the joint share the point (0, .3, -.1). To bend the lamp
    /// elsewhere, change it in all three.
    /// </summary>
    public static readonly PropKind DeskLamp = Common("Office_DeskLamp",
        Cylinder(.1, .03, Charcoal, 8), Rod(Point(0, .03, -.02), Point(0, .3, -.1), .016, Yellow),
        Rod(Point(0, .3, -.1), Point(0, .42, .08), .016, Yellow), Ball(.03, Charcoal, 5).At(0, .3, -.1),
        Cone(.11, .14, Yellow, .04, 8).Turned(pitch: 140).At(0, .45, .12), Ball(.04, Butter, 5).At(0, .37, .17));

    /// <summary>
    /// The window is placed .001 in front of the casing, whose front is at .19. The buttons run
    /// down from .2 to .15 and .1.
    /// </summary>
    public static readonly PropKind Microwave = Common("Office_Microwave",
        Box(.52, .3, .38, Cloud, .03), Panel(.32, .2, Charcoal).At(-.06, .15, .191),
        Slab(.09, .22, .02, Slate).At(.18, .04, .19), Slab(.05, .03, .02, Coral).At(.18, .2, .2).Repeated(3, y: -.05));

    public static readonly PropKind CoatRack = Common("Office_CoatRack",
        Cylinder(.2, .04, Walnut, 8), Cylinder(.03, 1.75, Walnut, 6),
        Slab(.03, .03, .2, Walnut).Turned(pitch: -35).At(0, 1.62, .1).Around(4),
        Box(.46, .74, .18, Coral, .05).Tapered(.7, .8).At(0, .86, .15), Dome(.16, .1, Charcoal, 8).At(0, 1.72, 0));

    /// <summary>
    /// The label is flat while the bottle is round, so it is placed at .112, just beyond the
    /// bottle's largest radius of .11.
    /// </summary>
    public static readonly PropKind FireExtinguisher = Common("Office_FireExtinguisher",
        Lathe(Red, 8, (.1, 0), (.11, .05), (.11, .48), (.07, .56), (.03, .6)), Slab(.05, .05, .18, Charcoal).At(0, .6, .05),
        Rod(Point(0, .6, .13), Point(.08, .35, .14), .015, Charcoal), Panel(.12, .14, White).At(0, .28, .112));

    /// <summary>
    /// Each stack starts where the one below ends: .08, .16, and .23 for the block on top. The
    /// small turns in opposite directions keep the edges from lining up.
    /// </summary>
    public static readonly PropKind PaperStack = Common("Office_PaperStack",
        Slab(.3, .08, .22, White), Slab(.3, .08, .22, Cream).Turned(yaw: 8).Up(.08),
        Slab(.3, .07, .22, White).Turned(yaw: -6).Up(.16), Slab(.06, .04, .07, Azure).At(.1, .23, .05));

    /// <summary>
    /// One index gives six keys: i % 2 is the column and i / 2, a whole-number division, is the
    /// row. For i = 5 that is column 1 and row 2, so x = .08 and z = .05.
    /// </summary>
    public static readonly PropKind Phone = Common("Office_Phone",
        Box(.24, .08, .2, Charcoal, .02).Tapered(.9, .8), Box(.07, .05, .22, Coral, .02).At(-.07, .08, 0),
        Many(6, i => Slab(.03, .015, .03, Cloud).At(.03 + i % 2 * .05, .075, -.04 + i / 2 * .045)));

    public static readonly PropKind RoundTable = Common("Office_RoundTable",
        Cylinder(.62, .05, Birch, 12).Up(.7), Cylinder(.06, .7, Slate, 6),
        Slab(.8, .04, .08, Slate).Around(2), Cylinder(.63, .01, Oak, 12).Up(.69));

    /// <summary>
    /// The bottle's profile gives its heights from the floor and starts at .95, the top of the
    /// cabinet, so it needs no raising. A taller cabinet means changing each pair.
    /// </summary>
    public static readonly PropKind WaterCooler = Rare("Office_WaterCooler",
        Box(.36, .95, .36, White), Lathe(Azure, 8, (.14, .95), (.16, 1.05), (.16, 1.3), (.06, 1.4)),
        Slab(.05, .06, .06, Coral).At(.07, .62, .19), Slab(.05, .06, .06, Azure).At(-.07, .62, .19),
        Slab(.26, .03, .1, Azure).At(0, .44, .2));

    public static readonly PropKind Copier = Rare("Office_Copier",
        Box(.8, .85, .6, Cloud), Box(.78, .08, .58, Silver, .02).Up(.85), Slab(.34, .03, .3, White).At(.5, .6, 0),
        Slab(.26, .05, .16, Charcoal).Turned(pitch: 20).At(-.2, .88, .26), Panel(.08, .05, White).At(-.25, .94, .34),
        Slab(.7, .02, .02, Silver).At(0, .28, .3).Repeated(2, y: .22));

    /// <summary>
    /// The jug starts at .03, the thickness of the tray it stands on, and widens again at the top
    /// to form a lip. Jug and tray both sit forward, under the red spout.
    /// </summary>
    public static readonly PropKind CoffeeMachine = Rare("Office_CoffeeMachine",
        Box(.3, .44, .32, Charcoal, .03), Box(.32, .08, .36, Red, .02).Up(.44), Slab(.22, .03, .16, Slate).At(0, 0, .12),
        Lathe(Ice, 8, (.07, .03), (.09, .1), (.07, .2), (.08, .22)).At(0, 0, .1), Box(.26, .04, .12, Red, .01).At(0, .32, .12));

    /// <summary>
    /// The layers are stacked toward the viewer: the frame ends at .03, the white surface lies at
    /// .031, and the marks, .01 thick, reach .039. The marks are rolled before they are moved, so
    /// they tilt in place.
    /// </summary>
    public static readonly PropKind Whiteboard = Rare("Office_Whiteboard",
        Box(1.2, .8, .06, Silver, .02).Up(.95), Panel(1.12, .72, White).At(0, 1.35, .031),
        Slab(.05, 1.3, .05, Silver).At(.5, 0, -.06).MirroredX(), Slab(.08, .04, .6, Silver).At(.5, 0, -.06).MirroredX(),
        Slab(.4, .03, .01, Coral).Turned(roll: 6).At(-.22, 1.5, .034), Slab(.3, .03, .01, Azure).At(-.25, 1.38, .034),
        Slab(.26, .2, .01, Coral).Turned(roll: -30).At(.3, 1.33, .034), Slab(.5, .04, .08, Silver).At(0, .95, .06));

    /// <summary>
    /// One arm and one cushion are made for +x and mirrored. The cushion runs from .01 to .71,
    /// which leaves a seam of .02 in the middle and tucks its outer edge .01 into the arm.
    /// </summary>
    public static readonly PropKind Sofa = Rare("Office_Sofa",
        Box(1.8, .36, .8, Teal, .06).Up(.06), Box(1.8, .46, .2, Teal, .08).At(0, .4, -.3),
        Box(.2, .34, .8, Teal, .07).At(.8, .4, 0).MirroredX(), Box(.7, .12, .6, Mint, .05).At(.36, .42, .08).MirroredX());

    public static readonly PropKind Fridge = Rare("Office_Fridge",
        Box(.7, 1.8, .65, White, .05), Slab(.68, .03, .02, Silver).At(0, 1.18, .33),
        Slab(.04, .4, .04, Silver).At(-.28, 1.3, .34), Slab(.04, .5, .04, Silver).At(-.28, .6, .34),
        Slab(.08, .1, .01, Coral).At(.12, 1.5, .33), Slab(.07, .07, .01, Yellow).At(.2, 1.38, .33).Turned(roll: 12));

    /// <summary>
    /// Six units at a step of .3 each have a lime lamp. The jade lamps use three copies at twice
    /// the step, so they fall on every second unit, at .24, .84 and 1.44.
    /// </summary>
    public static readonly PropKind ServerRack = Rare("Office_ServerRack",
        Box(.65, 2, .8, Charcoal, .03), Slab(.56, .22, .02, Slate).At(0, .15, .4).Repeated(6, y: .3),
        Slab(.04, .04, .02, Lime).At(.2, .24, .415).Repeated(6, y: .3), Slab(.04, .04, .02, Jade).At(.12, .24, .415).Repeated(3, y: .6));

    public static readonly PropKind Fan = Rare("Office_Fan",
        Cylinder(.2, .05, Slate, 8), Cylinder(.025, 1.05, Silver, 5), Cylinder(.07, .12, Slate, 8).Turned(pitch: 90).At(0, 1.1, -.06),
        Ring(.26, .03, Silver, 10).Turned(pitch: 90).At(0, 1.1, .08),
        Cutout(.02, Sky, (0, 0), (.08, .22), (-.06, .2)).Around(3).Turned(pitch: 90).At(0, 1.1, .07));

    public static readonly PropKind ArmChair = Rare("Office_ArmChair",
        Box(.8, .32, .76, Plum, .07).Up(.08), Box(.8, .5, .18, Plum, .08).At(0, .35, -.29),
        Box(.16, .28, .76, Plum, .07).At(.34, .36, 0).MirroredX(), Box(.5, .12, .56, Lilac, .05).At(0, .38, .08),
        Slab(.05, .08, .05, Walnut).At(.34, 0, .32).InFourCorners());

    /// <summary>
    /// The index is split into four columns by i % 4 and three rows by i / 4: i = 5 lands in column
    /// 1 and row 1, at x = -.16 and y = .97. As the number of columns is even, the colours form
    /// upright stripes.
    /// </summary>
    public static readonly PropKind VendingMachine = Special("Office_VendingMachine",
        Box(.9, 1.9, .75, Coral, .05), Panel(.56, 1.12, Ice).At(-.1, 1.1, .376),
        Many(12, i => Slab(.1, .13, .04, i % 2 == 0 ? Yellow : Coral)
            .At(-.3 + i % 4 * .14, .64 + i / 4 * .33, .35)),
        Slab(.5, .12, .03, Charcoal).At(-.1, .22, .376), Slab(.14, .5, .03, Charcoal).At(.3, .95, .376));

    /// <summary>
    /// Ball and bracket share the tilt of -23 degrees and the height of .86, so they stay around
    /// one centre. The land is a fixed sum over each facet's place, cut to a whole number, with
    /// multiples of 3 in green: (.05, .1, .2) gives 3.75, so 3 and grass, while (.2, .1, 0) gives
    /// 4.1, so 4 and water. It is painted before the ball is raised; afterwards Y would be larger
    /// by .86 and the pattern would change.
    /// </summary>
    public static readonly PropKind Globe = Special("Office_Globe",
        Cylinder(.24, .05, Walnut, 8), Cone(.05, .52, Walnut, .03, 6),
        Ring(.3, .035, Gold, 10, 220).Turned(yaw: 90).Turned(roll: 90).Turned(roll: -23).Up(.86),
        Ball(.26, Azure, 10).Turned(roll: -23).Painted(f => (int)(f.Centre.X * 17 + f.Centre.Z * 11 + f.Centre.Y * 7) % 3 == 0 ? Grass : Azure)
            .Up(.86));

    public static readonly PropKind Safe = Special("Office_Safe",
        Box(.62, .72, .6, Slate, .05), Box(.5, .6, .04, Charcoal, .015).At(0, .06, .3),
        Cylinder(.09, .05, Gold, 10).Turned(pitch: 90).At(-.08, .42, .32), Slab(.04, .18, .05, Gold).At(.14, .26, .34),
        Slab(.14, .04, .05, Gold).At(.14, .34, .34));

    /// <summary>
    /// The cup's profile starts at .18, the .1 and .08 of the two base blocks together. Its heights
    /// are counted from the floor, so a thicker base means shifting all of them.
    /// </summary>
    public static readonly PropKind Trophy = Special("Office_Trophy",
        Box(.24, .1, .24, Walnut, .02), Box(.16, .08, .16, Cocoa, .02).Up(.1),
        Lathe(Gold, 8, (.05, .18), (.02, .24), (.02, .32), (.11, .37), (.14, .56)),
        Ring(.07, .025, Gold, 6).Turned(pitch: 90).At(.15, .48, 0).MirroredX(), Star(.05, .02, Yellow).At(0, .45, .125));

    /// <summary>
    /// The fish are triangles with the nose at 0: the first has its tail toward +x and so faces -x,
    /// and the second faces the other way. They are .04 thick around z = .2, so they come .01 out
    /// of the water's front at .21, where they can be seen.
    /// </summary>
    public static readonly PropKind Aquarium = Special("Office_Aquarium",
        Box(.9, .6, .4, Walnut, .03), Box(.92, .56, .42, Sky, .01).Up(.6), Slab(.94, .05, .44, Walnut).Up(1.16),
        Cutout(.04, Orange, (0, 0), (.1, .05), (.1, -.05)).At(-.2, .9, .2),
        Cutout(.04, Orange, (0, 0), (-.1, .04), (-.1, -.04)).At(.18, .78, .2), Egg(.24, .1, .3, Leaf, 6).At(.25, .62, 0));

    /// <summary>
    /// Has to stay below the fields, which are set in the order they are written; placed above them
    /// it would hold nulls. A prop left out here still exists as a field but is missing for whoever
    /// goes through the list.
    /// </summary>
    public static IReadOnlyList<PropKind> All { get; } =
    [
        ChairBlue, Desk, DeskMonitor, FilingCabinet, Plant, Bookshelf, Carton, TrashBin, DeskLamp, Microwave, CoatRack,
        FireExtinguisher, PaperStack, Phone, RoundTable, WaterCooler, Copier, CoffeeMachine, Whiteboard, Sofa, Fridge,
        ServerRack, Fan, ArmChair, VendingMachine, Globe, Safe, Trophy, Aquarium,
    ];
}
