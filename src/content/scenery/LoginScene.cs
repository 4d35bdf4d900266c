/*
 * Assembles the login picture as a tree of scene objects and bakes it as one scene asset. The room
 * is centred on the origin with walls only at the back and on the right, and the camera looks in
 * through the two open sides. Furniture and clouds are merged shapes, the constable and the girl
 * are copies of dressed puppets, and the sneaking box is a small hierarchy whose clip finds its
 * children by name.
 */
using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Characters;
using Stillhunt.Content.Items;
using Stillhunt.Content.Shapes;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using static Stillhunt.Content.Scenery.Furniture;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Scenery;

/// <summary>
/// The game in one picture: a corner of a playroom afloat in the sky, where the constable looks everywhere except at the box
/// that sneaks about behind him. It keeps to the left of the screen, because the login card takes the right.
/// </summary>
public sealed class LoginScene : IContentSet
{
    /// <summary>
    /// The walls follow these sizes, but much of the furniture has literal positions, such as the
    /// bookcase at x = 2.55, and would have to be moved by hand.
    /// </summary>
    private const double Width = 5.6;
    private const double Depth = 4.8;
    private const double Height = 3;

    public static SceneObject Build()
    {
        var scene = SceneObject.Dormant(SceneManager.LoginLevel);
        // The target lies off the middle of the room, which is what pushes the room to the left of
        // the picture.
        scene.AddMainCamera(Point(-9.3, 5.3, 9.9), lookingAt: Point(-1.7, .85, -1.45), fieldOfView: 32);
        var daylight = scene.AddDaylight(pitch: 38, yaw: 155);
        // The far corner of the floor is about 18 from the camera, so the whole room lies within
        // this distance.
        daylight.ShadowDistance = 22;
        daylight.SkyHorizon = Color.Hex(0x74C3F2);
        scene.AddPart("Room", Room);
        scene.AddPart("Furniture", Furnishings);
        AddClouds(scene);
        // The constable stands on the rug, whose inner rings are about .02 high; the girl stands
        // on bare boards at 0.
        scene.AddCopy(new Template(Puppet.Dress(Costumes.PoliceMan, Weapons.Hammer)), Point(.75, .02, 1.1), yaw: -22);
        scene.AddCopy(new Template(Puppet.Dress(Costumes.Girl)), Point(-2.05, 0, -1.85), yaw: -20);
        AddSneakingBox(scene);
        return scene;
    }

    public void Bake(Bakery bakery) => bakery.Add(PackageNames.Scene(SceneManager.LoginLevel), new SceneAsset(Build()));

    /// <summary>
    /// The back wall is .2 wider than the floor and shifted by .1, so it reaches x = 3 and closes
    /// the corner behind the right wall, which is .2 thick. The right wall is turned so that its
    /// paper faces into the room.
    /// </summary>
    private static Shape Room => Group(
        Box(Width + .5, .4, Depth + .5, Cream, .08).Up(-.42),
        Box(Width + .1, .35, Depth + .1, Periwinkle, .1).Up(-.72),
        Floorboards(Width, Depth),
        Wall(Width + .2).At(.1, 0, -Depth / 2),
        Wall(Depth).Turned(yaw: -90).At(Width / 2, 0, 0));

    private static Shape Furnishings => Group(
        Rug(1.55, Coral, Cream, Yellow, Cream).At(.2, 0, .7),
        Sofa(Blue, Azure).At(.45, 0, -1.85),
        Window.At(.45, 1.95, -Depth / 2),
        FloorLamp.At(2.15, 0, -1.85),
        Plant.Scaled(.9).At(-2.25, 0, -1.2),
        Picture(Butter, DecoyShapes.Duck.Turned(yaw: 70).Scaled(.6).Centred()).Turned(roll: 4).At(-1.6, 2.25, -Depth / 2 + .03),
        Bookcase.Turned(yaw: -90).At(2.55, 0, -.35),
        WallClock.Turned(yaw: -90).At(Width / 2 - .03, 1.9, 1.35),
        Bunting(4.6, 11).Turned(yaw: -90).At(Width / 2, 2.9, 0),
        Chest.Turned(yaw: -90).At(2.4, 0, 1.4),
        DecoyShapes.Duck.Scaled(.75).Turned(yaw: -60).At(2.38, .66, 1.55),
        ToyBlock(Violet).Turned(yaw: 15).At(-2.3, 0, 1.9),
        ToyBlock(Orange).Turned(yaw: -20).At(-1.7, 0, 2.05),
        BeachBall.At(1.75, 0, 2.05));

    /// <summary>
    /// The body runs from -.02 to 3.04 and the paper ends at 2.97, with .05 left free at either
    /// end, so a cream edge frames it.
    /// </summary>
    private static Shape Wall(double width) =>
        Box(width, Height + .06, .2, Cream).At(0, -.02, -.1) + Wallpaper(width - .1, Height - .03, Mint, Ice, Jade);

    private static void AddSneakingBox(SceneObject scene)
    {
        var hider = scene.AddChild("Hider");
        hider.Transform.LocalPosition = Point(-1.15, .02, .15);
        // The feet hang on the hider and not on the box, so they stay on the ground and come into
        // view when the box lifts.
        hider.AddPart("feet", Anatomy.Shoe(Coral, White).At(.17, .42, .12).MirroredX());
        // The dark slot reaches z = .367, and the eyes sit at .37 to show in front of it.
        var box = hider.AddPart("box", Carton + Pillow(.46, .2, .03, Ink, 12, 4).At(0, .4, .352));
        var eye = Egg(.12, .14, .02, White) + Egg(.06, .08, .02, Ink, 8).At(.022, 0, .006);
        // A part of its own with its origin at eye height, so that a blink squeezes the eyes
        // towards their middle and not towards the floor.
        box.AddPart("eyes", eye.At(-.09, 0, 0) + eye.At(.09, 0, 0), Point(0, .4, .37), castsShadows: false);
        // The box lifts, rocks forward until 2.2, sinks and waits, blinks twice from 3.4, then
        // lifts at 5.5 and goes back. Moves along z fall only while the box is up. The tracks end
        // on the values they start with, so the loop does not jump; keep that when changing a key.
        hider.Playing(new ClipBuilder("sneak", 7.2, loops: true)
            .Keys("box", Channel.MoveY, (.4, 0), (.7, .2), (2.2, .2), (2.45, 0), (5.5, 0), (5.8, .2), (6.9, .2), (7.15, 0))
            .Keys("box", Channel.Roll, (.7, 0), (.95, 6), (1.25, -6), (1.55, 6), (1.85, -6), (2.2, 0), (5.8, 0), (6.1, 6),
                (6.5, -6), (6.9, 0))
            .Keys("", Channel.MoveZ, (.7, 0), (2.2, .55), (5.8, .55), (6.9, 0))
            .Keys("", Channel.Yaw, (0, -25), (.7, -25), (1.2, -5), (2.2, -15), (5.8, -15), (6.9, -25))
            .Keys("box/eyes", Channel.GrowY, (3.4, 0), (3.47, -.9), (3.56, 0), (3.7, 0), (3.77, -.9), (3.86, 0)));
    }

    private static void AddClouds(SceneObject scene)
    {
        var cloud = Group(Egg(2.2, 1.3, 1.6, White), Egg(1.5, .9, 1.3, White).At(1.2, -.2, 0),
            Egg(1.3, .75, 1.1, White).At(-1.2, -.25, 0));
        (Vector3 At, double Size)[] puffs =
        [
            (Point(3.4, -1.4, 3.6), .8), (Point(-2, -2.4, -5.4), .8), (Point(12, 1.2, -4), 1.1), (Point(1, .4, -17), 1.3),
            (Point(-4.4, -2.6, -9), .8),
        ];
        // Scaling comes before placing, or the size would stretch the position too: x = 12 at size
        // 1.1 would become 13.2.
        var shape = Group(puffs.Select(puff => cloud.Scaled(puff.Size).Turned(yaw: -35).At(puff.At)));
        // One and three whole waves fit into the 24 seconds, so the drift joins up where it loops.
        scene.AddPart("Clouds", shape, castsShadows: false)
            .Playing(new ClipBuilder("drift", 24, loops: true).Wave("", Channel.MoveX, .4).Wave("", Channel.MoveY, .1, cycles: 3));
    }
}
