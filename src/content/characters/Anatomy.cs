/*
 * Builds the reusable pieces that costumes are put together from, each in the space of the body
 * part that it belongs to: the head's middle, the hips, the right shoulder or the right hip.
 * Features of the face are placed in x and y and then laid on the surface of Skull by StuckOn, so
 * they fit only heads of that shape. Pieces that other heads need too, such as Cheeks and
 * OpenMouth, come back unstuck and the caller sets them down. Heights here must agree with the
 * skeleton in Puppet, which hangs the finished parts.
 */
using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Characters;

/// <summary>The features and garments that costumes have in common.</summary>
internal static class Anatomy
{
    /// <summary>
    /// Measured from the middle of the head. Only Eye applies it, so brows and mouths carry heights
    /// of their own and do not follow a change here.
    /// </summary>
    public const double EyeLevel = -0.03;

    /// <summary>
    /// Serves both as a visible head, once painted, and as the surface that features are stuck on.
    /// Resizing it moves the features of every costume that uses it.
    /// </summary>
    public static readonly Shape Skull = Pillow(.74, .64, .66, Peach, 16);

    /// <summary>
    /// Nose and cheeks follow the skin: Peach gives Apricot and Blush, Tan gives Terracotta and
    /// Coral, and any other skin, such as Umber, gives Walnut and Coral.
    /// </summary>
    public static Shape BareHead(Swatch skin) => Group(
        Skull.Painted(skin),
        Egg(.1, .15, .1, skin, 6).At(.37, -.05, 0).MirroredX(),
        Egg(.07, .05, .06, skin == Peach ? Apricot : skin == Tan ? Terracotta : Walnut, 6).Up(-.1).StuckOn(Skull),
        Cheeks(skin == Peach ? Blush : Coral).StuckOn(Skull));

    /// <summary>
    /// Left unstuck because the robot's face is a flat box: BareHead sticks these on Skull, while
    /// Robot moves them forward by hand.
    /// </summary>
    public static Shape Cheeks(Swatch colour) => Egg(.1, .06, .016, colour, 8).At(.225, -.135, .002).MirroredX();

    /// <summary>A glossy eye. Both eyes of a pair catch the light on the same side, so they are placed, not mirrored.</summary>
    public static Shape Eye(double x) => Group(
        Egg(.098, .145, .035, Ink),
        Egg(.036, .042, .016, White, 6).At(.016, .032, .015),
        Egg(.018, .018, .012, White, 6).At(-.018, -.034, .014)).At(x, EyeLevel, .002);

    public static Shape TwoEyes => (Eye(.145) + Eye(-.145)).StuckOn(Skull);

    /// <summary>A positive slant lowers the inner ends into a frown.</summary>
    public static Shape Brows(Swatch colour, double slant = -8, double thickness = .028) =>
        Egg(.12, thickness, .03, colour, 6).Turned(roll: slant).At(.15, .085, .004).MirroredX().StuckOn(Skull);

    /// <summary>
    /// The centre lies one radius above -.2, so the circle's lowest point stays at -.2: a radius of
    /// .07 centres it at -.13, and .05 at -.15.
    /// </summary>
    public static Shape Smile(double radius = .07) =>
        Ring(radius, .022, Wine, 8, 140).Turned(pitch: 90).At(0, radius - .2, .004).StuckOn(Skull);

    /// <summary>An open, laughing mouth, not yet stuck on.</summary>
    public static Shape OpenMouth(double width, double height) => Group(
        Dome(.5, 1, Wine).Turned(roll: 180).Scaled(width, height, .03),
        Egg(width * .5, height * .42, .022, Coral, 8).At(0, -height * .68, .008));

    public static Shape Grin => OpenMouth(.15, .08).At(0, -.15, .003).StuckOn(Skull);

    /// <summary>Covers the crown and the back of the head, and leaves the face free.</summary>
    public static Shape Hair(Swatch colour) => Pillow(.79, .66, .66, colour, 12, 2.8).Turned(pitch: -10).At(0, .04, -.06);

    /// <summary>
    /// Rolled before it is moved, so the lock tilts about its own middle and x and y still say
    /// where it sits.
    /// </summary>
    public static Shape Lock(Swatch colour, double x, double y, double roll, double length = .24) =>
        Egg(length, .13, .12, colour, 8).Turned(roll: roll).At(x, y, 0).StuckOn(Skull);

    public static Shape Moustache(Swatch colour) =>
        Egg(.16, .07, .06, colour, 8).Turned(roll: 14).At(.075, -.145, .012).MirroredX().StuckOn(Skull);

    /// <summary>
    /// Radius and height pairs, from the waist at .07 to the neck at .52, flattened front to back.
    /// Also the surface for buttons and stripes.
    /// </summary>
    public static Shape Shirt(Swatch colour) =>
        Lathe(colour, 12, (.225, .07), (.24, .16), (.225, .33), (.18, .45), (.1, .52)).Scaled(1, 1, .82);

    /// <summary>
    /// Reaches up to .09, past the shirt's lower edge at .07, so that no gap shows at the waist.
    /// </summary>
    public static Shape Hips(Swatch colour) => Lathe(colour, 12, (.15, -.07), (.215, -.01), (.222, .09)).Scaled(1, 1, .82);

    /// <summary>A hoop that fits around the shirt.</summary>
    public static Shape Band(Swatch colour, double y, double height = .06) =>
        Cylinder(.247, height, colour, 12).Scaled(1, 1, .83).Up(y);

    public static Shape Belt(Swatch colour) => Band(colour, .06, .07) + Box(.1, .085, .03, Yellow).At(0, .052, .2);

    public static Shape Scarf(Swatch colour) => Ring(.15, .1, colour, 10).Up(.48);

    /// <summary>
    /// One column going up from .19, so three buttons sit at .19, .275 and .36. The shirt built
    /// here only lends its surface; callers mirror the result for a double row.
    /// </summary>
    public static Shape Buttons(Swatch colour, double x, int count) =>
        Disc(.019, .024, colour, 6).At(x, .19, 0).Repeated(count, y: .085).StuckOn(Shirt(colour));

    /// <summary>
    /// The height of -.35 is also where Puppet puts the weapons, so the two must change together.
    /// </summary>
    public static Shape Hand(Swatch colour) =>
        (Ball(.082, colour, 8) + Egg(.05, .05, .08, colour, 6).At(-.025, .02, .065)).Up(-.35);

    public static Shape Sleeve(Swatch colour, Swatch cuff) =>
        Lathe(colour, 8, (.072, -.25), (.078, -.02), (.05, .045)) + Cylinder(.08, .045, cuff, 8).Up(-.29);

    /// <summary>
    /// The bare arm runs from -.31 to -.13 and so ends just inside the sleeve, whose edge is at
    /// -.14.
    /// </summary>
    public static Shape ShortSleeve(Swatch colour, Swatch skin) =>
        Lathe(colour, 8, (.085, -.14), (.08, -.02), (.05, .045)) + Cylinder(.052, .18, skin, 8).Up(-.31);

    public static Shape Trouser(Swatch colour) => Lathe(colour, 8, (.08, -.32), (.1, .02));

    /// <summary>
    /// The sole's underside is at -.42, which is Puppet.HipHeight below the hip, so a standing
    /// character touches the ground at zero.
    /// </summary>
    public static Shape Shoe(Swatch colour, Swatch sole) => Group(
        Dome(.1, .12, colour).Scaled(1, 1, 1.45).Up(.035),
        Cylinder(.104, .035, sole).Scaled(1, 1, 1.45)).At(0, -.42, .04);

    public static Shape Boot(Swatch colour, Swatch trim) =>
        Shoe(colour, trim) + Cylinder(.092, .14, colour, 8).Up(-.37) + Cylinder(.106, .045, trim, 8).Up(-.24);

    /// <summary>A paw or foot with three claws in front.</summary>
    public static Shape Paw(Swatch colour, Swatch claws) =>
        Shoe(colour, colour) + Cone(.028, .08, claws, sides: 5).Turned(pitch: 90).At(-.055, -.385, .15).Repeated(3, x: .055);
}
