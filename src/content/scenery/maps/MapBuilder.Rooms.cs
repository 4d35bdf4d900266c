/*
 * Turns a room's plan into scene nodes, colliders and walkways. AddRoom lays the floor, then calls
 * AddWall for the four sides, going round the plot so that each wall starts where the one before
 * it ended. AddWall picks from the shared openings list those that lie on its line, so a door
 * between two rooms is cut in the walls of both. The walkways list gathers the floor and the
 * doorways that join it to its neighbours.
 */
using System.Numerics;
using Stillhunt.Content.Shapes;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Scenery.Maps;

internal sealed partial class MapBuilder
{
    /// <summary>How far an opening may lie from a wall's line and still cut it.</summary>
    private const double OnTheLine = .15;

    /// <summary>Lays the room's floor and raises the walls on all four of its sides, with the openings that fall on them.</summary>
    public SceneObject AddRoom(Room room)
    {
        var node = building.AddChild(room.Name);
        var floor = node.AddPart("Floor", room.Floor, Kit.Point(room.Plot.X0, 0, room.Plot.Z0), castsShadows: false);
        floor.Layer = Layers.Named(LayerNames.Floor);
        var (x0, z0, x1, z1) = (room.Plot.X0, room.Plot.Z0, room.Plot.X1, room.Plot.Z1);
        AddWall(node, room, "South", Kit.Point(x0, 0, z0), Vector3.UnitX, room.Plot.Width, yaw: 0);
        AddWall(node, room, "East", Kit.Point(x1, 0, z0), Vector3.UnitZ, room.Plot.Depth, yaw: -90);
        AddWall(node, room, "North", Kit.Point(x1, 0, z1), -Vector3.UnitX, room.Plot.Width, yaw: 180);
        AddWall(node, room, "West", Kit.Point(x0, 0, z1), -Vector3.UnitZ, room.Plot.Depth, yaw: 90);
        walkways.Add(room.Plot.Inset(WallRun.Thickness));
        foreach (var door in openings.Where(cut => cut.Kind != OpeningKind.Window && IsOnEdgeOf(room.Plot, cut)))
        {
            // The patch reaches two wall thicknesses to either side of the line, past the strip
            // that the inset took off the floor, so that the walkways of two neighbouring rooms
            // meet in the doorway.
            double half = door.Width / 2, depth = WallRun.Thickness * 2;
            walkways.Add(door.RunsAlongX
                ? new Plot(door.X - half, door.Z - depth, door.X + half, door.Z + depth)
                : new Plot(door.X - depth, door.Z - half, door.X + depth, door.Z + half));
        }

        return node;
    }

    private static bool IsOnEdgeOf(Plot plot, Opening cut) => cut.RunsAlongX
        ? (Math.Abs(cut.Z - plot.Z0) < OnTheLine || Math.Abs(cut.Z - plot.Z1) < OnTheLine) && cut.X > plot.X0 && cut.X < plot.X1
        : (Math.Abs(cut.X - plot.X0) < OnTheLine || Math.Abs(cut.X - plot.X1) < OnTheLine) && cut.Z > plot.Z0 && cut.Z < plot.Z1;

    private void AddWall(SceneObject room, Room plan, string side, Vector3 start, Vector3 along, double length, double yaw)
    {
        // A quarter turn that takes +x to +z and +z to -x, so it points into the room only while
        // the walls are walked in AddRoom's order.
        var inward = Vector3.Transform(along, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2));
        // For the open office's north wall, which runs 15 m from (24, 11) towards -x, the door at
        // x 13 has its centre at 11; the one at x 4.5 comes to 19.5 and is dropped.
        var cuts = openings
            .Where(cut => cut.RunsAlongX == (along.Z == 0))
            .Select(cut => (Offset: Kit.Point(cut.X, 0, cut.Z) - start, Opening: cut))
            .Where(cut => Math.Abs(Vector3.Dot(cut.Offset, inward)) < OnTheLine)
            .Select(cut => (Centre: (double)Vector3.Dot(cut.Offset, along), cut.Opening))
            .Where(cut => cut.Centre > 0 && cut.Centre < length);
        var run = new WallRun(length, plan.Lining, cuts);
        var wall = room.AddPart($"Wall{side}", run.Build(), start);
        wall.Transform.LocalEulerAngles = Kit.Point(0, yaw, 0);
        wall.Layer = Layers.Named(LayerNames.NoHit);
        // The boxes hang on the wall's own node, so its yaw turns them together with the mesh.
        foreach (var (centre, size) in run.Solids)
        {
            wall.Add(new BoxCollider { Center = centre, Size = size });
        }
    }
}
