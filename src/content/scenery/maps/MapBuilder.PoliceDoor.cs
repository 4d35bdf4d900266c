using Stillhunt.Content.Shapes;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using static Stillhunt.Content.Shapes.Kit;
using static Stillhunt.Content.Shapes.Swatch;

namespace Stillhunt.Content.Scenery.Maps;

internal sealed partial class MapBuilder
{
    public const string PoliceDoorName = "PoliceDoor";

    private const double DoorSwing = 1.4;

    /// <summary>The seekers' door and the angle that it stands open at, once open.</summary>
    private (SceneObject Leaf, double Swing)? policeDoor;

    /// <summary>
    /// The door that keeps the seekers in their room while the hiders hide. It hangs shut with its animator off; the match
    /// turns the animator on when the seeking begins, and the door swings open by the given angle and stays open, standing
    /// out from the wall as a wall of its own.
    /// </summary>
    public SceneObject AddPoliceDoor(Opening cut, double swing)
    {
        Cut(cut with { Kind = OpeningKind.PoliceDoor });
        double width = cut.Width - .04, height = Opening.DoorHeight - .03;
        var door = building.AddChild(PoliceDoorName);
        door.Transform.LocalPosition = cut.RunsAlongX ? Point(cut.X - cut.Width / 2, 0, cut.Z) : Point(cut.X, 0, cut.Z - cut.Width / 2);
        door.Transform.LocalEulerAngles = Point(0, cut.RunsAlongX ? 0 : -90, 0);

        var leaf = Group(
            Box(width, height, .07, Navy, .02).At(width / 2, .015, 0),
            Box(width * .55, .5, .09, Sky, .015).At(width / 2, 1.45, 0),
            Slab(.05, .5, .1, White).At(width / 2, 1.45, 0),
            Star(.16, .11, Yellow).At(width / 2, .95, 0),
            Slab(.05, .24, .14, Silver).At(width - .12, 1, 0));
        var part = door.AddPart("leaf", leaf);
        part.Layer = Layers.Named(LayerNames.NoHit);
        part.Add(new BoxCollider { Center = Point(width / 2, height / 2, 0), Size = Point(width, height, .12) });

        var opening = new ClipBuilder("open", DoorSwing).Keys("leaf", Channel.Yaw, (0, 0), (DoorSwing * .7, swing * 1.06), (DoorSwing, swing));
        door.Add(new Animator { Controller = opening.BuildController(), Enabled = false });
        policeDoor = (part, swing);
        return door;
    }
}
