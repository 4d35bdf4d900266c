/*
 * Builds the four decoy toys out of simple solids, which ItemSet turns into models, colliders and
 * pictures. Parts are shaped about the origin, then turned, then moved, so a turn does not swing a
 * part away from its place. ItemSet takes the collider from the bounds of the whole shape, so a
 * part that sticks out also changes what can be bumped into.
 */
using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Items;

/// <summary>The rubber toys that a hider tosses out to draw the seekers away. Each stands on the floor.</summary>
public static class DecoyShapes
{
    public static Shape Duck => Group(
        Egg(.5, .38, .62, Yellow, 12).Up(.19), Cone(.13, .24, Yellow, sides: 8).Turned(pitch: -50).At(0, .24, -.2),
        Egg(.1, .2, .32, Gold, 8).Turned(pitch: 15).At(.22, .22, -.03).MirroredX(),
        WithEyes(Ball(.19, Yellow, 12), .085, .03).At(0, .49, .13),
        Egg(.2, .07, .2, Orange, 8).At(0, .44, .31), Egg(.03, .1, .06, Yellow, 6).Turned(pitch: -20).At(0, .7, .12));

    public static Shape Piglet => Group(
        WithEyes(Pillow(.54, .48, .62, Pink, 12, 2.4), .12, .08).Up(.32),
        Disc(.1, .1, Rose, 10).At(0, .28, .32), Egg(.03, .055, .02, Wine, 6).At(.037, .28, .37).MirroredX(),
        Cone(.09, .16, Magenta, sides: 5).Turned(25, 0, -25).At(.15, .49, .14).MirroredX(),
        Cone(.05, .16, Pink, .075, 7).At(.14, 0, .16).InFourCorners(),
        Ring(.05, .03, Magenta, 8, 310).Turned(roll: 90).At(0, .42, -.34));

    /// <summary>
    /// The mouth is stuck to the body while both are still about the origin, and then rises by the
    /// same .23 as the body. Raising it first would fit it to a body that is not there.
    /// </summary>
    public static Shape Frog => Group(
        FrogBody.Up(.23), Egg(.4, .26, .2, Butter).At(0, .14, .16),
        Ring(.2, .024, Forest, 8, 100).Turned(pitch: 90).At(0, .22, .004).StuckOn(FrogBody).Up(.23),
        Group(Ball(.11, Grass, 8), Disc(.075, .08, White, 10).At(0, 0, .07), Disc(.04, .02, Ink, 8).At(0, 0, .11))
            .At(.15, .46, .08).MirroredX(),
        Egg(.2, .24, .32, Leaf, 8).At(.27, .12, -.07).MirroredX(), Egg(.15, .07, .2, Leaf, 6).At(.2, .035, .22).MirroredX());

    /// <summary>
    /// The eyes belong to the white front, not to the navy body, and move with it: .14 on the egg
    /// becomes a height of .47.
    /// </summary>
    public static Shape Penguin => Group(
        Egg(.48, .68, .44, Navy, 12).Up(.35), WithEyes(Egg(.37, .52, .3, White, 12), .07, .14).At(0, .33, .095),
        Cone(.05, .11, Orange, sides: 6).Turned(pitch: 90).At(0, .42, .22),
        Egg(.07, .32, .17, Navy, 8).Turned(roll: 28).At(.26, .29, 0).MirroredX(),
        Egg(.15, .06, .22, Orange, 6).At(.1, .03, .12).MirroredX(),
        Dome(.15, .12, Coral, 8).Up(.61), Ring(.145, .06, White, 10).Up(.62), Ball(.05, White, 6).Up(.75));

    private static Shape FrogBody => Pillow(.6, .44, .52, Grass, 12, 2.4);

    /// <summary>
    /// The head must still be centred on the origin, since x and y are measured from there; callers
    /// move the finished head. The calls bind tighter than the plus, so only the eyes are mirrored
    /// and stuck on.
    /// </summary>
    private static Shape WithEyes(Shape head, double x, double y) =>
        head + (Egg(.055, .075, .03, Ink, 8) + Ball(.012, White, 5).At(.006, .016, .012)).At(x, y, .002).MirroredX().StuckOn(head);
}
