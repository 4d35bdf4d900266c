/*
 * Builds characters as solid shapes, one costume per property, with Head, Eyes, Hat, Torso, Arm
 * and Leg filled in separately. Shapes are joined with Group or +, and calls chained after a shape
 * work on what stands before them, so a hat's parts are grouped first and then scaled, turned and
 * raised together. The front is +Z: cap brims lie at positive Z and the girl's backpack at
 * negative Z. Details on a shirt or the skull are placed with StuckOn, which is given that same
 * shape again, so change both uses together.
 */
using static Stillhunt.Content.Characters.Anatomy;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Characters;

/// <summary>
/// Everybody who appears in the game. This file has the two children whom a new player chooses from, and the constable.
/// </summary>
public static partial class Costumes
{
    /// <summary>
    /// Reading this evaluates every property it names, and those build their shapes anew each time,
    /// so keep the result instead of reading it in a loop. A costume missing from this list is not
    /// in All.
    /// </summary>
    public static IReadOnlyList<Costume> All =>
        [Boy, Girl, PoliceMan, Chef, Pirate, Ninja, Wizard, Dino, Astronaut, Robot, Imp, Cyclops, Pumpkin];

    /// <summary>
    /// The cap's front panel is paint, not a shape: faces whose normal has Z above .55, within
    /// about 57 degrees of straight ahead, turn Cream. Painted runs before the cap is tilted, so
    /// the panel tilts with it. Brim and star are placed by hand and must be moved if the crown's
    /// radii change.
    /// </summary>
    public static Costume Boy => new("Role_Boy")
    {
        Head = Group(
            BareHead(Peach), Grin, Brows(Cocoa, -3), Hair(Walnut),
            Lock(Walnut, .17, .19, -22), Lock(Walnut, -.02, .19, 28, .2), Lock(Walnut, -.2, .18, 35, .22)),
        Eyes = TwoEyes,
        Hat = Group(
            Lathe(Coral, 12, (.405, 0), (.39, .12), (.3, .23), (.14, .29)).Painted(f => f.Normal.Z > .55 ? Cream : Coral),
            Drum(.25, .035, Red).Scaled(1.1, 1, 1).Turned(pitch: 18).At(0, .01, .36),
            Star(.065, .03, Yellow).Turned(pitch: -20).At(0, .13, .372),
            Ball(.04, Yellow, 6).Up(.3)).Scaled(1, 1, .94).Turned(-13, 14).At(0, .19, -.04),
        Torso = Group(
            Hips(Denim), Shirt(Jade), Band(Teal, .06, .05), Scarf(Teal),
            Egg(.36, .2, .2, Teal, 8).At(0, .42, -.17),
            Box(.22, .1, .03, Teal).Tapered(.7, 1).Up(.14).StuckOn(Shirt(Jade)),
            Capsule(.012, .13, Cream, 5).At(.05, .3, .01).MirroredX().StuckOn(Shirt(Jade))),
        Arm = Sleeve(Jade, Teal) + Hand(Peach),
        Leg = Group(
            Lathe(Denim, 8, (.105, -.17), (.1, .02)), Cylinder(.056, .16, Peach, 8).Up(-.3),
            Cylinder(.066, .08, White, 8).Up(-.33), Shoe(Coral, White)),
    };

    /// <summary>
    /// MirroredX closes the Hat group, so one bun and its ring at positive X give both. The skirt
    /// and its orange hem are separate lathes with the same .85 depth scale; change one alone and
    /// they no longer meet.
    /// </summary>
    public static Costume Girl => new("Role_Girl")
    {
        Head = Group(
            BareHead(Tan), Smile(), Hair(Cocoa),
            Egg(.52, .3, .5, Cocoa).Turned(roll: -28).At(.14, .2, .12),
            Egg(.44, .28, .48, Cocoa).Turned(roll: 36).At(-.19, .19, .11),
            Star(.06, .04, Yellow).Turned(-15, -22).At(-.22, .2, .345)),
        Eyes = TwoEyes + Egg(.06, .02, .02, Ink, 6).Turned(roll: 28).At(.195, .02, .006).MirroredX().StuckOn(Skull),
        Hat = Group(
            Ball(.17, Cocoa).At(.4, .34, -.06),
            Ring(.11, .07, Pink, 8).Turned(roll: -50).At(.315, .265, -.06)).MirroredX(),
        Torso = Group(
            Shirt(White), Scarf(White),
            Lathe(Yellow, 12, (.32, -.08), (.245, .14), (.243, .22)).Scaled(1, 1, .85),
            Lathe(Orange, 12, (.335, -.11), (.32, -.065)).Scaled(1, 1, .85),
            Box(.22, .15, .03, Yellow).Up(.2).StuckOn(Shirt(White)),
            Slab(.045, .13, .04, Yellow).At(.085, .33, 0).MirroredX().StuckOn(Shirt(White)),
            Disc(.02, .06, Pink, 6).At(.085, .33, 0).MirroredX().StuckOn(Shirt(White)),
            Box(.28, .27, .14, Pink).At(0, .16, -.24), Box(.18, .11, .05, Rose).At(0, .19, -.32)),
        Arm = ShortSleeve(White, Tan) + Hand(Tan),
        Leg = Cylinder(.06, .3, Tan, 8).Up(-.28) + Boot(Pink, White),
    };

    /// <summary>
    /// The cap band's chequers come from numbering its 20 sides by angle. Atan2 gives negative
    /// angles on one half, so 1 is added before the cast: centres at 9 and -9 degrees give 20.5 and
    /// 19.5, thus 20 (Navy) and 19 (White). Without it both would truncate to 0 and share a colour.
    /// The factor must match the cylinder's 20, and be even for the pattern to close.
    /// </summary>
    public static Costume PoliceMan => new("Role_PoliceMan")
    {
        Head = Group(BareHead(Peach), Moustache(Cocoa), Brows(Cocoa, 14, .042), Hair(Cocoa), Smile(.05).Up(-.012)),
        Eyes = TwoEyes,
        Hat = Group(
            Cylinder(.39, .1, White, 20)
                .Painted(f => (int)((Math.Atan2(f.Centre.X, f.Centre.Z) / Math.Tau + 1) * 20) % 2 == 0 ? Navy : White),
            Lathe(Blue, 14, (.39, .1), (.47, .21), (.44, .26), (.2, .3)),
            Drum(.27, .035, Navy).Scaled(1.15, 1, .9).Turned(pitch: 8).At(0, .0, .29),
            Star(.085, .04, Yellow, 6).Turned(pitch: 14).At(0, .17, .45)).Scaled(1, 1, .94).Turned(pitch: -9).At(0, .19, -.02),
        Torso = Group(
            Hips(Navy), Shirt(Blue), Belt(Ink), Scarf(Sky),
            Cutout(.03, Navy, (0, .2), (.04, .25), (.025, .33), (.02, .44), (-.02, .44), (-.025, .33), (-.04, .25))
                .StuckOn(Shirt(Blue)),
            Star(.055, .03, Yellow, 6).At(-.125, .3, .004).StuckOn(Shirt(Blue)),
            Box(.07, .12, .06, Charcoal).At(-.21, .02, .12)),
        Arm = Sleeve(Blue, Navy) + Hand(White) + Box(.11, .025, .1, Yellow).At(.015, .03, 0),
        Leg = Trouser(Navy) + Shoe(Charcoal, Ink),
    };
}
