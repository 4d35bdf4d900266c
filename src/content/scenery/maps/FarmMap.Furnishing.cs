/*
 * Sets out the farm's loose things area by area, once its rooms and fixtures are in place. Furnish
 * hands each area's method the scene object for that area's props, and the method places them
 * singly with Put, in lines with Row, or around a point with PutBeside. The x and z given to Put
 * and Row are measured on the whole map, not from the area's corner, so they can be checked
 * against the plots and doorways of the rooms. Nothing works out that one prop rests on another: a
 * stack holds only while the positions and heights written here agree.
 */
using Stillhunt.Content.Props;
using Stillhunt.Engine.Scene;
using static Stillhunt.Content.Props.FarmProps;
using static Stillhunt.Content.Shapes.Kit;

namespace Stillhunt.Content.Scenery.Maps;

public sealed partial class FarmMap
{
    /// <summary>
    /// Heights to give as y for things set on a kitchen table, a crate, a bale or the barn's loft.
    /// They are not read from the props' shapes, so if a shape grows taller its number here must
    /// follow, or what stands on it sinks in.
    /// </summary>
    private const double TableTop = .78;
    private const double CrateTop = .6;
    private const double BaleTop = .55;
    private const double LoftTop = 2.45;

    /// <summary>
    /// Must run before Close, which works out the walkable ground from the props placed by then. A
    /// prop whose lowest point is under .05 and whose top is over .3 blocks the cells it covers and
    /// .2 around them; one raised onto another does not count, as the one beneath already blocks
    /// the way.
    /// </summary>
    private static void Furnish(MapBuilder map)
    {
        FurnishShed(map, map.PropsOf("ToolShed"));
        FurnishYard(map, map.PropsOf("Yard"));
        FurnishBarn(map, map.PropsOf("Barn"));
        FurnishKitchen(map, map.PropsOf("Kitchen"));
        FurnishPantry(map, map.PropsOf("Pantry"));
        FurnishGarden(map, map.PropsOf("Garden"));
        FurnishHenRun(map, map.PropsOf("HenRun"));
        FurnishOrchard(map, map.PropsOf("Orchard"));
        FurnishLane(map, map.PropsOf("Lane"));
    }

    /// <summary>Things set down side by side along a line, each a little out of true.</summary>
    private static void Row(MapBuilder map, SceneObject props, PropKind kind, double x, double z, int count, double stepX, double stepZ,
        double yaw = 0, double y = 0, double wobble = 8)
    {
        // The first thing stands at x, z itself and the line grows by the step, so a count of 3
        // from 12.8 with a step of .64 gives 12.8, 13.44 and 14.08. Askew is asked again for each
        // thing, so they need not all lean alike. A count of 0 places nothing.
        for (int i = 0; i < count; i++)
        {
            map.Put(props, kind, x + i * stepX, z + i * stepZ, yaw + map.Askew(wobble), y);
        }
    }

    /// <summary>
    /// Everything keeps to the walls. The seekers spawn between x 3 and 6 and z 3.4 and 5.3 and
    /// leave by the door at x 8, z 4.5, so a prop standing on the floor in that band would be in
    /// their way.
    /// </summary>
    private static void FurnishShed(MapBuilder map, SceneObject props)
    {
        map.Put(props, Lantern, 1.45, 3.4, map.Askew(20), y: .85);
        map.Put(props, WateringCan, 1.5, 5.6, 90 + map.Askew(20), y: .85);
        map.Put(props, Barrel, 1.6, 1.6, map.Askew(40));
        map.Put(props, Barrel, 1.65, 7.35, map.Askew(40));
        Row(map, props, Crate, 7.3, 1.6, 2, 0, .66, yaw: 0);
        // Lies across the two crates below, which stand at z 1.6 and 2.26 with their middle at
        // 1.93. The other crate stacks are built in the same way, so moving a row means moving its
        // top crate too.
        map.Put(props, Crate, 7.3, 1.95, map.Askew(15), y: CrateTop);
        Row(map, props, GrainSack, 3.2, 1.45, 2, .6, 0);
        Row(map, props, Bucket, 5, 1.45, 2, .45, 0, wobble: 40);
        map.Put(props, Wheelbarrow, 5.8, 7.25, 90 + map.Askew(6));
        map.Put(props, Stool, 2.7, 7.3, map.Askew(40));
        map.Put(props, LogPile, 7.45, 6.6, 90 + map.Askew(3));
        map.Put(props, HayBale, 4.3, 7.5, map.Askew(4));
    }

    private static void FurnishYard(MapBuilder map, SceneObject props)
    {
        map.Put(props, Tractor, 16.5, 11.6, 35 + map.Askew(4));
        // A hider spawns at 14.8, 10.2, a little over a metre from the last of these barrels; keep
        // that spot clear if the row is made longer or moved.
        Row(map, props, Barrel, 12.8, 9.2, 3, .64, 0, wobble: 40);
        map.Put(props, Barrel, 13.1, 9.85, map.Askew(40));
        // Shares its x and z with the barrel above, and .72 is the height that sets it on the lid;
        // the barn's lantern on a barrel uses the same figure.
        map.Put(props, Lantern, 13.1, 9.85, map.Askew(30), y: .72);
        Row(map, props, Crate, 28.2, 9.2, 2, .66, 0);
        map.Put(props, Crate, 28.5, 9.2, map.Askew(18), y: CrateTop);
        map.Put(props, GrainSack, 29.3, 10.2, map.Askew(30));
        // Turned by 90 because this row runs along z: rows of bales along x use the same 1.05 step
        // with no turn, so a bale's long side always follows its row.
        Row(map, props, HayBale, 29.35, 17.4, 2, 0, 1.05, yaw: 90, wobble: 4);
        map.Put(props, HayBale, 29.35, 17.9, 90 + map.Askew(10), y: BaleTop);
        Row(map, props, HayBale, 29.35, 24.6, 3, 0, 1.05, yaw: 90, wobble: 4);
        map.Put(props, HayBale, 29.35, 25.2, 90 + map.Askew(10), y: BaleTop);
        map.Put(props, Haystack, 14.3, 19.3, map.Askew(90));
        map.Put(props, Haystack, 16.7, 19.9, map.Askew(90));
        map.Put(props, Wheelbarrow, 24, 18.6, -30 + map.Askew(6));
        map.Put(props, WaterTrough, 25.5, 12, map.Askew(5));
        map.Put(props, WaterTrough, 18.8, 9, 90 + map.Askew(5));
        Row(map, props, Bucket, 21.2, 12.7, 2, .5, .1, wobble: 40);
        map.Put(props, Bucket, 26.7, 13, map.Askew(40));
        Row(map, props, MilkCan, 29.6, 15.4, 3, .4, .3, wobble: 30);
        map.Put(props, Bench, 12.75, 15.2, 90 + map.Askew(4));
        map.Put(props, ChoppingBlock, 14.6, 13.4, map.Askew(60));
        map.Put(props, LogPile, 13.3, 13.5, 90 + map.Askew(5));
        map.Put(props, Sheep, 18.6, 17.2, 60 + map.Askew(10));
        map.Put(props, Rooster, 26.8, 15.9, -120 + map.Askew(10));
        map.Put(props, Mailbox, 12.3, 21.3, 180 + map.Askew(6));
        map.Put(props, Stool, 22.6, 16.7, map.Askew(40));
        Row(map, props, GrainSack, 19.2, 20.3, 3, .55, 0, wobble: 20);
        map.Put(props, FlowerPot, 23.2, 14.5, map.Askew(60));
        map.Put(props, FlowerPot, 18.8, 14.5, map.Askew(60));
        Row(map, props, GrainSack, 26.6, 20.4, 3, .58, 0, wobble: 20);
        // A second layer over the joints of the first: the sacks below are at 26.6, 27.18 and
        // 27.76, and these at 26.9 and 27.48, raised by .5.
        Row(map, props, GrainSack, 26.9, 20.45, 2, .58, 0, y: .5, wobble: 25);
        Row(map, props, Bucket, 25.6, 19.6, 2, .45, -.2, wobble: 40);
        map.Put(props, Wheelbarrow, 15.2, 16.6, 70 + map.Askew(8));
        // Rides in the wheelbarrow, so it has the same x and z and is lifted by .38; move the two
        // together.
        map.Put(props, Pumpkin, 15.2, 16.6, map.Askew(60), y: .38);
        Row(map, props, HayBale, 12.9, 17.8, 2, 0, 1.05, yaw: 90, wobble: 5);
        map.Put(props, HayBale, 12.9, 18.3, 90 + map.Askew(12), y: BaleTop);
    }

    /// <summary>
    /// Two doorways must stay open: one in the wall at x 31, from z 20.2 to 22.8, and one in the
    /// wall at z 15, from x 36 to 38. The things along those walls stop short of both.
    /// </summary>
    private static void FurnishBarn(MapBuilder map, SceneObject props)
    {
        map.Put(props, Sheep, 41.4, 21, -90 + map.Askew(25));
        map.Put(props, Sheep, 41.2, 25, -100 + map.Askew(25));
        map.Put(props, Sheep, 41.5, 29, -80 + map.Askew(25));
        map.Put(props, WaterTrough, 42.2, 17, 90);
        map.Put(props, HayBale, 42.3, 24.3, 90 + map.Askew(6));
        map.Put(props, HayBale, 42.3, 28.2, 90 + map.Askew(6));
        Row(map, props, HayBale, 32.2, 30.4, 3, 1.05, 0, wobble: 3);
        Row(map, props, HayBale, 32.7, 30.4, 2, 1.05, 0, y: BaleTop, wobble: 8);
        // Two layers of bales lie beneath, so it stands at twice .55, which is 1.1.
        map.Put(props, Lantern, 33.2, 30.4, map.Askew(20), y: BaleTop * 2);
        Row(map, props, HayBale, 33, 29.4, 4, 2.6, 0, y: LoftTop, wobble: 12);
        Row(map, props, MilkCan, 31.6, 15.6, 3, .5, 0, wobble: 30);
        map.Put(props, MilkCan, 31.6, 16.2, map.Askew(30));
        Row(map, props, Barrel, 38.4, 30.3, 2, .66, 0, wobble: 40);
        Row(map, props, ButterChurn, 31.8, 25.8, 2, 0, .6, wobble: 30);
        map.Put(props, Stool, 40.2, 21.8, map.Askew(40));
        map.Put(props, Bucket, 40.2, 20.9, map.Askew(40));
        map.Put(props, Stool, 40, 25.8, map.Askew(40));
        Row(map, props, GrainSack, 33.4, 15.5, 3, .58, 0, wobble: 15);
        map.Put(props, GrainSack, 33.7, 15.7, map.Askew(20), y: .5);
        Row(map, props, Crate, 31.7, 27.8, 2, 0, .68);
        map.Put(props, Crate, 31.7, 28.1, map.Askew(14), y: CrateTop);
        map.Put(props, Wheelbarrow, 35.6, 24, 120 + map.Askew(8));
        map.Put(props, Haystack, 37.5, 27.6, map.Askew(90));
        map.Put(props, WateringCan, 39.6, 16, map.Askew(40));
        map.Put(props, Lantern, 38.6, 30.3, map.Askew(30), y: .72);
        Row(map, props, Crate, 31.8, 18.2, 2, 0, .68, wobble: 6);
        map.Put(props, Crate, 31.8, 18.5, map.Askew(15), y: CrateTop);
        Row(map, props, Bucket, 38.8, 17.6, 2, 0, .45, wobble: 40);
        Row(map, props, GrainSack, 38.9, 24.4, 2, 0, .6, wobble: 20);
    }

    private static void FurnishKitchen(MapBuilder map, SceneObject props)
    {
        // The table and its chairs are set out from this point, but the things on the table top
        // have positions of their own and must be moved by hand if it changes.
        var table = Point(6, 0, 27.5);
        map.Put(props, KitchenTable, table.X, table.Z, map.Askew(3));
        // Each entry is a step to the right, a step ahead and a turn: two chairs along each long
        // side and one at each end, turned to face the table. The cast is needed because a bare
        // list in brackets has no type for foreach to walk.
        foreach (var (right, ahead, turn) in (ReadOnlySpan<(double, double, double)>)
                 [(-.5, -.9, 0), (.5, -.9, 0), (-.5, .9, 180), (.5, .9, 180), (-1.2, 0, 90), (1.2, 0, -90)])
        {
            // The step ahead is scaled rather than added to, so a factor of 1.1 takes -.9 to -.99
            // and .9 to .99, outward on either side, while the end chairs, at 0, stay on the
            // middle line.
            map.PutBeside(props, KitchenChair, table, 0, right + map.Askew(.06), ahead * (1 + map.Askew(.12)), turn: turn + map.Askew(16));
        }

        map.Put(props, FlowerPot, 6, 27.5, map.Askew(40), y: TableTop);
        map.Put(props, Lantern, 6.55, 27.3, map.Askew(30), y: TableTop);
        map.Put(props, Pumpkin, 5.35, 27.6, map.Askew(60), y: TableTop);
        map.Put(props, Stove, 2, 32.45, 180);
        // Turned by the wall it backs onto: 180 at the z 33 wall, -90 for the one at the x 11
        // wall, and about 0 for the pantry's at its z 28 wall.
        map.Put(props, Dresser, 9.9, 32.5, 180 + map.Askew(2));
        map.Put(props, Dresser, 10.65, 22.3, -90);
        map.Put(props, ButterChurn, 1.6, 22, map.Askew(30));
        map.Put(props, Barrel, 2.95, 32.4, map.Askew(40));
        map.Put(props, Bench, 1.45, 28, 90 + map.Askew(2));
        map.Put(props, Stool, 8.5, 32.3, map.Askew(40));
        map.Put(props, Stool, 2.7, 24, map.Askew(40));
        map.Put(props, GrainSack, 1.5, 23.2, map.Askew(30));
        map.Put(props, Bucket, 3.4, 21.5, map.Askew(40));
        map.Put(props, Crate, 9.9, 26, map.Askew(12));
        map.Put(props, Cabbage, 9.9, 26, map.Askew(60), y: CrateTop);
        map.Put(props, MilkCan, 10.4, 29.2, map.Askew(40));
    }

    /// <summary>
    /// The doorways at x 11 and x 15 face each other from z 29.85 to 31.15, and a hider spawns
    /// between them at 13, 30.5. The props keep to either side of that strip, which leaves a
    /// straight way through.
    /// </summary>
    private static void FurnishPantry(MapBuilder map, SceneObject props)
    {
        map.Put(props, Dresser, 13, 28.45, map.Askew(2));
        Row(map, props, Crate, 14.4, 32.4, 2, 0, -.66);
        map.Put(props, Crate, 14.4, 32.1, map.Askew(16), y: CrateTop);
        map.Put(props, Pumpkin, 14.4, 31.74, map.Askew(60), y: CrateTop);
        Row(map, props, Barrel, 11.7, 32.4, 2, .66, 0, wobble: 40);
        map.Put(props, GrainSack, 11.6, 28.6, map.Askew(30));
        map.Put(props, GrainSack, 14.4, 28.7, map.Askew(30));
        map.Put(props, MilkCan, 14.5, 29.4, map.Askew(30));
        map.Put(props, Pumpkin, 12.8, 31.6, map.Askew(60));
        map.Put(props, Cabbage, 13.4, 31.9, map.Askew(60));
    }

    private static void FurnishGarden(MapBuilder map, SceneObject props)
    {
        foreach (int row in (ReadOnlySpan<int>)[1, 3, 5])
        {
            // The garden's furrows start at z 23 and repeat every .8, with each ridge centred .405
            // into its row, so row 1 is planted at 24.205, on the crest. Ten cabbages 1.3 apart
            // run from x 16.6 to 28.3, inside the bed's end at 29.
            Row(map, props, Cabbage, 16.2 + row % 2 * .4, 23.405 + row * .8, 10, 1.3, 0, wobble: 90);
        }

        foreach (int row in (ReadOnlySpan<int>)[7, 9])
        {
            Row(map, props, Pumpkin, 16.6 + row % 2 * .5, 23.405 + row * .8, 7, 1.7, 0, wobble: 90);
        }

        // Nine stems from x 15.8 to 28.2, just beyond the bed, which ends at z 33, and inside the
        // fenced ground, which ends at 34.
        Row(map, props, Sunflower, 15.8, 33.3, 9, 1.55, 0, wobble: 25);
        // Stands in the gap between the last cabbages, at z 27.405, and the first pumpkins, at
        // 29.005.
        map.Put(props, Scarecrow, 22.2, 28.4, 10 + map.Askew(8));
        map.Put(props, WateringCan, 18.3, 28.5, map.Askew(60));
        map.Put(props, WateringCan, 27.4, 26.6, map.Askew(60));
        map.Put(props, Wheelbarrow, 28.4, 30.6, -60 + map.Askew(8));
        map.Put(props, Bucket, 15.9, 28.4, map.Askew(40));
        map.Put(props, FlowerPot, 15.6, 23.4, map.Askew(40));
        map.Put(props, FlowerPot, 28.6, 23.4, map.Askew(40));
        map.Put(props, Beehive, 30.3, 29, map.Askew(12));
    }

    private static void FurnishHenRun(MapBuilder map, SceneObject props)
    {
        map.Put(props, Rooster, 36, 5, 30 + map.Askew(20));
        map.Put(props, Rooster, 35.2, 8.6, 160 + map.Askew(20));
        Row(map, props, GrainSack, 42.9, 10.3, 2, 0, -.6, wobble: 20);
        Row(map, props, Crate, 34, 2.7, 2, .68, 0);
        map.Put(props, WaterTrough, 36.4, 3.3, map.Askew(5));
        map.Put(props, Bucket, 38, 10.3, map.Askew(40));
        map.Put(props, HayBale, 42.7, 3.6, 90 + map.Askew(6));
        map.Put(props, HayBale, 42.7, 3.6, 90 + map.Askew(14), y: BaleTop);
        map.Put(props, Stool, 34.5, 6.3, map.Askew(40));
        // Tops the pair of crates at x 34 and 34.68 placed earlier in this method.
        map.Put(props, Crate, 34.3, 2.7, map.Askew(15), y: CrateTop);
        Row(map, props, GrainSack, 40.5, 10.4, 2, .6, 0, wobble: 20);
        map.Put(props, Bucket, 42.9, 8.7, map.Askew(40));
    }

    private static void FurnishOrchard(MapBuilder map, SceneObject props)
    {
        Row(map, props, Beehive, 4.9, 14.2, 2, .9, 0, wobble: 10);
        // These stand at z 15.5 and 16.4, a little over a metre from the hider who spawns at 8.8,
        // 16.8.
        Row(map, props, Beehive, 9.9, 15.5, 2, 0, .9, wobble: 10);
        // Beside the path to the farmhouse's door rather than across it: a walker on the path stepped up onto the bench
        // and stood on it against the wall over the door, going nowhere.
        map.Put(props, Bench, 7.4, 19.7, 180 + map.Askew(4));
        Row(map, props, Crate, 8.4, 13.5, 2, 0, .68, yaw: 20);
        map.Put(props, Bucket, 3.8, 12.8, map.Askew(40));
        map.Put(props, LogPile, 10.3, 9.6, map.Askew(5));
        map.Put(props, ChoppingBlock, 7.6, 9.4, map.Askew(60));
        map.Put(props, Bench, 16.3, 4, 90 + map.Askew(4));
        map.Put(props, Bench, 24.8, 4, -90 + map.Askew(4));
        map.Put(props, FlowerPot, 15.4, 1.2, map.Askew(40));
        map.Put(props, FlowerPot, 25.6, 1.2, map.Askew(40));
        map.Put(props, Lantern, 16.2, 5.4, map.Askew(40));
        map.Put(props, Mailbox, 11.4, 1.2, map.Askew(8));
        map.Put(props, WateringCan, 2.2, 19.4, map.Askew(60));
        Row(map, props, Beehive, 1.8, 13.2, 2, 0, .9, wobble: 10);
        // Belongs on the pair of crates at x 8.4 and takes their turn of 20, so that the stack
        // leans as one.
        map.Put(props, Crate, 8.55, 13.8, 20 + map.Askew(15), y: CrateTop);
        // Moves the table and both benches together; the flower pot and the lantern on top are
        // placed by their own numbers.
        var picnic = Point(24.6, 0, 7.6);
        map.Put(props, KitchenTable, picnic.X, picnic.Z, map.Askew(4));
        map.PutBeside(props, Bench, picnic, 0, 0, -.75, turn: map.Askew(5));
        map.PutBeside(props, Bench, picnic, 0, 0, .75, turn: 180 + map.Askew(5));
        map.Put(props, FlowerPot, 24.4, 7.6, map.Askew(40), y: TableTop);
        map.Put(props, Lantern, 25, 7.5, map.Askew(40), y: TableTop);
    }

    /// <summary>A stand by the gate where the farm sells what it grows.</summary>
    private static void FurnishLane(MapBuilder map, SceneObject props)
    {
        // Only the table follows this point. The cabbages, the pumpkin and the stool behind it are
        // placed separately and have to be shifted along with it.
        var stand = Point(30.5, 0, 1.1);
        map.Put(props, KitchenTable, stand.X, stand.Z, map.Askew(3));
        map.Put(props, Cabbage, 30, 1.05, map.Askew(60), y: TableTop);
        map.Put(props, Cabbage, 30.45, 1.2, map.Askew(60), y: TableTop);
        map.Put(props, Pumpkin, 31.05, 1.05, map.Askew(60), y: TableTop);
        Row(map, props, Crate, 27.6, .7, 2, .68, 0, wobble: 8);
        map.Put(props, Crate, 27.9, .7, map.Askew(16), y: CrateTop);
        Row(map, props, Barrel, 32.6, .7, 2, .64, 0, wobble: 40);
        map.Put(props, Stool, 30.5, 2.1, map.Askew(40));
        map.Put(props, FlowerPot, 29.2, .5, map.Askew(40));
    }
}
