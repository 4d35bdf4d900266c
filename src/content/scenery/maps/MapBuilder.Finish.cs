using System.Numerics;
using Stillhunt.Content.Shapes;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Scenery.Maps;

internal sealed partial class MapBuilder
{
    private const float CellSize = .25f;

    /// <summary>How near the middle of someone can come to a wall or a prop.</summary>
    private const double BodyRadius = .2;
    private const float Fence = 12;

    /// <summary>Props lower than this are stepped over, or stand on something else.</summary>
    private const float KneeHeight = .3f;

    /// <summary>Props that stand higher than this lie on furniture, which blocks the way itself.</summary>
    private const float OnTheFloor = .05f;

    /// <summary>
    /// Adds the camera, which flies over the map until the match begins: a sweep sideways in metres, a turn in degrees and a
    /// gentle bob, back to its start at the end of each lap, so that the wait can last as long as it likes.
    /// </summary>
    public SceneObject AddCamera(Vector3 at, Vector3 lookingAt, double lapSeconds, double sweep, double turn)
    {
        var camera = Root.AddMainCamera(at, lookingAt, fieldOfView: 55);
        camera.GetComponent<Camera>()!.CullingMask = ~Layers.Mask(LayerNames.HideLayer);
        camera.Playing(new ClipBuilder("opening", lapSeconds, loops: true)
            .Wave("", Channel.MoveX, sweep)
            .Wave("", Channel.Yaw, turn)
            .Wave("", Channel.MoveY, -3, cycles: 2, phase: .25));
        return camera;
    }

    /// <summary>The sun, whose shadows reach across the whole map.</summary>
    public void AddSun(float pitch, float yaw, float shadowDistance) =>
        Root.AddDaylight(pitch: pitch, yaw: yaw).ShadowDistance = shadowDistance;

    /// <summary>Closes the map with its invisible walls and its floor, and works out where people can walk.</summary>
    public void Close()
    {
        var (x0, z0, x1, z1) = ((float)World.X0, (float)World.Z0, (float)World.X1, (float)World.Z1);
        var (middleX, middleZ) = ((x0 + x1) / 2, (z0 + z1) / 2);
        var (width, depth) = (x1 - x0, z1 - z0);
        AddSolid(LayerNames.Floor, new(middleX, -.5f, middleZ), new(width + 2, 1, depth + 2));
        AddSolid(LayerNames.AirWall, new(x0 - .5f, Fence / 2, middleZ), new(1, Fence, depth + 2));
        AddSolid(LayerNames.AirWall, new(x1 + .5f, Fence / 2, middleZ), new(1, Fence, depth + 2));
        AddSolid(LayerNames.AirWall, new(middleX, Fence / 2, z0 - .5f), new(width + 2, Fence, 1));
        AddSolid(LayerNames.AirWall, new(middleX, Fence / 2, z1 + .5f), new(width + 2, Fence, 1));
        Root.AddChild("Walkable").Add(new WalkableSurface { Area = WalkableArea() });
    }

    /// <summary>Every triangle that the map draws, each copy of a prop counted again.</summary>
    public int Triangles => Root.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Sum(renderer => renderer.Mesh!.Indices.Length / 3);

    /// <summary>The map as seen from straight above, without its roofs, one pixel for every so many centimetres.</summary>
    public Texture MiniMap(string name, int width, int height)
    {
        Roofs.SetActive(false);
        var everything = Root.ToShape();
        Roofs.SetActive(true);
        var floor = new Rect((float)World.X0, (float)World.Z0, (float)World.Width, (float)World.Depth);
        return Painter.FromAbove(name, everything, floor, width, height);
    }

    private void AddSolid(string layer, Vector3 centre, Vector3 size)
    {
        var solid = Root.AddChild(layer);
        solid.Layer = Layers.Named(layer);
        solid.Add(new BoxCollider { Center = centre, Size = size });
    }

    private WalkableArea WalkableArea()
    {
        int columns = (int)Math.Ceiling(World.Width / CellSize), rows = (int)Math.Ceiling(World.Depth / CellSize);
        var area = new WalkableArea(new Vector2((float)World.X0, (float)World.Z0), CellSize, columns, rows);
        var blocked = Obstacles().Select(plot => plot.Inset(-BodyRadius)).ToList();
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                double x = World.X0 + (column + .5) * CellSize, z = World.Z0 + (row + .5) * CellSize;
                if (walkways.Any(plot => plot.Contains(x, z)) && !blocked.Any(plot => plot.Contains(x, z)))
                {
                    area.SetFloor(column, row, 0);
                }
            }
        }

        return area;
    }

    /// <summary>The floor plans of the walls, the solid fixtures and the props that stand on the floor.</summary>
    private IEnumerable<Plot> Obstacles()
    {
        // The seekers' door opens before they come out, so its doorway is open ground, and the ground where it stands open is not.
        var open = policeDoor is { } door ? OpenPose(door.Leaf, door.Swing) : default;
        foreach (var box in building.GetComponentsInChildren<BoxCollider>(includeInactive: true))
        {
            var matrix = box.SceneObject == policeDoor?.Leaf ? open : box.Transform.LocalToWorld;
            var corners = from dx in (float[])[-.5f, .5f]
                          from dz in (float[])[-.5f, .5f]
                          select Vector3.Transform(box.Center + box.Size * new Vector3(dx, 0, dz), matrix);
            if (Vector3.Transform(box.Center - box.Size / 2, matrix).Y < KneeHeight)
            {
                yield return PlotAround(corners);
            }
        }

        foreach (var prop in Placed)
        {
            var shape = prop.ToShape();
            if (shape.Facets.Count > 0 && shape.Min.Y < OnTheFloor && shape.Max.Y > KneeHeight)
            {
                yield return new Plot(shape.Min.X, shape.Min.Z, shape.Max.X, shape.Max.Z);
            }
        }
    }

    /// <summary>Where a leaf that hangs shut stands once it has swung open by an angle about its hinge.</summary>
    private static Matrix4x4 OpenPose(SceneObject leaf, double swing)
    {
        var shut = leaf.Transform.LocalEulerAngles;
        leaf.Transform.LocalEulerAngles = shut with { Y = shut.Y + (float)swing };
        var matrix = leaf.Transform.LocalToWorld;
        leaf.Transform.LocalEulerAngles = shut;
        return matrix;
    }

    private static Plot PlotAround(IEnumerable<Vector3> corners)
    {
        var list = corners.ToList();
        return new Plot(list.Min(c => c.X), list.Min(c => c.Z), list.Max(c => c.X), list.Max(c => c.Z));
    }
}
