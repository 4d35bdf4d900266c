/*
 * Assembles the lobby as a tree of scene objects and hands it to the bakery as one scene asset.
 * Build sets up camera and light, then adds the room, the furniture and the balloons, which are a
 * part of their own because they move. What the player bumps into is separate from what is drawn:
 * AddBounds lays down plain boxes that must be kept in step with the rug by hand.
 */
using System.Numerics;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Items;
using Stillhunt.Content.Shapes;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using static Stillhunt.Content.Scenery.Furniture;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Scenery;

/// <summary>
/// The playroom in which the player stands between matches, at the origin and facing +z. The camera always looks at the
/// player's face, so the room is a stage set: a floor and one wall, wide enough for any window.
/// </summary>
public sealed class LobbyScene : IContentSet
{
    private const string Name = "Lobby";
    /// <summary>
    /// Moves the wall, the floor and what hangs on the wall. The standing furniture has literal z
    /// values and would stay behind.
    /// </summary>
    private const double WallZ = -3.6;
    private const double Width = 26;

    public static SceneObject Build()
    {
        var scene = SceneObject.Dormant(Name);
        scene.AddMainCamera(Point(0, 1, 5), lookingAt: Point(0, 1, 0), fieldOfView: 41);
        // The farthest piece of furniture, the bookcase on the right, is about 11 from the camera,
        // well within this distance.
        scene.AddDaylight(pitch: 30, yaw: 200).ShadowDistance = 16;
        scene.AddPart("Room", Room, castsShadows: false);
        scene.AddPart("Furniture", Furnishings);
        // The empty path means the part itself, so the bunch turns about its own origin, where the
        // strings meet. The phase keeps the two swings from peaking together.
        scene.AddPart("Balloons", Balloons, Point(-2.35, .66, -3))
            .Playing(new ClipBuilder("sway", 6, loops: true).Wave("", Channel.Roll, 2.5).Wave("", Channel.Yaw, 8, phase: .3));
        AddBounds(scene);
        return scene;
    }

    public void Bake(Bakery bakery) => bakery.Add(PackageNames.Scene(Name), new SceneAsset(Build()));

    /// <summary>
    /// The rug's innermost ring is .021 thick, so lowering the rug by that much brings its top to y
    /// = 0, where the player stands. The boards lie .003 below its underside.
    /// </summary>
    private static Shape Room => Group(
        Floorboards(Width, 8).At(0, -.024, WallZ + 4),
        Wallpaper(Width, 7, Periwinkle, Heather, Denim).At(0, -.024, WallZ),
        Rug(1.5, Yellow, Cream, Coral, Cream).Up(-.021));

    /// <summary>
    /// Heights inside the group count from the floor, and the last call lowers the whole to the
    /// boards at -.024. Stacked things use the height of what bears them: .58 for the table, .62
    /// for the carton, .42 for a block.
    /// </summary>
    private static Shape Furnishings => Group(
        Window.Scaled(1.35).At(0, 2.35, WallZ),
        Bunting(5, 12).At(3.9, 3.85, WallZ).MirroredX(),
        Sofa(Coral, Blush).Turned(yaw: -8).At(3, 0, -2.85),
        FloorLamp.At(4.55, 0, -3),
        SideTable.At(2.7, 0, -1.35) + Mug.At(2.6, .58, -1.3),
        Picture(Butter, DecoyShapes.Duck.Turned(yaw: 70).Scaled(.6).Centred()).Turned(roll: 3).At(2.6, 2.1, WallZ + .03),
        Picture(Mint, ItemShapes.QuestionMark.Scaled(.9).Centred()).Turned(roll: -4).At(3.5, 2.3, WallZ + .03),
        Plant.Scaled(1.2).At(5.2, 0, -2.4),
        Chest.At(-2.3, 0, -3.1) + DecoyShapes.Penguin.Scaled(.7).Turned(yaw: 20).At(-2, .66, -3),
        Bookcase.At(-3.75, 0, -3.35),
        WallClock.At(-3.75, 2.55, WallZ + .03),
        Rocket.Turned(yaw: 25).At(-4.15, 0, -1.9),
        Carton.Turned(yaw: 20).At(-6.6, 0, -2.9) + Carton.Scaled(.75).Turned(yaw: -10).At(-6.55, .62, -2.9),
        ToyBlock(Violet).Turned(yaw: 15).At(-2.3, 0, -1) + ToyBlock(Orange).Turned(yaw: -20).At(-2.85, 0, -1.1),
        ToyBlock(Jade).Turned(yaw: 35).At(-2.57, .42, -1.05),
        RingStack.At(-1.55, 0, -2.2),
        BeachBall.At(1.55, 0, -2.3),
        Bookcase.At(7.3, 0, -3.35)).Up(-.024);

    /// <summary>The keys walk the player here too, so a fence keeps them on the rug and the set in view.</summary>
    private static void AddBounds(SceneObject scene)
    {
        // One unit thick and centred at -.5, so its top is at y = 0, level with the top of the
        // rug.
        AddSolid(scene, LayerNames.Floor, Point(0, -.5, 0), Point(Width, 1, 12));
        foreach (int side in (int[])[-1, 1])
        {
            // The inner faces are at x = 1.2 and -1.2, and those of the next pair at z = .6 and
            // -.6. The corners of that space are 1.34 from the middle, inside the rug's radius of
            // 1.5. The pairs overlap, so no corner is open.
            AddSolid(scene, LayerNames.AirWall, Point(side * 1.5, 3, 0), Point(.6, 6, 2.4));
            AddSolid(scene, LayerNames.AirWall, Point(0, 3, side * .9), Point(3.6, 6, .6));
        }
    }

    private static void AddSolid(SceneObject scene, string layer, Vector3 centre, Vector3 size)
    {
        // The child stays at the scene's origin and the collider carries the offset, so centre can
        // be given in scene coordinates.
        var solid = scene.AddChild(layer);
        solid.Layer = Layers.Named(layer);
        solid.Add(new BoxCollider { Center = centre, Size = size });
    }
}
