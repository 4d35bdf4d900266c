using Stillhunt.Content.Baking;
using Stillhunt.Content.Props;
using Stillhunt.Content.Shapes;
using static Stillhunt.Content.Scenery.Maps.Floors;
using static Stillhunt.Content.Scenery.Maps.Opening;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Scenery.Maps;

/// <summary>
/// A toy office of one storey with its ceiling lifted off: reception, an open-plan floor of desks, a kitchen, a long hall, a
/// meeting room, the manager's office, a store room of servers and boxes, and the security office where the seekers wait.
/// </summary>
public sealed partial class OfficeMap : IContentSet
{
    public const string Name = "Office";
    public const int SceneId = 1001;

    /// <summary>The building, and a strip of lawn around it that the mini-map shows too.</summary>
    private static readonly Plot World = new(-1, -1, 35, 25);

    private static readonly Lining Hallway = new(Butter, Cream, Walnut, Plinth: Slate);

    public void Bake(Bakery bakery) => MapPackage.Bake(bakery, Build(), SceneId, OfficeProps.All);

    internal static MapBuilder Build()
    {
        var map = new MapBuilder(Name, World, seed: SceneId);
        CutOpenings(map);
        AddRooms(map);
        AddOutside(map);
        AddDecor(map);
        Furnish(map);
        AddSpawns(map);
        map.AddCamera(Kit.Point(17, 21, -13), lookingAt: Kit.Point(17, 0, 11), lapSeconds: 18, sweep: 9, turn: -14);
        map.AddSun(pitch: 52, yaw: 155, shadowDistance: 45);
        map.Close();
        return map;
    }

    private static void CutOpenings(MapBuilder map)
    {
        map.Cut(
            Door(9, 5, runsAlongX: false), Door(24, 6, runsAlongX: false),
            Door(4.5, 11, runsAlongX: true), Door(13, 11, runsAlongX: true), Door(20, 11, runsAlongX: true),
            Door(29, 11, runsAlongX: true), Door(11.5, 14, runsAlongX: true), Door(20, 14, runsAlongX: true),
            Door(29, 14, runsAlongX: true), Door(16, 19, runsAlongX: false),
            Window(2.2, 0, true), Window(6.8, 0, true), Window(11.5, 0, true), Window(15, 0, true), Window(18.5, 0, true),
            Window(22, 0, true), Window(27, 0, true), Window(31.5, 0, true),
            Window(9.5, 24, true), Window(13.5, 24, true), Window(18.5, 24, true), Window(22, 24, true), Window(3.5, 24, true),
            Window(0, 3, false), Window(0, 7.5, false), Window(0, 19, false), Window(34, 4.5, false),
            Window(8.4, 14, true, 1.2), Window(14.8, 14, true, 1.2));
        // Out into the hall: swung into the security office, the open door and the wall beside it made a nook.
        map.AddPoliceDoor(Door(3.5, 14, runsAlongX: true), swing: 100);
    }

    private static void AddRooms(MapBuilder map)
    {
        map.AddRoom(new Room("Reception", new Plot(0, 0, 9, 11), Checker(9, 11, 1, Sand, Cream), new(Apricot, Butter, Walnut, Plinth: Slate)));
        map.AddRoom(new Room("OpenOffice", new Plot(9, 0, 24, 11), Carpet(15, 11, Periwinkle, Heather, Indigo), new(Ice, Cloud, Slate, Plinth: Slate)));
        map.AddRoom(new Room("Kitchen", new Plot(24, 0, 34, 11), Checker(10, 11, .5, White, Coral), new(Mint, White, Jade, Plinth: Slate)));
        map.AddRoom(new Room("Hall", new Plot(0, 11, 34, 14), Boards(34, 3), Hallway));
        map.AddRoom(new Room("SecurityOffice", new Plot(0, 14, 7, 24), Checker(7, 10, .5, Sky, Azure), new(Cloud, Silver, Navy, Plinth: Slate)));
        map.AddRoom(new Room("MeetingRoom", new Plot(7, 14, 16, 24), Carpet(9, 10, Jade, Teal, Forest), new(Lime, Mint, Forest, Plinth: Slate)));
        map.AddRoom(new Room("ManagersOffice", new Plot(16, 14, 24, 24), BoardsAlongZ(8, 10), new(Rose, Blush, Wine, Plinth: Slate)));
        map.AddRoom(new Room("StoreRoom", new Plot(24, 14, 34, 24), Checker(10, 10, 1, Silver, Cloud), Lining.Plain(Lilac, Plum) with { Plinth = Slate }));
    }

    private static void AddSpawns(MapBuilder map)
    {
        // Each out of the view from the seekers' door, and most close beside a few things of one kind, so that a hider who
        // takes the nearest thing and stays put is not the first thing the seekers see, nor one of a kind where it stands.
        (double X, double Z)[] hiders =
            [(7, 10.2), (12, 5.5), (18.5, 9.8), (22.5, 2), (27.8, 5.4), (8.8, 22.8), (26, 12.5), (11.5, 22.5), (19.5, 17.5), (29, 17)];
        foreach (var (x, z) in hiders)
        {
            map.Spawn("Hider", x, z, yaw: 180);
        }

        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(2, 16.5), (3.5, 16.5), (5, 16.5), (2, 18), (3.5, 18), (5, 18)])
        {
            map.Spawn("Seeker", x, z, yaw: 180);
        }
    }
}
