/*
 * Describes costumes built mostly from Anatomy's pieces, with props and headgear of their own.
 * Shapes that should blink go into Eyes and those that should bounce into Hat; the rest of the
 * head is one rigid part. Details are stuck on the skull or shirt where the surface is curved, and
 * moved into place by hand where they lie on something else. Each property builds a new costume
 * when it is read, and its name becomes the name of the baked model and its pictures.
 */
using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Characters.Anatomy;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Characters;

public static partial class Costumes
{
    /// <summary>
    /// The left arm is given only because it holds a pan with an egg. The pan is modelled hanging
    /// from the origin, then shrunk, tilted by 50 degrees and lowered by .35 to the hand, in that
    /// order, so that it turns about the grip. It is drawn for a right arm, since Puppet mirrors
    /// it.
    /// </summary>
    public static Costume Chef => new("Role_Chef")
    {
        Head = Group(
            BareHead(Peach), Hair(Charcoal), Brows(Charcoal, -12, .04), Moustache(Charcoal), Smile(.05).Up(-.012),
            Ball(.034, Charcoal, 6).At(.16, -.105, .015).MirroredX().StuckOn(Skull)),
        Eyes = TwoEyes,
        Hat = Group(
            Lathe(White, 12, (.36, 0), (.33, .2)), Cylinder(.368, .045, Red, 12),
            Ball(.19, White, 8).At(0, .28, .23).Around(6), Ball(.24, White, 8).Up(.32)).Turned(-6, 0, 6).At(0, .22, -.03),
        Torso = Group(
            Hips(Charcoal), Shirt(White), Scarf(Red), Buttons(Charcoal, .07, 3).MirroredX(), Band(Red, .08, .04),
            Egg(.08, .14, .05, Red, 6).Turned(roll: 25).At(.04, .4, .19).MirroredX(),
            Box(.32, .22, .03, Cloud).Tapered(.85, 1).Turned(pitch: -6).At(0, -.12, .215)),
        Arm = Sleeve(White, Cloud) + Hand(Peach),
        LeftArm = Sleeve(White, Cloud) + Hand(Peach) + Group(
            Cylinder(.022, .22, Cocoa, 6).Up(-.2),
            Disc(.15, .05, Slate).Up(-.33), Disc(.085, .012, White, 7).At(0, -.33, .028),
            Egg(.07, .07, .04, Yellow, 8).At(.01, -.32, .035)).Scaled(.85).Turned(pitch: -50).Up(-.35),
        Leg = Trouser(Charcoal) + Shoe(Walnut, Cocoa),
    };

    /// <summary>
    /// Eyes holds a single eye; the patch over the other belongs to the head and so does not blink.
    /// The beard's seven balls run from -.276 to .276, and the squared terms raise the outer ones
    /// from -.315 to -.207 and draw them back along the jaw. The shirt's stripes are as high as
    /// their spacing, .056, so they meet without gaps. The hat's yellow outline is larger but
    /// thinner than the dark one, so only its rim shows. The wooden leg ends at -.42, level with
    /// the boot.
    /// </summary>
    public static Costume Pirate => new("Role_Pirate")
    {
        Head = Group(
            BareHead(Tan), Hair(Terracotta), Brows(Brick, 12, .04), Grin.At(0, 0, .012),
            Many(7, i => Ball(.095, Terracotta, 6)
                .At((i - 3) * .092, -.315 + Math.Pow(i - 3, 2) * .012, .25 - Math.Pow(i - 3, 2) * .013)),
            Egg(.17, .16, .04, Ink).At(-.145, -.03, .004).StuckOn(Skull),
            Slab(.07, .022, .016, Ink).At(-.2, -.01, 0).Repeated(8, x: .06).Turned(roll: 32).At(-.145, -.01, .002).StuckOn(Skull),
            Ring(.045, .022, Yellow, 8).Turned(pitch: 90).At(.39, -.15, .02)),
        Eyes = Eye(.145).StuckOn(Skull),
        Hat = Group(
            Cylinder(.385, .08, Red, 12), Dome(.36, .27, Charcoal).Up(.07),
            Cutout(.1, Yellow, HatBrim).Scaled(1.05, 1.08, 1).At(0, .05, .27), Cutout(.13, Charcoal, HatBrim).At(0, .05, .27),
            Slab(.24, .028, .02, Cream).Centred().Turned(roll: 28).MirroredX().At(0, .18, .335),
            Disc(.065, .04, Cream, 8).At(0, .22, .34), Disc(.016, .01, Ink, 6).At(.026, .22, .36).MirroredX())
            .Turned(-12, 0, -5).At(0, .17, -.03),
        Torso = Group(
            Hips(Navy), Shirt(Red), Belt(Cocoa), Scarf(Cream),
            Many(5, i => Slab(.14, .056, .02, i % 2 == 0 ? White : Navy).Up(.14 + i * .056)).StuckOn(Shirt(Red)),
            Buttons(Yellow, .11, 3).MirroredX(),
            Lathe(Red, 12, (.28, -.14), (.24, .08)).Scaled(1, 1, .55).At(0, 0, -.1)),
        Arm = Sleeve(Red, Yellow) + Hand(Tan),
        LeftArm = Sleeve(Red, Yellow) + Dome(.075, .06, Steel, 8).Turned(roll: 180).Up(-.29)
            + Ring(.06, .035, Silver, 9, 280).Turned(pitch: 90, roll: 0).Turned(roll: 130).Up(-.4),
        Leg = Trouser(Navy) + Boot(Cocoa, Walnut),
        LeftLeg = Lathe(Navy, 8, (.095, -.17), (.1, .02)) + Lathe(Oak, 8, (.045, -.42), (.03, -.28), (.08, -.17)),
    };

    /// <summary>
    /// The peach panel lies on the skull, so eyes and brows, which are stuck on the skull beneath
    /// it, are brought forward by about .02 to show in front. The headband is a copy of the skull,
    /// slightly wider and squashed to .17 of its height, which keeps its curve. Its knot and tails
    /// are the Hat, so that they flutter behind the head. Each tail is moved out by .2 before it is
    /// turned, so it swings about the knot. The sword is built upright and then slanted across the
    /// back.
    /// </summary>
    public static Costume Ninja => new("Role_Ninja")
    {
        Head = Group(
            Skull.Painted(Denim), Pillow(.56, .25, .05, Peach, 16).At(0, -.02, -.004).StuckOn(Skull).At(0, 0, .002),
            Brows(Ink, 20, .034).At(0, -.025, .022),
            Skull.Painted(Red).Warped(p => p * Point(1.02, .17, 1.03)).Up(.16),
            Box(.2, .085, .03, Silver).At(0, .12, .335), Star(.032, .012, Slate, 4).At(0, .162, .352)),
        Eyes = TwoEyes.At(0, -.005, .02),
        Hat = Group(
            Ball(.06, Red, 6).At(0, .17, -.35),
            Egg(.4, .1, .03, Red, 6).At(.2, 0, 0).Turned(0, 25, 22).At(0, .17, -.35).Scaled(1.3, 1, 1),
            Egg(.4, .1, .03, Red, 6).At(.2, 0, 0).Turned(0, 30, -12).At(0, .17, -.35).Scaled(1.4, 1, 1)),
        Torso = Group(
            Hips(Navy), Shirt(Denim), Band(Red, .06, .08), Scarf(Navy),
            Slab(.045, .09, .02, Navy).Repeated(4, y: .085).Turned(roll: 24).At(.07, .13, 0).StuckOn(Shirt(Denim)),
            Egg(.06, .17, .04, Red, 6).Turned(roll: 20).At(.04, 0, .21).MirroredX(),
            Group(Cylinder(.032, .62, Ink, 6), Cylinder(.07, .025, Yellow, 8).Up(.62), Cylinder(.028, .2, Red, 6).Up(.64))
                .Turned(roll: 52).At(.24, .04, -.23)),
        Arm = Sleeve(Denim, Navy) + Hand(Peach),
        Leg = Lathe(Navy, 8, (.06, -.24), (.112, -.16), (.1, .02)) + Cylinder(.064, .12, Cloud, 8).Up(-.34) + Shoe(Navy, Straw),
    };

    /// <summary>
    /// The hat bends sideways by 1.3 times the square of the height above .2, which is about .25 at
    /// the tip, .64. Math.Max holds the bend at nothing below .2; without it the square would push
    /// the brim aside too. The robe replaces the hips and hangs to -.28. Its stars start 30 degrees
    /// round and repeat every 60, so that none sits right in front, and are flattened along with
    /// the robe to stay on its surface.
    /// </summary>
    public static Costume Wizard => new("Role_Wizard")
    {
        Head = Group(
            BareHead(Peach), Hair(Cloud), Brows(White, -16, .06), Moustache(White).At(0, 0, .025),
            Lathe(Cloud, 8, (0, -.68), (.15, -.5), (.27, -.3), (.25, -.17)).Scaled(1, 1, .5).Turned(pitch: -6).At(0, 0, .2)),
        Eyes = TwoEyes,
        Hat = Group(
            Lathe(Plum, 14, (.54, 0), (.56, .025), (.35, .07)), Lathe(Yellow, 12, (.365, .05), (.33, .13)),
            Lathe(Plum, 12, (.34, .1), (.23, .27), (.14, .42), (.07, .54), (0, .64)) + Ball(.05, Yellow, 6).Up(.63),
            Star(.07, .03, Yellow).Turned(pitch: -32).At(0, .25, .25))
            .Warped(p => p + Point(Math.Pow(Math.Max(0, p.Y - .2), 2) * -1.3, 0, 0)).Turned(pitch: -12).At(0, .2, -.03),
        Torso = Group(
            Shirt(Plum), Lathe(Plum, 12, (.32, -.24), (.24, .12)).Scaled(1, 1, .86),
            Lathe(Yellow, 12, (.335, -.28), (.32, -.22)).Scaled(1, 1, .86), Band(Yellow, .07, .04),
            Star(.045, .02, Butter).Turned(pitch: -12).At(0, -.1, .29).Turned(yaw: 30).Around(6).Scaled(1, 1, .86)),
        Arm = Lathe(Plum, 8, (.12, -.27), (.075, -.02), (.05, .045)) + Cylinder(.124, .03, Yellow, 8).Up(-.29) + Hand(Peach),
        Leg = Trouser(Indigo) + Shoe(Violet, Indigo) + Ball(.035, Yellow, 6).At(0, -.33, .19),
    };

    /// <summary>
    /// The hood is larger than the skull but set back by .09, so its front is at .25 while the
    /// skull's is at .33, and the face looks out. The eyes on top of the hood are part of the head;
    /// only the wearer's own eyes blink. Four spikes are raised by .36 and then pitched by -8, -40,
    /// -72 and -104 degrees, which fans them from the crown down the back. They share the hood's
    /// offset, so move both together.
    /// </summary>
    public static Costume Dino => new("Role_Dino")
    {
        Head = Group(
            BareHead(Umber), Grin,
            Pillow(.88, .76, .68, Grass, 14, 2.6).At(0, .03, -.09),
            Pillow(.66, .22, .5, Grass).At(0, .28, .19), Ball(.022, Forest, 6).At(.08, .33, .42).MirroredX(),
            Many(5, i => Cone(.04, .08, White, sides: 5).Turned(roll: 180).At((i - 2) * .11, .22, .39 - Math.Pow(i - 2, 2) * .016)),
            Group(Ball(.11, Grass, 8), Disc(.075, .08, White, 10).At(0, 0, .07), Disc(.04, .02, Ink, 8).At(0, 0, .11))
                .At(.2, .43, .1).MirroredX()),
        Eyes = TwoEyes,
        Hat = Many(4, i => Spike.Up(.36).Turned(pitch: -8 - i * 32).At(0, .03, -.09)),
        Torso = Group(
            Hips(Grass), Shirt(Grass), Egg(.3, .34, .05, Butter).At(0, .25, .004).StuckOn(Shirt(Grass)),
            Rod(Point(0, .1, -.1), Point(0, -.08, -.42), .16, Grass, .09, 8),
            Rod(Point(0, -.085, -.39), Point(0, -.04, -.68), .092, Grass, 0, 8),
            Spike.Scaled(.7).Turned(pitch: -40).At(0, .13, -.26), Spike.Scaled(.55).Turned(pitch: -20).At(0, 0, -.44)),
        Arm = Sleeve(Grass, Leaf) + Hand(Grass),
        Leg = Trouser(Grass) + Paw(Grass, White),
    };

    /// <summary>
    /// Put together from Skull and Cheeks and not from BareHead, so there are no ears to poke
    /// through the helmet. The helmet ends at .28 in front, short of the skull's .33, and the
    /// orange ring frames the opening. The ring is stood up before it is scaled, so the factors
    /// widen it and lower it as seen from the front. The aerial counts as the Hat, which makes it
    /// bounce.
    /// </summary>
    public static Costume Astronaut => new("Role_Astronaut")
    {
        Head = Group(
            Skull.Painted(Tan), Cheeks(Coral).StuckOn(Skull), Grin, Lock(Cocoa, .08, .15, -12, .3), Lock(Cocoa, -.15, .14, 25),
            Pillow(.9, .82, .72, White, 14, 2.5).At(0, .02, -.08),
            Ring(.3, .1, Orange, 16).Turned(pitch: 90).Scaled(1.13, .93, 1).At(0, -.01, .26),
            Drum(.13, .07, Azure, 10).Turned(roll: -90).At(.42, 0, -.06).MirroredX()),
        Eyes = TwoEyes,
        Hat = Rod(Point(.46, .08, -.06), Point(.5, .46, -.06), .014, Steel) + Ball(.05, Red, 8).At(.5, .48, -.06),
        Torso = Group(
            Hips(White), Shirt(White), Band(Orange, .06), Scarf(Steel), Box(.22, .15, .06, Slate).At(0, .2, .19),
            Disc(.024, .02, Coral, 6).At(.06, .3, .225), Disc(.024, .02, Yellow, 6).At(0, .3, .225),
            Disc(.024, .02, Lime, 6).At(-.06, .3, .225), Slab(.15, .025, .02, Sky).At(0, .23, .22),
            (Capsule(.095, .42, Silver) + Cone(.08, .07, Orange, .05, 8).Up(-.04)).At(.1, .06, -.26).MirroredX()),
        Arm = Sleeve(White, Orange) + Hand(Silver) + Cylinder(.081, .04, Azure, 8).Up(-.1),
        Leg = Trouser(White) + Boot(Silver, Orange),
    };

    /// <summary>
    /// The head is a box, so nothing is stuck on Skull: the screen's front is at .315, and eyes and
    /// cheeks are set to that depth by hand. The eyes span -.07 to .07 and so close about the
    /// head's middle. Shoulders move out to .27 to clear a body that is .23 wide on each side. The
    /// five leg rings go down to -.272, where the foot, from -.42 to -.29, takes over. The winding
    /// key is laid back before it is rolled, so it turns about its own shaft.
    /// </summary>
    public static Costume Robot => new("Role_Robot")
    {
        Head = Group(
            Box(.76, .6, .6, Silver, .08).Up(-.31), Box(.6, .42, .08, Navy, .035).At(0, -.24, .275),
            Ring(.07, .026, Mint, 8, 140).Turned(pitch: 90).At(0, -.1, .318), Cheeks(Pink).Scaled(.92, 1, 1).At(0, 0, .315),
            (Drum(.12, .06, Coral, 8) + Cylinder(.05, .1, Steel, 6)).Turned(roll: -90).At(.38, 0, 0).MirroredX(),
            Slab(.34, .03, .02, Slate).At(0, -.1, -.3).Repeated(4, y: .07)),
        Eyes = Box(.1, .14, .03, Mint, .014).At(.14, -.07, .315).MirroredX(),
        Hat = Group(Dome(.09, .06, Steel, 8), Cylinder(.016, .2, Steel, 5), Ball(.065, Yellow, 8).Up(.23)).Up(.29),
        Torso = Group(
            Hips(Slate), Box(.46, .4, .36, Azure, .06).Up(.06), Cylinder(.09, .1, Slate, 8).Up(.44),
            Disc(.1, .03, Cream).At(0, .29, .185), Slab(.016, .08, .02, Red).Turned(roll: 35).At(0, .28, .2),
            Slab(.05, .035, .02, Yellow).At(-.075, .125, .18).Repeated(3, x: .075),
            Group(Cylinder(.022, .16, Gold, 6), Ring(.06, .04, Yellow, 8).Turned(pitch: 90).At(.07, .2, 0).MirroredX())
                .Turned(pitch: -90).Turned(roll: 60).At(0, .27, -.17)),
        Arm = Group(
            Ball(.08, Coral, 8), Ring(.035, .05, Steel, 6).Up(-.1).Repeated(3, y: -.05),
            Cone(.085, .08, Azure, .06, 8).Up(-.3), Hand(Silver)),
        Leg = Ring(.042, .06, Steel, 6).Up(-.04).Repeated(5, y: -.058) + Box(.19, .13, .28, Coral).At(0, -.42, .03),
        Shoulder = new(.27f, .39f, 0),
    };

    /// <summary>
    /// Stands on its origin, narrow from side to side and long from front to back. Callers raise or
    /// shrink it first and turn it afterwards.
    /// </summary>
    private static Shape Spike => Cone(.1, .17, Orange, sides: 4).Scaled(.6, 1, 1.2);

    /// <summary>
    /// Goes once around the outline from the lower left, so the order of the points is part of the
    /// shape. The two sides mirror each other about 0, and a change to one point needs the same
    /// change to its twin.
    /// </summary>
    private static (double, double)[] HatBrim =>
        [(-.42, 0), (.42, 0), (.54, .17), (.33, .18), (.19, .33), (0, .37), (-.19, .33), (-.33, .18), (-.54, .17)];
}
