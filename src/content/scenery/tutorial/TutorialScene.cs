using System.Numerics;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Scenery.Maps;
using Stillhunt.Content.Shapes;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using static Stillhunt.Content.Props.OfficeProps;
using static Stillhunt.Content.Scenery.Maps.Floors;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Scenery.Tutorial;

/// <summary>
/// The room of the first lesson: a small office with a door where the policeman comes in,
/// a blue chair that a hider hides as, and a corner among other chairs to hide in. The lesson itself stands on the scene.
/// </summary>
public sealed class TutorialScene : IContentSet
{
    public const string Name = "Tutorial";

    /// <summary>
    /// The ring to hide in: before the table of chairs, as seen from the chair that the player becomes, so that no chair
    /// stands in front of it on the way there.
    /// </summary>
    private static readonly Vector3 HidingPlace = Point(-2.4, 0, 3.7);

    /// <summary>The player starts at the origin, facing +z, as the server places everyone.</summary>
    private static readonly Plot World = new(-7, -4, 10, 12);

    public void Bake(Bakery bakery) => bakery.Add(PackageNames.Scene(Name), new SceneAsset(Build().Root));

    internal static MapBuilder Build()
    {
        var map = new MapBuilder(Name, World, seed: 2);
        map.Cut(Opening.Door(5, -4, runsAlongX: true), Opening.Window(-1, 12, true), Opening.Window(4, 12, true), Opening.Window(-7, 4, false));
        map.AddRoom(new Room("Office", World, Carpet(World.Width, World.Depth, Periwinkle, Heather, Indigo), new(Ice, Cloud, Slate, Plinth: Slate)));
        Furnish(map, map.PropsOf("Office"));
        AddLesson(map.Root);
        var camera = map.Root.AddMainCamera(Point(0, 2.2, -2.5), lookingAt: Point(0, 1, 3), fieldOfView: 55);
        camera.GetComponent<Camera>()!.CullingMask = ~Layers.Mask(LayerNames.HideLayer, LayerNames.GuideModel);
        map.AddSun(pitch: 50, yaw: 160, shadowDistance: 20);
        map.Close();
        return map;
    }

    /// <summary>Two desks to the right, a table of chairs in the far left corner, and the usual shelves and plants.</summary>
    private static void Furnish(MapBuilder map, SceneObject props)
    {
        map.Put(props, Desk, 6.5, 4.2, 180);
        map.Put(props, DeskMonitor, 6.6, 4.35, 180 + map.Askew(6), .76);
        map.Put(props, Desk, 6.5, 1.6, 180);
        map.Put(props, DeskMonitor, 6.4, 1.75, 180 + map.Askew(6), .76);
        map.Put(props, ChairBlue, 6.5, .9, map.Askew(20));
        map.Put(props, RoundTable, -3, 6.5, map.Askew(10));
        map.Put(props, ChairBlue, -3, 5.5, 10);
        map.Put(props, ChairBlue, -2.1, 6.9, 250);
        map.Put(props, ChairBlue, -4.05, 7.4, 130);
        map.Put(props, Bookshelf, 1.5, 11.6, 180);
        map.Put(props, FilingCabinet, 9.5, 11.4, 200);
        map.Put(props, Plant, -6.4, -3.4, 0);
        map.Put(props, Plant, 9.4, 7.2, 0);
        map.Put(props, WaterCooler, -6.5, 2.2, 90);
        map.Put(props, TrashBin, 5.4, 3, 0);
        map.Put(props, Carton, 9.3, -2.9, 15);
    }

    /// <summary>What the lesson names: the chair to find and become, the ring of the hiding place, and where the policeman starts.</summary>
    private static void AddLesson(SceneObject root)
    {
        var lesson = root.AddChild("Lesson");
        lesson.Add(new GuideLesson());
        var chair = ChairBlue.Prop.Place(lesson, Point(3.4, 0, 6.2), yaw: 200);
        chair.Name = GuideLesson.Chair;
        chair.Layer = Layers.Named(LayerNames.GuideModel);
        chair.AddChild(GuideLesson.ChairMark).Transform.LocalPosition = Point(0, 1.1, 0);
        Mark(lesson, GuideLesson.HideMark, HidingPlace, Mint);
        lesson.AddChild(GuideLesson.HidePoint).Transform.Position = HidingPlace;
        lesson.AddChild(GuideLesson.PoliceStart).Transform.Position = Point(5, 0, -3.2);
    }

    /// <summary>
    /// A ring on the floor, hidden until a hint points at it: its first child is what shows. It is as wide as the reach that
    /// counts as standing in it.
    /// </summary>
    private static void Mark(SceneObject lesson, string name, Vector3 at, Swatch colour)
    {
        var mark = lesson.AddChild(name);
        mark.Transform.Position = at;
        var (outer, inner) = (GuideLesson.HideRingReach, GuideLesson.HideRingReach - .2);
        var ring = mark.AddPart("Ring", Group(Cylinder(outer, .02, colour, sides: 28), Cylinder(inner, .03, Cream, sides: 28)), castsShadows: false);
        ring.Layer = Layers.Named(LayerNames.NoHit);
        ring.SetActive(false);
    }
}
