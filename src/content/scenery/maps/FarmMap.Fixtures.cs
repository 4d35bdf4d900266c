/*
 * Furnishes the farm with what does not belong to the props: fences, trees, well, pond, barn
 * fittings and the woods beyond. AddFixtures is the way in and hands each piece to the map builder
 * as a drawn shape, mostly with the centre and full size of a box that serves as its solid. Shape
 * and solid are given separately and do not follow each other, so moving or resizing a piece means
 * changing both. The helpers at the end build shapes around the origin, and their callers place
 * them.
 */
using System.Numerics;
using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Scenery.Maps;

public sealed partial class FarmMap
{
    /// <summary>Taller than it looks, so that nobody hops out of the farm.</summary>
    private const float FenceSolidHeight = 3.4f;

    /// <summary>
    /// The top of a low fence's upper rail, and of its solid: a prop that shows above the rail can be aimed at over it, while
    /// the posts that stand a little higher are left to show.
    /// </summary>
    private const double TopRail = .73;

    private static void AddFixtures(MapBuilder map)
    {
        AddBoundary(map);
        // The solid is 1.6 high, twice the height of the rim, so the mouth of the well is closed.
        // The roof, from 2 up, is only drawn.
        map.Fixture("Well", Group(
            Cylinder(1, .8, Silver, 10), Cylinder(.82, .04, Sky, 10).Up(.7), Slab(.12, 2, .12, Walnut).At(.85, 0, 0).MirroredX(),
            Gable(2.3, .7, 1.4, Brick).Up(2), Cylinder(.06, 1.6, Oak, 6).Turned(roll: 90).At(.8, 1.5, 0),
            Cone(.14, .2, Steel, .18, 8).Up(1.1)).At(21, 0, 14.5), Point(21, .8, 14.5), Point(2, 1.6, 2));
        // The water is flat, so a box one unit high keeps players out of it. Being a rectangle
        // round an oval, it also closes the corners beyond the stones.
        map.Fixture("Pond", Group(
            Cylinder(2.6, .02, Sky, 14).Scaled(1.3, 1, 1), Cylinder(2.1, .03, Azure, 14).Scaled(1.3, 1, 1),
            Many(14, i => Pillow(.5, .25, .4, i % 2 == 0 ? Silver : Cloud, 6).Turned(yaw: i * 40).Up(.05)
                .At(Math.Sin(i * Math.Tau / 14) * 3.35, 0, Math.Cos(i * Math.Tau / 14) * 2.6)),
            Egg(.5, .06, .5, Leaf, 6).At(.8, .03, .4), Egg(.4, .06, .4, Leaf, 6).At(-1, .03, -.6)).At(20.5, 0, 4),
            Point(20.5, .5, 4), Point(6.6, 1, 5));
        foreach (var (x, z, size) in (ReadOnlySpan<(double, double, double)>)[(2.5, 11.5, 1), (6, 11, .9), (9.5, 12, 1.1), (3, 16.5, 1.05),
                     (7.5, 17.5, .95), (26.5, 2, 1.2), (1.5, 33, 1), (42, 33, 1.1), (42.5, 12.5, 1)])
        {
            // The solid wraps just the trunk and has the same size for every tree, so one can walk
            // under the crown, which starts about one unit up. Turning by x makes the trees look
            // different.
            map.Fixture($"AppleTree{x:0}", AppleTree(size).Turned(yaw: x * 40).At(x, 0, z), Point(x, 1, z), Point(.4, 2, .4));
        }

        AddBarnStalls(map);
        // Solid only as high as the bench: the board behind it, which stands against the wall, made its whole box a ledge in
        // the air above the bench, from which a jump reached over the shed's wall.
        map.Fixture("Workbench", Group(
            Box(.7, .85, 3, Oak, .03), Slab(.04, 1.2, 3, Walnut).At(-.33, .85, 0),
            Slab(.3, .04, .06, Silver).At(-.2, 1.5, -.8), Slab(.06, .36, .04, Walnut).At(-.28, 1.2, .6).Repeated(3, z: .25)).At(1.45, 0, 4.5),
            Point(1.45, .425, 4.5), Point(.7, .85, 3));
        map.Fixture("ToolRack", Group(
            Slab(2.4, .12, .06, Walnut).At(0, 2, .03), Slab(2.4, .12, .06, Walnut).At(0, 1.2, .03),
            Slab(.04, 1.5, .04, Oak).At(-.8, .5, .1), Slab(.4, .05, .06, Steel).At(-.8, 1.98, .1),
            Many(5, i => Slab(.025, .1, .025, Steel).At(-.96 + i * .08, 1.9, .12)),
            Slab(.04, 1.3, .04, Oak).At(0, .7, .1), Box(.24, .32, .03, Silver, .01).At(0, .4, .1),
            Slab(.04, 1.4, .04, Oak).At(.8, .55, .1), Slab(.03, .3, .03, Silver).At(.72, .3, .1).Repeated(3, x: .08),
            Slab(.2, .04, .04, Silver).At(.8, .58, .1)).At(4.6, 0, 1.1), isSolid: false);
        // The solid runs down to the ground, so the space between the legs is closed as well. It
        // ends at z = 8.5, which leaves the ramp in front as mere drawing.
        map.Fixture("HenHouse", Group(
            Box(4, 1.6, 3, Coral, .06).Up(.4), Slab(.2, .4, .2, Walnut).At(1.8, 0, 1.3).InFourCorners(),
            Gable(4.4, 1.1, 3.4, Brick).Up(2), Slab(.8, .8, .05, Charcoal).At(0, .8, 1.51),
            Wedge(.7, .4, 1.3, Oak).Turned(yaw: 180).At(0, 0, 2.1)).At(39.5, 0, 7), Point(39.5, 1.5, 6.9), Point(4.2, 3, 3.2));
        // The front is 10.5 long with the gate centred 4.5 from the corner, so the rails run 3.7,
        // leave 1.6 open, and go on for 5.2. The side is 9 long.
        AddLowFence(map, "HenRun", Point(33, 0, 2), Point(43.5, 0, 2), Point(33, 0, 11), gapAt: 4.5);
        // The third point lies only .4 from the corner, too short for a side, so this fence is a
        // single line with a gate.
        AddLowFence(map, "GardenFence", Point(15, 0, 22.6), Point(29.5, 0, 22.6), Point(15, 0, 23), gapAt: 7);
        map.Fixture("Bushes", Group(
            Egg(1.6, 1, 1.2, Forest, 7).At(11.5, 0, 19.5), Egg(1.2, .8, 1, Leaf, 7).At(30, 0, 12.3),
            Egg(1.4, .9, 1.1, Forest, 7).At(29.8, 0, 32.8), Egg(1.1, .8, 1, Leaf, 7).At(16, 0, .8)), isSolid: false);
        // A backdrop on three sides, with none to the south. The spacing, offset and size of the
        // firs vary with i, so the rows look less regular. The lawn lies .05 below the level on
        // which the fixtures stand.
        map.Fixture("Woods", Group(
            Many(12, i => Fir(1.3 + i % 3 * .2).At(-5 + i % 2 * -3, 0, i * 3.2 - 3)),
            Many(12, i => Fir(1.2 + i % 3 * .25).At(49 + i % 2 * 3, 0, i * 3.2 - 3)),
            Many(14, i => Fir(1.1 + i % 3 * .2).At(i * 3.4 - 1, 0, 39 + i % 2 * 2)),
            Floors.Lawn(76, 64, Grass, Lime).At(-16, -.05, -15)), isSolid: false);
    }

    private static void AddBoundary(MapBuilder map)
    {
        var (x0, z0, x1, z1) = (Fenced.X0, Fenced.Z0, Fenced.X1, Fenced.Z1);
        // Half the height as the centre makes the solid start at y = 0.
        Vector3 Middle(double x, double z) => Point(x, FenceSolidHeight / 2, z);
        map.Fixture("FenceSouth", Picket(x1 - x0).At((x0 + x1) / 2, 0, z0), Middle((x0 + x1) / 2, z0), Point(x1 - x0, FenceSolidHeight, .2));
        map.Fixture("FenceNorth", Picket(x1 - x0).At((x0 + x1) / 2, 0, z1), Middle((x0 + x1) / 2, z1), Point(x1 - x0, FenceSolidHeight, .2));
        // Picket runs along x, so the shape is turned for the west and east sides. The solid is
        // not turned with it, so its x and z sizes are swapped by hand.
        map.Fixture("FenceWest", Picket(z1 - z0).Turned(yaw: 90).At(x0, 0, (z0 + z1) / 2), Middle(x0, (z0 + z1) / 2),
            Point(.2, FenceSolidHeight, z1 - z0));
        map.Fixture("FenceEast", Picket(z1 - z0).Turned(yaw: 90).At(x1, 0, (z0 + z1) / 2), Middle(x1, (z0 + z1) / 2),
            Point(.2, FenceSolidHeight, z1 - z0));
    }

    /// <summary>A knee-high fence along two sides of a corner, left open at a gate.</summary>
    private static void AddLowFence(MapBuilder map, string name, Vector3 corner, Vector3 alongX, Vector3 alongZ, double gapAt)
    {
        // Only X of alongX and Z of alongZ are read, so the sides always run along the axes, and
        // both points must lie on the positive side of the corner.
        double lengthX = alongX.X - corner.X, lengthZ = alongZ.Z - corner.Z;
        // The gate is centred on gapAt, which is measured from the corner. It must leave room for
        // rails on both sides, or a length becomes too small for Rails.
        double gate = 1.6, before = gapAt - gate / 2, after = lengthX - gapAt - gate / 2, middle = TopRail / 2;
        map.Fixture($"{name}A", Rails(before).At(corner.X + before / 2, 0, corner.Z), Point(corner.X + before / 2, middle, corner.Z),
            Point(before, TopRail, .15));
        map.Fixture($"{name}B", Rails(after).At(alongX.X - after / 2, 0, corner.Z), Point(alongX.X - after / 2, middle, corner.Z),
            Point(after, TopRail, .15));
        if (lengthZ > 1)
        {
            map.Fixture($"{name}C", Rails(lengthZ).Turned(yaw: 90).At(corner.X, 0, corner.Z + lengthZ / 2),
                Point(corner.X, middle, corner.Z + lengthZ / 2), Point(.15, TopRail, lengthZ));
        }
    }

    private static void AddBarnStalls(MapBuilder map)
    {
        foreach (double z in (ReadOnlySpan<double>)[19, 23, 27])
        {
            // No box is given here, so the solid is left to the defaults of Fixture.
            map.Fixture($"Stall{z:0}", Group(Box(3.4, 1.1, .12, Oak, .03), Slab(.14, 1.3, .16, Walnut).At(-1.7, 0, 0)).At(41.2, 0, z));
        }

        // The solid is a slab from 2.25 to 2.55 round the boards, so one can walk beneath the loft
        // and stand on it. The posts and the rail have no solid.
        map.Fixture("Loft", Group(
            Box(12, .15, 3, Pine, .03).Up(2.3), Slab(.16, 2.3, .16, Walnut).At(-5.6, 0, 1.2).Repeated(4, x: 3.73),
            Slab(12, .08, .06, Walnut).At(0, 2.7, 1.45)).At(37, 0, 29.4),
            Point(37, 2.4, 29.4), Point(12, .3, 3));
    }

    private static Shape Picket(double length)
    {
        // The count is rounded down and the pickets spread evenly with half a space at either end:
        // a length of 10 gives 22 pickets .4545 apart.
        int pickets = (int)(length / .45);
        return Group(
            Slab(length, .08, .05, White).Up(.3).Repeated(2, y: .4),
            Many(pickets, i => Slab(.12, .95, .04, White).At(-length / 2 + (i + .5) * length / pickets, 0, .05)));
    }

    /// <summary>
    /// The upper rail ends at .3 + .35 + .08 = .73, which TopRail must match. Posts stand at both
    /// ends and between whole bays: 3.7 gives two bays and three posts 1.85 apart. The length must
    /// be at least 1.4, since with no bay the post's position is zero divided by zero.
    /// </summary>
    private static Shape Rails(double length) => Group(
        Slab(length, .08, .06, Oak).Up(.3).Repeated(2, y: .35),
        Many((int)(length / 1.4) + 1, i => Slab(.1, .9, .1, Walnut).At(-length / 2 + i * length / (int)(length / 1.4), 0, 0)));

    /// <summary>
    /// Scaling comes last and works from the foot, so a fir of any size stays on the ground. At
    /// size 1.3 the tip is at 4.94.
    /// </summary>
    private static Shape Fir(double size) => Group(Cylinder(.2, .8, Walnut, 5), Cone(1.2, 2.6, Forest, sides: 7).Up(.6),
        Cone(.9, 1.8, Leaf, sides: 7).Up(2)).Scaled(size);

    /// <summary>
    /// The apples are placed by hand at the surface of the crown and scale with it, so a change to
    /// the crown's size must move them too.
    /// </summary>
    private static Shape AppleTree(double size) => Group(
        Cylinder(.17, 1.3, Walnut, 6), Egg(2, 1.8, 2, Leaf, 8).Up(1.9), Egg(1.3, 1.2, 1.3, Grass, 7).At(.5, 2.6, .3),
        Ball(.1, Red, 5).At(.7, 2.2, .75), Ball(.1, Red, 5).At(-.8, 2.4, .4), Ball(.1, Red, 5).At(.1, 2.1, -.95)).Scaled(size);
}
