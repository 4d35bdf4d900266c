/*
 * Dresses the walls with things that are only looked at. Each piece is modelled round its own
 * origin with its face to +z, then turned, then moved to its place in map coordinates, so the turn
 * never swings it away from its spot. AddDecor joins them all into a single fixture without a
 * collider. The notes on the board take their tilt from their index, from -6 to 6 degrees, and not
 * from the map's Random, so they leave the furnishing as it is.
 */
using Stillhunt.Content.Items;
using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Scenery.Furniture;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Scenery.Maps;

public sealed partial class OfficeMap
{
    /// <summary>Clocks, pictures and a notice board on the walls, each a few centimetres proud of the paper.</summary>
    private static void AddDecor(MapBuilder map)
    {
        // Three pictures share this shape. The second peak stands 5 mm further forward, so that it
        // shows in front of the first where they overlap.
        var mountains = Gable(.4, .26, .02, Grass).At(-.08, -.2, 0) + Gable(.3, .2, .02, Leaf).At(.12, -.2, .005)
            + Disc(.06, .01, Yellow).At(.12, .15, 0);
        // Pieces hang .13 m off a wall's line on the side they face: z 10.87 with a yaw of 180
        // looks south from the wall at z 11, and z 11.13 without a turn looks into the hall. The
        // front doors are two copies back to back, and no opening is cut for them, so the wall
        // behind stays whole. The smaller mat lies 2 mm above the larger to stay visible.
        map.Fixture("Decor", Group(
            WallClock.Turned(yaw: 180).At(7.2, 2.35, 10.87),
            Picture(Butter, DecoyShapes.Duck.Turned(yaw: 70).Scaled(.6).Centred()).Turned(roll: 3, yaw: 90).At(.13, 1.9, 5.3),
            WallClock.Turned(yaw: 180).At(16.5, 2.45, 10.87),
            Picture(Sky, mountains).Turned(roll: -2, yaw: -90).At(23.87, 1.9, 8.7),
            WallClock.Turned(yaw: 90).At(24.13, 2.35, 2.6),
            Picture(Mint, Star(.2, .02, Yellow)).Turned(roll: 2).At(8.7, 1.85, 11.13),
            Picture(Rose, ItemShapes.Heart.Scaled(.7)).Turned(roll: -3).At(16.5, 1.85, 11.13),
            Picture(Butter, mountains).At(26.8, 1.85, 11.13),
            Picture(Cream, ItemShapes.QuestionMark.Scaled(.9).Centred()).Turned(yaw: 180, roll: 2).At(5.5, 1.9, 23.87),
            NoticeBoard.Turned(yaw: 90).At(.13, 1.7, 17),
            Picture(Sky, ItemShapes.Coin.Scaled(.6)).Turned(yaw: 90, roll: -2).At(16.13, 1.9, 16.5),
            WallClock.Turned(yaw: -90).At(15.87, 2.4, 21),
            Picture(Lilac, mountains).Turned(yaw: 180, roll: 3).At(20, 1.9, 23.87),
            FrontDoors.At(4.5, 0, .1), FrontDoors.Turned(yaw: 180).At(4.5, 0, 0),
            Tile(2, 1.1, Wine).At(4.5, .012, .7), Tile(1.8, .9, Brick).At(4.5, .014, .7)), isSolid: false);
    }

    /// <summary>Glass doors that are kept locked, so that the office has a way in: the match lets nobody out.</summary>
    private static Shape FrontDoors => Group(
        Slab(1.9, .1, .05, Slate).At(0, 2.25, .025), Slab(.1, 2.3, .05, Slate).At(.9, 0, .025).MirroredX(),
        Slab(.06, 2.25, .05, Slate).At(0, 0, .025), Panel(.8, 2.2, Ice).At(.43, 1.12, .012).MirroredX(),
        Slab(.04, .5, .06, Silver).At(.1, .85, .05).MirroredX());

    /// <summary>Cork, with notes pinned askew.</summary>
    private static Shape NoticeBoard => Group(
        Box(1.4, .9, .04, Walnut, .01).Up(-.45), Panel(1.3, .8, Tan).At(0, 0, .021),
        Many(6, i => Panel(.22, .26, (i % 3) switch { 0 => Butter, 1 => White, _ => Blush }).Turned(roll: i * 17 % 13 - 6)
            .At(-.48 + i % 3 * .44, .18 - i / 3 * .38, .023 + i * .001)),
        Many(6, i => Ball(.018, i % 2 == 0 ? Red : Azure, 4).At(-.48 + i % 3 * .44, .29 - i / 3 * .38, .03)));
}
