/*
 * Lays out the scenery beyond the outer walls from fixtures without colliders, and registers no
 * walkways there. The flat pieces are stacked by height, all below the floors at 0: lawn at -.03,
 * paving at -.012, markings at -.008. That order keeps each visible above the one beneath. Nothing
 * here draws from the map's Random, so the park can change without moving the furniture.
 */
using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Scenery.Maps;

public sealed partial class OfficeMap
{
    /// <summary>A park around the building, seen through the windows and from above: nobody can get out to it.</summary>
    private static void AddOutside(MapBuilder map)
    {
        // Placed by its corner, it reaches from x -15 to 49 and z -14 to 38, under everything else
        // out here.
        map.Fixture("Lawn", Floors.Lawn(64, 52, Grass, Lime).At(-15, -.03, -14), isSolid: false);
        map.Fixture("Path", Group(
            Tile(3, 12, Sand).At(4.5, -.012, -6.4), Tile(46, 2.6, Sand).At(17, -.012, -3.2),
            Many(9, i => Tile(.3, 2.2, Straw).At(-4 + i * 5, -.008, -3.2))), isSolid: false);
        map.Fixture("Hedges", Group(
            Box(7, .9, .9, Forest, .2).At(-4.5, 0, 8), Box(.9, .9, 14, Forest, .2).At(-3, 0, 17),
            Box(.9, .9, 20, Forest, .2).At(37.5, 0, 12), Box(12, .9, .9, Forest, .2).At(14, 0, 27.5)), isSolid: false);
        (double X, double Z, double Size)[] trees =
        [
            (-6, 2, 1.2), (-7, 14, 1), (-5.5, 23, 1.3), (2, 29, 1.1), (10, 30, .9), (24, 29.5, 1.2), (33, 28, 1),
            (40, 22, 1.3), (41, 9, 1), (39, 0, 1.2), (40, -8, 1.1), (12, -9, 1.3), (-3, -8, 1),
        ];
        // The yaw comes from the tree's x, so that the lopsided crowns do not all point the same
        // way; the turn must come before the move, or it would swing the tree round the map's
        // origin.
        map.Fixture("Trees", Group(trees.Select(tree => Tree(tree.Size).Turned(yaw: tree.X * 23).At(tree.X, 0, tree.Z))), isSolid: false);
        // The lines start at x 19 and are 2.8 apart, so the bays have their middles at 20.4, 23.2,
        // 26, 28.8 and 31.6; the cars take every other one.
        map.Fixture("CarPark", Group(
            Tile(16, 6, Slate).At(26, -.012, -8), Many(6, i => Tile(.12, 4.4, White).At(19 + i * 2.8, -.008, -8.6)),
            Car(Coral).Turned(yaw: 3).At(20.4, 0, -8.4), Car(Azure).Turned(yaw: -4).At(26, 0, -8.7), Car(Yellow).Turned(yaw: 2).At(31.6, 0, -8.5)),
            isSolid: false);
        map.Fixture("Sign", Group(
            Box(4, 1.1, .3, Navy, .06).Up(.3), Slab(3.6, .7, .32, Cream).Up(.5), Star(.25, .35, Yellow).At(-1.4, .85, 0),
            Slab(.2, .3, .2, Slate).At(1.6, 0, 0).MirroredX()).At(4.5, 0, -2.2), isSolid: false);
    }

    /// <summary>A toy car, nose to +z.</summary>
    private static Shape Car(Swatch paint) => Group(
        Box(1.7, .6, 3.6, paint, .15).Up(.3), Box(1.5, .55, 1.9, paint, .15).At(0, .85, -.3),
        Box(1.4, .42, 1.7, Ice, .1).At(0, .92, -.3).Scaled(1.03, 1, 1.02),
        Cylinder(.32, .24, Charcoal, 8).Turned(roll: 90).At(.95, .32, 1.1).MirroredX().MirroredZ(),
        Slab(.3, .12, .04, Butter).At(.55, .5, 1.8).MirroredX());

    private static Shape Tree(double size) => Group(
        Cylinder(.18, 1.4, Walnut, 6), Egg(2.2, 2, 2.2, Leaf, 8).Up(2.2), Egg(1.5, 1.4, 1.5, Grass, 7).At(.6, 2.9, .3),
        Egg(1.3, 1.2, 1.3, Grass, 7).At(-.7, 2.6, -.4)).Scaled(size);
}
