using Stillhunt.Content.Baking;
using Stillhunt.Content.Props;
using static Stillhunt.Content.Scenery.Maps.Floors;
using static Stillhunt.Content.Scenery.Maps.Opening;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Scenery.Maps;

/// <summary>
/// A little farm in the open, inside its picket fence: a cobbled yard with a well, the red barn with its stalls, the farmhouse
/// kitchen and pantry, a vegetable garden, the hen run, an orchard of hives and a duck pond, and the tool shed where the
/// seekers wait.
/// </summary>
public sealed partial class FarmMap : IContentSet
{
    public const string Name = "Farm";
    public const int SceneId = 1002;

    private static readonly Plot World = new(-1, -1, 45, 35);
    private static readonly Plot Fenced = new(0, 0, 44, 34);

    public void Bake(Bakery bakery) => MapPackage.Bake(bakery, Build(), SceneId, FarmProps.All);

    internal static MapBuilder Build()
    {
        var map = new MapBuilder(Name, World, seed: SceneId);
        CutOpenings(map);
        AddRooms(map);
        AddGrounds(map);
        AddFixtures(map);
        Furnish(map);
        AddSpawns(map);
        map.AddCamera(Point(22, 23, -12), lookingAt: Point(22, 0, 16), lapSeconds: 20, sweep: 10, turn: -15);
        map.AddSun(pitch: 48, yaw: 140, shadowDistance: 50);
        map.Close();
        return map;
    }

    private static void CutOpenings(MapBuilder map)
    {
        map.Cut(
            Window(4.5, 8, true, 1.4),
            Door(11, 24.5, runsAlongX: false), Door(5, 21, runsAlongX: true), Door(11, 30.5, runsAlongX: false, 1.3),
            Door(15, 30.5, runsAlongX: false, 1.3),
            Window(1, 26, false), Window(1, 30, false), Window(4, 33, true), Window(8, 33, true), Window(13, 33, true, 1.2),
            Window(8.5, 21, true, 1.4),
            Door(31, 21.5, runsAlongX: false, 2.6), Door(37, 15, runsAlongX: true, 2),
            Window(43, 19, false), Window(43, 27, false), Window(35, 31, true), Window(40, 31, true));
        // Out into the yard: swung into the shed, the open door and the wall beside it made a nook with the crates, into
        // which the seekers ran on their way out.
        map.AddPoliceDoor(Door(8, 4.5, runsAlongX: false), swing: 100);
    }

    private static void AddRooms(MapBuilder map)
    {
        map.AddRoom(new Room("ToolShed", new Plot(1, 1, 8, 8), Boards(7, 7), Lining.Plain(Birch, Walnut, Brick) with { Plinth = Charcoal }));
        map.AddRoom(new Room("Kitchen", new Plot(1, 21, 11, 33), Checker(10, 12, .6, Sand, Terracotta), new(Butter, Cream, Oak, White, Plinth: Silver)));
        map.AddRoom(new Room("Pantry", new Plot(11, 28, 15, 33), Boards(4, 5), Lining.Plain(Cream, Oak, White) with { Plinth = Silver }));
        map.AddRoom(new Room("Barn", new Plot(31, 15, 43, 31), Strewn(12, 16, Pine, Straw), Lining.Plain(Pine, White, Red) with { Plinth = White }));
        // Each roof's solid takes in its ridge and its eaves, or a camera resting on it stood in the ridge.
        map.Roof("BarnRoof", Group(Gable(13, 2.6, 17, Brick).Up(3), Slab(13.4, .12, 17.4, White).Up(2.95)).At(37, 0, 23),
            Point(37, 4.25, 23), Point(13.4, 2.7, 17.4));
        map.Roof("HouseRoof", Group(Gable(11, 2, 13, Coral).Up(3), Slab(11.3, .1, 13.3, White).Up(2.95)).At(6, 0, 27),
            Point(6, 3.975, 27), Point(11.3, 2.05, 13.3));
    }

    private static void AddGrounds(MapBuilder map)
    {
        map.Ground("Meadow", Fenced, Lawn(44, 34, Grass, Lime).Up(-.02));
        map.Fixture("Yard", Cobbles(18, 13, Sand, Silver, Cloud, Steel).At(12, 0, 8), isSolid: false);
        map.Fixture("Garden", Furrows(14, 10, Umber, Cocoa).At(15, 0, 23), isSolid: false);
        map.Fixture("Paths", Group(
            Tile(4.2, 1.6, Tan).At(10, .006, 4.5), Tile(1.6, 8, Tan).At(12.8, .006, 8.5), Tile(2, 4.5, Tan).At(30.5, .006, 19.5),
            Tile(1.6, 2.2, Tan).At(5, .006, 19.9), Tile(1.6, 3.5, Tan).At(37, .006, 13.2)), isSolid: false);
    }

    private static void AddSpawns(MapBuilder map)
    {
        // Each out of the view from the seekers' door, and most close beside a few things of one kind, so that a hider who
        // takes the nearest thing and stays put is not the first thing the seekers see, nor one of a kind where it stands.
        (double X, double Z)[] hiders =
            [(14.8, 10.2), (25.5, 16), (38.2, 23.4), (37, 17.5), (5.4, 25.4), (13, 30.5), (22, 22.3), (8.8, 16.8), (20.6, 11.6), (34.2, 10.2)];
        foreach (var (x, z) in hiders)
        {
            map.Spawn("Hider", x, z, yaw: 0);
        }

        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(3, 3.4), (4.5, 3.4), (6, 3.4), (3, 5.3), (4.5, 5.3), (6, 5.3)])
        {
            map.Spawn("Seeker", x, z, yaw: 90);
        }
    }
}
