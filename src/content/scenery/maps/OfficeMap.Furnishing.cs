/*
 * Stands the movable props in each room, which are the things a hider can pass for. Furnish gives
 * every room its own props node and calls one method for it; those methods place single props with
 * Put and use Workplace, TableWithChairs and CartonStack for groups that belong together.
 * Positions are map coordinates in metres and yaws are degrees, where 0 faces +z and 90 faces +x.
 * All the small deviations come from the map's one seeded Random, so the same sequence of calls
 * gives the same office each time.
 */
using Stillhunt.Engine.Scene;
using static Stillhunt.Content.Props.OfficeProps;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Scenery.Maps;

public sealed partial class OfficeMap
{
    /// <summary>
    /// Height at which things stand on a desk; the round tables and the counters have heights of
    /// their own.
    /// </summary>
    private const double DeskTop = .76;

    /// <summary>
    /// The order of the calls matters. Each Put raises the number in the prop's name, and each
    /// Askew or Chance takes the next value from the map's Random, so a prop added or moved up here
    /// renames those after it and shifts their angles.
    /// </summary>
    private static void Furnish(MapBuilder map)
    {
        FurnishReception(map, map.PropsOf("Reception"));
        FurnishOpenOffice(map, map.PropsOf("OpenOffice"));
        FurnishKitchen(map, map.PropsOf("Kitchen"));
        FurnishHall(map, map.PropsOf("Hall"));
        FurnishSecurityOffice(map, map.PropsOf("SecurityOffice"));
        FurnishMeetingRoom(map, map.PropsOf("MeetingRoom"));
        FurnishManagersOffice(map, map.PropsOf("ManagersOffice"));
        FurnishStoreRoom(map, map.PropsOf("StoreRoom"));
    }

    /// <summary>A desk with its chair pulled up and its monitor, and now and then a lamp, a phone or a pile of paper.</summary>
    private static void Workplace(MapBuilder map, SceneObject props, double x, double z, double yaw, bool isTidy = false)
    {
        // The things around the desk are placed from this spot and the plain yaw, not from the
        // desk's slightly crooked one, so their errors do not add up.
        var spot = Point(x, 0, z);
        map.Put(props, Desk, x, z, yaw + map.Askew(1.5));
        map.PutBeside(props, DeskMonitor, spot, yaw, .12, -.16, DeskTop, map.Askew(8));
        // Ahead is the side where one sits: at yaw 0 the chair stands .66 m towards +z and the
        // half turn makes it face the desk.
        map.PutBeside(props, ChairBlue, spot, yaw, map.Askew(.1), .66, turn: 180 + map.Askew(25));
        // A tidy desk gets its lamp for certain, and the short circuit then skips the draw, so
        // changing isTidy also changes the chances and angles of what follows.
        if (isTidy || map.Chance(.5))
        {
            map.PutBeside(props, DeskLamp, spot, yaw, -.5, -.14, DeskTop, map.Askew(30));
        }

        // Tidy or not, the phone is left to chance.
        if (map.Chance(.45))
        {
            map.PutBeside(props, Phone, spot, yaw, .52, .08, DeskTop, map.Askew(20));
        }

        // Tidy desks get no paper, and again no value is drawn for them.
        if (!isTidy && map.Chance(.4))
        {
            map.PutBeside(props, PaperStack, spot, yaw, -.38, .16, DeskTop, map.Askew(15));
        }
    }

    /// <summary>A round table with chairs that face it, a little out of line.</summary>
    private static void TableWithChairs(MapBuilder map, SceneObject props, double x, double z, int chairs, double firstAngle = 0)
    {
        map.Put(props, RoundTable, x, z, map.Askew(20));
        // With no chairs the loop does not run and the table stands alone, as in the reception.
        for (int i = 0; i < chairs; i++)
        {
            // Spreads the chairs evenly round the circle: three from a first angle of 20 stand
            // near 20, 140 and 260 degrees, each up to 8 degrees off.
            double angle = firstAngle + 360.0 * i / chairs + map.Askew(8);
            map.PutBeside(props, ChairBlue, Point(x, 0, z), angle, 0, .92, turn: 180 + map.Askew(20));
        }
    }

    /// <summary>Boxes on the floor, and a few more on top of them, each set down a little crooked.</summary>
    private static void CartonStack(MapBuilder map, SceneObject props, double x, double z, int onFloor, int onTop, double yaw = 0)
    {
        var spot = Point(x, 0, z);
        for (int i = 0; i < onFloor; i++)
        {
            // Centres the row on the spot: two cartons lie at -.3 and .3, three at -.6, 0 and .6.
            // The 2.0 keeps the half; whole-number division would put two at 0 and .6.
            map.PutBeside(props, Carton, spot, yaw, (i - (onFloor - 1) / 2.0) * .6, map.Askew(.05), turn: map.Askew(10));
        }

        for (int i = 0; i < onTop; i++)
        {
            // The upper row is centred in the same way, so one carton on two rests across the
            // joint and two on two stand each above its own. Keep onTop no larger than onFloor, or
            // the row overhangs.
            map.PutBeside(props, Carton, spot, yaw, (i - (onTop - 1) / 2.0) * .6, map.Askew(.04), .42, map.Askew(14));
        }
    }

    private static void FurnishReception(MapBuilder map, SceneObject props)
    {
        // The counter's front, with its panel and star, looks to -z, towards the front doors; the
        // chair stands behind it at z 9.2.
        map.Fixture("ReceptionCounter", Group(
            Box(3.2, 1, .75, Walnut, .05), Box(3.3, .06, .85, Butter, .02).Up(1), Slab(3, .5, .02, Cocoa).At(0, .3, -.385),
            Star(.2, .04, Yellow).At(0, .6, -.39)).At(6.4, 0, 7.7));
        // The y of 1.06 is the counter's body of 1 plus its top of .06, so a change to either must
        // be carried over to the three props on it.
        map.Put(props, DeskMonitor, 6, 7.75, map.Askew(10), y: 1.06);
        map.Put(props, Phone, 7.3, 7.65, 20 + map.Askew(10), y: 1.06);
        map.Put(props, Trophy, 5, 7.7, map.Askew(25), y: 1.06);
        map.Put(props, ChairBlue, 6.4, 9.2, 180 + map.Askew(25));
        map.Put(props, Sofa, 4.5, .58, map.Askew(3));
        map.Put(props, Sofa, .58, 5.3, 90 + map.Askew(3));
        // The paper stack below lies on this table at y .75, close to its middle.
        TableWithChairs(map, props, 3, 3.2, chairs: 0);
        map.Put(props, PaperStack, 3.1, 3.25, map.Askew(30), y: .75);
        map.Put(props, ArmChair, 5.8, 2.7, -70 + map.Askew(6));
        map.Put(props, ArmChair, 2.2, 6.9, 160 + map.Askew(6));
        // One plant for each corner of the room, turned any way round.
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(.55, .55), (8.45, .55), (.55, 10.45), (8.4, 10.35)])
        {
            map.Put(props, Plant, x, z, map.Askew(180));
        }

        map.Put(props, WaterCooler, 8.6, 2.6, -90 + map.Askew(5));
        map.Put(props, CoatRack, 1.2, 9.7, map.Askew(40));
        map.Put(props, TrashBin, 3.7, 9.2, 0);
        map.Put(props, Globe, 7.9, 1.4, map.Askew(60));
        map.Put(props, FireExtinguisher, 3.2, 10.7, 180);
        CartonStack(map, props, 8.5, 6.8, onFloor: 1, onTop: 1, yaw: 90);
    }

    private static void FurnishOpenOffice(MapBuilder map, SceneObject props)
    {
        foreach (double x in (ReadOnlySpan<double>)[12.3, 16.5, 20.7])
        {
            // Four desks make an island, in pairs back to back. Round (12.3, 3.2) they stand at x
            // 11.58 and 13.02 and z 3.57 and 2.83, with the chairs on the outer sides at about z
            // 4.23 and 2.17.
            foreach (double z in (ReadOnlySpan<double>)[3.2, 7.8])
            {
                Workplace(map, props, x - .72, z + .37, 0);
                Workplace(map, props, x + .72, z + .37, 0);
                Workplace(map, props, x - .72, z - .37, 180);
                Workplace(map, props, x + .72, z - .37, 180);
                // The bin goes to the side away from the other row, near z 1.75 or 9.25, which
                // leaves the aisle between the islands free of bins.
                map.Put(props, TrashBin, x + map.Askew(.3), z + (z < 5 ? -1.45 : 1.45), 0);
            }
        }

        map.Put(props, FilingCabinet, 9.75, 10.55, 180 + map.Askew(3));
        map.Put(props, FilingCabinet, 10.3, 10.55, 180 + map.Askew(3));
        map.Put(props, FilingCabinet, 10.85, 10.55, 180);
        map.Put(props, Copier, 16.5, 10.5, 180 + map.Askew(4));
        map.Put(props, Bookshelf, 22.6, 10.7, 180);
        map.Put(props, Plant, 23.5, 10.4, 0);
        map.Put(props, Plant, 9.6, .6, map.Askew(90));
        map.Put(props, Plant, 23.4, .6, map.Askew(90));
        map.Put(props, Whiteboard, 23.5, 2.6, -90 + map.Askew(4));
        map.Put(props, WaterCooler, 9.45, 8.6, 90);
        map.Put(props, Fan, 16.75, .5, map.Askew(25));
        // Lies on the copier, which has the same x and z, so the two must be moved together.
        map.Put(props, PaperStack, 16.5, 10.5, map.Askew(20), y: .93);
        CartonStack(map, props, 18.4, 10.5, onFloor: 2, onTop: 1);
    }

    private static void FurnishKitchen(MapBuilder map, SceneObject props)
    {
        // The four door panels are 1.1 apart and so span 3.3 from first to last; moving them by
        // -1.65 centres them on the counter. They face -x, into the room.
        map.Fixture("Counter", Group(
            Box(.7, .88, 4.6, White, .04), Box(.78, .05, 4.7, Jade, .02).Up(.88),
            Slab(.02, .6, .5, Mint).At(-.36, .14, 0).Repeated(4, z: 1.1).At(0, 0, -1.65)).At(33.55, 0, 8.3));
        // The worktop lies at .88 plus .05, which gives the y of .93 for what stands on it.
        map.Put(props, Microwave, 33.55, 7, -90 + map.Askew(5), y: .93);
        map.Put(props, CoffeeMachine, 33.55, 8.3, -90 + map.Askew(12), y: .93);
        map.Put(props, PaperStack, 33.5, 9.7, map.Askew(40), y: .93);
        map.Put(props, Fridge, 31.1, 10.55, 180 + map.Askew(2));
        map.Put(props, Fridge, 31.9, 10.55, 180 + map.Askew(4));
        map.Put(props, VendingMachine, 25, 10.5, 180 + map.Askew(3));
        map.Put(props, Microwave, 33.55, 6.35, -90 + map.Askew(6), y: .93);
        TableWithChairs(map, props, 27, 3, chairs: 3, firstAngle: 20);
        TableWithChairs(map, props, 30.6, 3, chairs: 3, firstAngle: 70);
        TableWithChairs(map, props, 28.6, 7.2, chairs: 4, firstAngle: 45);
        // Shares its x and z with the middle of the table for four above.
        map.Put(props, CoffeeMachine, 28.6, 7.2, map.Askew(30), y: .75);
        map.Put(props, WaterCooler, 33.6, 2, -90);
        map.Put(props, TrashBin, 26.5, 10.6, 0);
        map.Put(props, Plant, 24.6, .6, map.Askew(90));
        map.Put(props, Plant, 33.4, .6, map.Askew(90));
    }

    /// <summary>
    /// Everything here stands within about .6 m of one of the long walls and away from the doors,
    /// so that the middle of the hall, which joins the rooms, stays open.
    /// </summary>
    private static void FurnishHall(MapBuilder map, SceneObject props)
    {
        map.Put(props, Plant, .6, 11.6, 0);
        map.Put(props, Plant, 33.4, 13.4, 0);
        map.Put(props, Plant, 17.2, 13.45, map.Askew(90));
        map.Put(props, CoatRack, 1.1, 13.4, map.Askew(40));
        map.Put(props, FireExtinguisher, 7.6, 11.3, 0);
        map.Put(props, FireExtinguisher, 24.7, 11.3, 0);
        map.Put(props, TrashBin, 16.4, 11.4, 0);
        map.Put(props, WaterCooler, 24.6, 13.55, 180);
        map.Put(props, Fan, 33.4, 11.6, -40 + map.Askew(10));
        CartonStack(map, props, 26.7, 11.45, onFloor: 2, onTop: 1);
        map.Put(props, ArmChair, 7.2, 13.4, 180 + map.Askew(8));
        map.Put(props, Bookshelf, 22.8, 11.3, 0);
    }

    private static void FurnishSecurityOffice(MapBuilder map, SceneObject props)
    {
        // A yaw of -90 turns the sitting side to -x, so the chairs stand near x 5.34 and look
        // east. The seekers start between x 2 and 5 and z 16.5 and 18, which the props leave
        // clear.
        Workplace(map, props, 6, 20.4, -90, isTidy: true);
        Workplace(map, props, 6, 22.6, -90, isTidy: true);
        map.Put(props, CoffeeMachine, 6.15, 21.5, -90 + map.Askew(15), y: DeskTop);
        map.Put(props, FilingCabinet, .45, 21.4, 90 + map.Askew(3));
        map.Put(props, FilingCabinet, .45, 22.0, 90);
        map.Put(props, FilingCabinet, .45, 22.6, 90 + map.Askew(3));
        map.Put(props, Whiteboard, 1.5, 23.55, 180 + map.Askew(3));
        map.Put(props, WaterCooler, 6.55, 15, -90);
        map.Put(props, CoatRack, .6, 14.6, map.Askew(40));
        map.Put(props, Plant, 6.45, 23.45, 0);
        CartonStack(map, props, 6.4, 17.3, onFloor: 1, onTop: 1, yaw: 90);
        map.Put(props, TrashBin, .55, 16.6, 0);
    }

    private static void FurnishMeetingRoom(MapBuilder map, SceneObject props)
    {
        // Five chairs come 72 degrees apart from 30, and the four at the next table 90 apart from
        // 0. The tables are 3.3 m apart, which leaves room between chairs that stand .92 m out
        // from each.
        TableWithChairs(map, props, 10, 19.6, chairs: 5, firstAngle: 30);
        TableWithChairs(map, props, 13.3, 19.6, chairs: 4, firstAngle: 0);
        map.Put(props, DeskMonitor, 13.3, 19.5, 180 + map.Askew(20), y: .75);
        map.Put(props, PaperStack, 10.1, 19.7, map.Askew(40), y: .75);
        map.Put(props, Phone, 9.6, 19.3, map.Askew(40), y: .75);
        map.Put(props, Whiteboard, 7.55, 19.2, 90 + map.Askew(3));
        map.Put(props, Whiteboard, 15.4, 22.4, -90 + map.Askew(5));
        map.Put(props, Plant, 7.55, 23.45, 0);
        map.Put(props, Plant, 15.4, 14.6, 0);
        map.Put(props, WaterCooler, 15.5, 16.4, -90);
        map.Put(props, Fan, 11.5, 23.5, 180 + map.Askew(20));
        map.Put(props, TrashBin, 7.6, 15.6, 0);
        map.Put(props, Carton, 14.6, 23.5, map.Askew(12));
    }

    private static void FurnishManagersOffice(MapBuilder map, SceneObject props)
    {
        Workplace(map, props, 20, 21, 0, isTidy: true);
        // Stands on the desk at (20, 21) placed above, so it has to move with it.
        map.Put(props, Trophy, 20.55, 20.85, map.Askew(30), y: DeskTop);
        map.Put(props, Safe, 23.4, 14.55, -20 + map.Askew(10));
        map.Put(props, Aquarium, 16.35, 22.4, 90);
        map.Put(props, Bookshelf, 23.65, 18.2, -90);
        map.Put(props, Bookshelf, 23.65, 19.4, -90 + map.Askew(2));
        map.Put(props, Sofa, 18, 14.55, map.Askew(2));
        map.Put(props, ArmChair, 22.2, 16.3, -35 + map.Askew(8));
        map.Put(props, Globe, 22.9, 22.9, map.Askew(60));
        map.Put(props, CoatRack, 16.6, 14.6, map.Askew(40));
        map.Put(props, Plant, 23.45, 23.45, 0);
        map.Put(props, FilingCabinet, 16.45, 16.4, 90 + map.Askew(4));
        map.Put(props, TrashBin, 21.2, 21.3, 0);
    }

    private static void FurnishStoreRoom(MapBuilder map, SceneObject props)
    {
        // The racks line the east wall from z 15.6 to 18.8, .8 m apart, with their fronts to the
        // room.
        for (int i = 0; i < 5; i++)
        {
            map.Put(props, ServerRack, 33.5, 15.6 + i * .8, -90 + map.Askew(1));
        }

        // The shelves are 1.3 m apart but for a gap of 2.5 between the last two, where the safe
        // stands at x 29.6.
        foreach (double x in (ReadOnlySpan<double>)[25.8, 27.1, 28.4, 30.9])
        {
            map.Put(props, Bookshelf, x, 23.65, 180 + map.Askew(2));
        }

        CartonStack(map, props, 25.2, 15, onFloor: 2, onTop: 1, yaw: 90);
        CartonStack(map, props, 25.2, 17.6, onFloor: 2, onTop: 2, yaw: 90);
        // The two upper cartons lie at -.3 and .3, each across a joint of the three below.
        CartonStack(map, props, 30.4, 20, onFloor: 3, onTop: 2);
        CartonStack(map, props, 32, 22.9, onFloor: 2, onTop: 1);
        CartonStack(map, props, 27.4, 19.2, onFloor: 2, onTop: 1, yaw: 30);
        map.Put(props, Copier, 31.6, 14.6, map.Askew(3));
        map.Put(props, FilingCabinet, 24.45, 20.1, 90);
        map.Put(props, FilingCabinet, 24.45, 20.7, 90 + map.Askew(4));
        map.Put(props, FilingCabinet, 24.45, 21.3, 90);
        map.Put(props, Fan, 33.3, 23.3, -135 + map.Askew(10));
        map.Put(props, TrashBin, 26.5, 14.5, 0);
        map.Put(props, Safe, 29.6, 23.4, 180 + map.Askew(12));
    }
}
