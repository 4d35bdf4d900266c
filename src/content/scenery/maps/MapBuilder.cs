using System.Numerics;
using Stillhunt.Content.Props;
using Stillhunt.Content.Shapes;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Scenery.Maps;

/// <summary>
/// Puts a match map together: rooms with their walls and openings, grounds, furnishings and props, the invisible walls at its
/// edge, where people can walk, where they start, and its camera.
/// </summary>
internal sealed partial class MapBuilder
{
    private readonly List<Opening> openings = [];
    private readonly List<Plot> walkways = [];
    private readonly Random askew;
    private readonly SceneObject building;
    private readonly SceneObject furnishings;
    private int placedCount;

    /// <param name="world">Everything that can be reached lies inside it, and the mini-map shows it.</param>
    public MapBuilder(string name, Plot world, int seed)
    {
        (Name, World, askew) = (name, world, new Random(seed));
        Root = SceneObject.Dormant(name);
        building = Root.AddChild("Building");
        furnishings = Root.AddChild("Furnishings");
        Roofs = Root.AddChild("Roofs");
    }

    public string Name { get; }

    public Plot World { get; }

    public SceneObject Root { get; }

    /// <summary>What fades when it comes between the camera and the player, and what the mini-map leaves out.</summary>
    public SceneObject Roofs { get; }

    public IReadOnlyList<SceneObject> Placed => [.. furnishings.Transform.Children.ToArray()
        .SelectMany(area => area.Children.ToArray()).Select(prop => prop.SceneObject)];

    /// <summary>Cuts the opening into every wall along its line. Add openings before the rooms that they belong to.</summary>
    public void Cut(params IEnumerable<Opening> cuts) => openings.AddRange(cuts);

    /// <summary>A node for the props of one part of the map; its name says "Props", as the client looks for.</summary>
    public SceneObject PropsOf(string area) => furnishings.Transform.Find($"Props_{area}")?.SceneObject ?? furnishings.AddChild($"Props_{area}");

    /// <summary>Stands a prop, numbered across the whole map so that the server can name any one of them.</summary>
    public SceneObject Put(SceneObject props, PropKind kind, double x, double z, double yaw = 0, double y = 0)
    {
        var copy = kind.Prop.Place(props, Kit.Point(x, y, z), yaw);
        copy.Name = $"{kind.Name}_{++placedCount}";
        return copy;
    }

    /// <summary>Stands a prop beside a spot: to its right, ahead of it and above it, turned with it and then by the turn.</summary>
    public SceneObject PutBeside(SceneObject props, PropKind kind, Vector3 spot, double yaw, double right, double ahead,
        double up = 0, double turn = 0)
    {
        var offset = Vector3.Transform(Kit.Point(right, up, ahead), Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)double.DegreesToRadians(yaw)));
        return Put(props, kind, spot.X + offset.X, spot.Z + offset.Z, yaw + turn, spot.Y + offset.Y);
    }

    /// <summary>A few degrees either way, so that what stands askew is not always a hider.</summary>
    public double Askew(double most = 9) => (askew.NextDouble() * 2 - 1) * most;

    /// <summary>True about as often as the share says.</summary>
    public bool Chance(double share) => askew.NextDouble() < share;

    /// <summary>Something fixed, that is no prop: a counter, a fence, a tree. A solid one stops people and the walkers.</summary>
    public SceneObject Fixture(string name, Shape shape, bool isSolid = true, string layer = LayerNames.NoHit)
    {
        var fixture = building.AddPart(name, shape);
        fixture.Layer = Layers.Named(layer);
        if (isSolid)
        {
            fixture.Add(new BoxCollider { Center = (shape.Min + shape.Max) / 2, Size = Vector3.Max(shape.Size, new Vector3(.05f)) });
        }

        return fixture;
    }

    /// <summary>Something fixed whose solid part is smaller or taller than what it shows: a tree by its trunk, a fence to the sky.</summary>
    public SceneObject Fixture(string name, Shape shape, Vector3 solidCentre, Vector3 solidSize)
    {
        var fixture = Fixture(name, shape, isSolid: false);
        fixture.Add(new BoxCollider { Center = solidCentre, Size = solidSize });
        return fixture;
    }

    /// <summary>Ground that people walk on outdoors, without walls around it.</summary>
    public void Ground(string name, Plot plot, Shape floor)
    {
        var ground = building.AddPart(name, floor, Kit.Point(plot.X0, 0, plot.Z0), castsShadows: false);
        ground.Layer = Layers.Named(LayerNames.Floor);
        walkways.Add(plot);
    }

    /// <summary>Space that people may walk through though no room or ground claims it, such as a gap in a fence.</summary>
    public void Walkway(Plot plot) => walkways.Add(plot);

    public void Spawn(string camp, double x, double z, double yaw = 0)
    {
        var node = Root.Transform.Find($"{camp}Spawns")?.SceneObject ?? Root.AddChild($"{camp}Spawns");
        var point = node.AddChild($"{camp}Spawn_{node.Transform.Children.Length + 1}");
        point.Transform.LocalPosition = Kit.Point(x, 0, z);
        point.Transform.LocalEulerAngles = Kit.Point(0, yaw, 0);
    }

    /// <summary>A roof on its own layer: the seekers' taps go through it, and it fades when it hides the player.</summary>
    public void Roof(string name, Shape shape, Vector3 solidCentre, Vector3 solidSize)
    {
        var roof = Roofs.AddPart(name, shape);
        roof.Layer = Layers.Named(LayerNames.Roof);
        roof.Add(new BoxCollider { Center = solidCentre, Size = solidSize });
    }
}
