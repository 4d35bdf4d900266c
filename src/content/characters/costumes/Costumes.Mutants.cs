/*
 * Describes the monstrous costumes, whose bodies stray furthest from the common build. Each
 * property makes a new costume at every call, and Puppet hangs its parts on the same skeleton as
 * the others. Where a head is not Skull, its features are stuck on that head's own shape, so the
 * helpers in Anatomy that stick to Skull would not fit. The shapes they share stand at the end.
 */
using System.Numerics;
using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Characters.Anatomy;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Characters;

public static partial class Costumes
{
    /// <summary>
    /// Degrees of reach that all three share. Puppet raises both arms forward by it and tips the
    /// grip by half as much.
    /// </summary>
    private const float Lurch = 38;

    /// <summary>
    /// The warp pushes each horn sideways by .7y - 2.2y²: about .05 at a height of .1 and nearly
    /// nothing at the tip, .32, so it bows out and comes back. It is bent before it is moved and
    /// mirrored, so the two bow in opposite directions. The second piece of the tail starts just
    /// inside the end of the first, which hides the joint.
    /// </summary>
    public static Costume Imp => new("Role_Imp")
    {
        Head = Group(
            Skull.Painted(Violet), Brows(Indigo, 24, .05), OpenMouth(.32, .1).At(0, -.135, .004).StuckOn(Skull),
            Fang.At(.09, -.132, .02).MirroredX().StuckOn(Skull),
            (Cone(.12, .34, Violet, sides: 6).Scaled(1, 1, .5) + Cone(.07, .24, Pink, sides: 6).Scaled(1, 1, .5).At(0, .02, .035))
                .Turned(roll: -68).At(.31, -.02, 0).MirroredX()),
        Eyes = (Egg(.17, .14, .035, Yellow) + Egg(.045, .11, .02, Ink, 6).At(0, 0, .014))
            .Turned(roll: 14).At(.15, -.02, .002).MirroredX().StuckOn(Skull),
        Hat = Lathe(Cream, 7, (.09, 0), (.085, .1), (.055, .2), (0, .32))
            .Warped(p => p + Point(p.Y * .7 - p.Y * p.Y * 2.2, 0, 0)).At(.19, .24, .06).MirroredX()
            + Many(3, i => Cone(.06, .16, Indigo, sides: 5).Turned(roll: (i - 1) * 28).At(0, .28, .1)),
        Torso = Group(
            Hips(Indigo), Shirt(Violet), Egg(.26, .3, .05, Lilac).At(0, .26, .004).StuckOn(Shirt(Violet)),
            Cutout(.03, Magenta, (0, .1), (.12, .02), (.2, .12), (.33, .04), (.4, .18), (.58, .14), (.38, .44), (0, .24))
                .Turned(yaw: 22).At(.08, .14, -.18).MirroredX(),
            Rod(Point(0, .03, -.15), Point(0, -.1, -.42), .035, Violet),
            Rod(Point(0, -.11, -.41), Point(0, .14, -.56), .03, Violet),
            Cone(.08, .15, Magenta, sides: 4).Turned(pitch: -30).At(0, .12, -.55)),
        Arm = Sleeve(Violet, Indigo) + Claw(Violet),
        Leg = Trouser(Indigo) + Paw(Violet, Cream),
        Reach = Lurch,
    };

    /// <summary>
    /// Takes OpenMouth unstuck and lays it on Blob. The body is up to .43 in radius against the
    /// shirt's .24, so the shoulders move out to .41 or the arms would start deep inside it.
    /// Scaling works about the origin, so the claw is lifted by .35, enlarged and lowered again;
    /// without that the hand would slide down, away from the weapon's grip.
    /// </summary>
    public static Costume Cyclops => new("Role_Cyclops")
    {
        Head = Group(
            Blob, OpenMouth(.42, .13).At(0, -.19, .006).StuckOn(Blob),
            Box(.07, .06, .03, White).At(-.1, -.245, .02).Repeated(3, x: .1).StuckOn(Blob),
            Egg(.38, .06, .07, Plum, 8).At(0, .21, .01).StuckOn(Blob),
            Ball(.05, Magenta, 6).At(.29, .1, 0).StuckOn(Blob), Ball(.035, Magenta, 6).At(-.3, -.04, 0).StuckOn(Blob)),
        Eyes = Group(
            Egg(.34, .3, .12, White, 12), Egg(.17, .17, .05, Jade).At(0, 0, .048),
            Egg(.095, .095, .03, Ink, 8).At(0, 0, .066), Ball(.02, White, 6).At(.035, .04, .076)).At(0, .02, .005).StuckOn(Blob),
        Hat = (Rod(Point(.12, .26, 0), Point(.24, .5, 0), .035, Pink, .018) + Ball(.065, Violet, 8).At(.25, .53, 0)).MirroredX(),
        Torso = Group(
            Lathe(Pink, 14, (.25, -.14), (.39, -.04), (.43, .14), (.41, .36), (.33, .56)).Scaled(1, 1, .86),
            Egg(.46, .34, .16, Rose).At(0, .14, .31),
            Capsule(.055, .2, Pink, 6).At(0, -.2, .33).Turned(yaw: 25).Around(7).Scaled(1, 1, .86),
            Ball(.07, Violet, 6).At(.14, .34, -.31), Ball(.05, Violet, 6).At(-.12, .2, -.35),
            Ball(.06, Violet, 6).At(.05, .05, -.34)),
        Arm = Lathe(Pink, 8, (.1, -.3), (.075, -.05), (.06, .05)) + Claw(Pink).At(0, .35, 0).Scaled(1.4).Up(-.35),
        Leg = Trouser(Magenta) + Paw(Magenta, Cream).At(.03, 0, 0),
        Shoulder = new(.41f, .36f, .03f),
        Reach = Lurch,
    };

    /// <summary>
    /// Six cutouts make the jagged mouth. Their middles run from -.2 to .2 in x, and the squared
    /// term lifts the outer ones: -.147 for the inner pair and -.081 at the ends, which gives a
    /// grin. Even pieces have the longer tooth. All are stuck on together, after they are placed,
    /// so that they follow the ribs of the gourd.
    /// </summary>
    public static Costume Pumpkin => new("Role_Pumpkin")
    {
        Head = Gourd + Many(6, i => Cutout(.05, Cocoa, (-.036, 0), (0, i % 2 == 0 ? -.11 : -.075), (.036, 0), (0, .03))
            .Scaled(1.5, 1, 1).At((i - 2.5) * .08, -.15 + Math.Pow(i - 2.5, 2) * .011, 0)).StuckOn(Gourd),
        Eyes = (Cutout(.05, Cocoa, (.05, -.03), (.25, -.01), (.21, .14)) + Disc(.034, .09, Yellow, 6).At(.17, .025, 0))
            .MirroredX().StuckOn(Gourd),
        Hat = Group(
            Rod(Point(0, .24, 0), Point(.05, .48, 0), .07, Forest, .04),
            Egg(.26, .03, .16, Leaf, 6).Turned(roll: -15).At(-.15, .36, .04),
            Ring(.055, .022, Leaf, 8, 300).Turned(pitch: 90).At(.14, .42, 0)),
        Torso = Group(
            Lathe(Plum, 10, (.2, -.04), (.16, .14), (.22, .42), (.1, .5)).Scaled(1, 1, .82),
            Cone(.075, .2, Plum, sides: 4).Turned(pitch: 160).At(0, 0, .14).Around(7),
            Cone(.05, .2, Straw, sides: 4).Turned(pitch: 110).At(0, .5, .1).Around(9),
            Ring(.165, .04, Straw, 10).Scaled(1, 1, .85).Up(.13), Slab(.09, .09, .02, Jade).Turned(roll: 15).At(.06, .22, .15)),
        Arm = Group(
            Lathe(Plum, 8, (.09, -.17), (.07, -.02), (.04, .045)), Cylinder(.03, .2, Walnut, 6).Up(-.34),
            Cone(.025, .11, Straw, sides: 4).Turned(pitch: 160).At(0, -.15, .05).Around(5), Claw(Forest)),
        Leg = Cylinder(.04, .34, Walnut, 6).Up(-.3) + Boot(Cocoa, Straw),
        Reach = Lurch,
    };

    /// <summary>
    /// Turned over, so it hangs from its origin, and the caller places its root and not its tip.
    /// </summary>
    private static Shape Fang => Cone(.032, .075, White, sides: 5).Turned(roll: 180);

    /// <summary>
    /// Sits .1 below the head's usual middle and reaches down to -.52, past the neck at -.3, so
    /// head and body merge.
    /// </summary>
    private static Shape Blob => Pillow(.8, .84, .7, Pink, 16, 2.4).Up(-.1);

    /// <summary>
    /// Eight eggs set .2 out from the upright axis make the ribs. They overlap in the middle, and
    /// Where drops the facets whose centre is within .1 of the axis, height left aside. It runs
    /// before the flattening, so that distance is a true circle.
    /// </summary>
    private static Shape Gourd =>
        Egg(.42, .66, .5, Orange).At(0, 0, .2).Around(8).Where(f => f.Centre.WithElement(1, 0).Length() > .1).Scaled(1, 1, .88);

    /// <summary>
    /// Three nails at -.042, 0 and .042 across the fingertips, pointing down with the hanging arm.
    /// </summary>
    private static Shape Claw(Swatch colour) =>
        Hand(colour) + Cone(.022, .09, Cream, sides: 4).Turned(roll: 180).At(-.042, -.4, .015).Repeated(3, x: .042);
}
