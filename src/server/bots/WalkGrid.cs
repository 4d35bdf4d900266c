using System.Numerics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Server.Content;

namespace Stillhunt.Server.Bots;

/// <summary>
/// The map's walkable area as bots use it: the way around walls and props from one place to another, whether anything
/// that stops a walker stands between two points, and whether anything stands high enough between them to hide one from
/// the other. On a map with no walkable area every way is straight and every view clear.
/// </summary>
public sealed class WalkGrid
{
    /// <summary>How far from a point its nearest open cell may lie.</summary>
    private const float SnapDistance = 3;

    /// <summary>A search that visits this many cells gives up; the way is then taken as missing.</summary>
    private const int SearchLimit = 40_000;

    /// <summary>How far about its middle a prop that is looked at is taken to hide nothing but itself.</summary>
    private const float OwnFootprint = 0.75f;

    /// <summary>How much open floor a thing set down lies in on every side, beyond the room that a walker keeps from walls.</summary>
    private const float Clearance = 0.5f;

    private static readonly (int X, int Z, float Cost)[] Steps =
        [(1, 0, 1), (-1, 0, 1), (0, 1, 1), (0, -1, 1), (1, 1, 1.4142f), (1, -1, 1.4142f), (-1, 1, 1.4142f), (-1, -1, 1.4142f)];

    private readonly WalkableArea? area;
    private readonly SightHeights? sight;
    private readonly float[] cost;
    private readonly int[] cameFrom;
    private readonly int[] visited;
    private readonly PriorityQueue<int, float> open = new();
    private List<int>? roomyCells;
    private int search;

    public WalkGrid(WalkableArea? area, SightHeights? sight = null)
    {
        (this.area, this.sight) = (area, sight);
        var cells = area is null ? 0 : area.Width * area.Depth;
        (cost, cameFrom, visited) = (new float[cells], new int[cells], new int[cells]);
    }

    public bool IsKnown => area is not null;

    /// <summary>The middle of the open cell nearest to the point, or the point itself when it is open, none lies near, or the map has no area.</summary>
    public Vector3 Snap(Vector3 point)
    {
        if (area is null || IsOpen(point))
        {
            return point;
        }

        var (centreX, centreZ) = area.CellAt(point);
        var reach = (int)MathF.Ceiling(SnapDistance / area.CellSize);
        var (best, shortest) = (point, float.MaxValue);
        for (var z = centreZ - reach; z <= centreZ + reach; z++)
        {
            for (var x = centreX - reach; x <= centreX + reach; x++)
            {
                if (area.IsOpen(x, z) && area.CenterOf(x, z) is var centre && Vector2.Distance(centre.XZ, point.XZ) is var distance && distance < shortest)
                {
                    (best, shortest) = (centre, distance);
                }
            }
        }

        return shortest <= SnapDistance ? best : point;
    }

    public bool IsOpen(Vector3 point) => area is null || (area.CellAt(point) is var (x, z) && area.IsOpen(x, z));

    /// <summary>
    /// Whether a walker could go straight from one point to the other: every cell that the line crosses is open, the last
    /// one too unless it may be blocked, as the cell of a prop that is looked at.
    /// </summary>
    public bool IsClear(Vector3 from, Vector3 to, bool toBlocked = false) => Crosses(from, to, toBlocked, bySight: false);

    /// <summary>
    /// Whether an eye sees a point: on a map that knows how high its things stand, the line between them passes over
    /// everything in its way, so that a seeker sees over a desk but not through a wall; elsewhere, as a walker goes.
    /// </summary>
    public bool CanSee(Vector3 eye, Vector3 point, bool pointBlocked = false) => Crosses(eye, point, pointBlocked, bySight: sight is not null);

    private bool Crosses(Vector3 from, Vector3 to, bool toBlocked, bool bySight)
    {
        if (area is null)
        {
            return true;
        }

        var (x, z) = area.CellAt(from);
        var (endX, endZ) = area.CellAt(to);
        var direction = new Vector2(to.X - from.X, to.Z - from.Z);
        var (stepX, stepZ) = (Math.Sign(direction.X), Math.Sign(direction.Y));
        var cellX = (from.X - area.Corner.X) / area.CellSize;
        var cellZ = (from.Z - area.Corner.Y) / area.CellSize;
        var deltaX = stepX == 0 ? float.MaxValue : area.CellSize / MathF.Abs(direction.X);
        var deltaZ = stepZ == 0 ? float.MaxValue : area.CellSize / MathF.Abs(direction.Y);
        var nextX = stepX == 0 ? float.MaxValue : (stepX > 0 ? x + 1 - cellX : cellX - x) * deltaX;
        var nextZ = stepZ == 0 ? float.MaxValue : (stepZ > 0 ? z + 1 - cellZ : cellZ - z) * deltaZ;
        while (x != endX || z != endZ)
        {
            var entered = Math.Min(nextX, nextZ);
            if (nextX < nextZ)
            {
                (x, nextX) = (x + stepX, nextX + deltaX);
            }
            else
            {
                (z, nextZ) = (z + stepZ, nextZ + deltaZ);
            }

            if (nextX > 1 + deltaX && nextZ > 1 + deltaZ)
            {
                break;
            }

            if (toBlocked && (bySight ? IsWithin(x, z) && Vector2.Distance(area.CenterOf(x, z).XZ, to.XZ) <= OwnFootprint : x == endX && z == endZ))
            {
                continue;
            }

            // The line is lowest where it leaves the cell when it falls, and where it enters when it rises.
            var lowest = from.Y + (Math.Clamp(to.Y < from.Y ? Math.Min(nextX, nextZ) : entered, 0, 1) * (to.Y - from.Y));
            if (bySight ? sight!.TopAt(x, z) >= lowest : !area.IsOpen(x, z))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the cell lies in the area; a line may run beyond it, to a prop that stands outside.</summary>
    private bool IsWithin(int x, int z) => (uint)x < area!.Width && (uint)z < area.Depth;

    /// <summary>
    /// A place on the open floor with room all round it, so that a thing set down there stands clear of every wall and prop,
    /// and one that can be walked to from the start; none when the map has no such place or no walkable area.
    /// </summary>
    public Vector3? FreePlace(Random dice, Vector3 start)
    {
        if (area is null)
        {
            return null;
        }

        roomyCells ??= RoomyCellsReachedFrom(Snap(start));
        return roomyCells.Count == 0 ? null : Center(roomyCells[dice.Next(roomyCells.Count)]);
    }

    /// <summary>The cells that a walker can reach from the point and that have only open cells for a little way around them.</summary>
    private List<int> RoomyCellsReachedFrom(Vector3 point)
    {
        var grid = area!;
        var clearance = (int)MathF.Ceiling(Clearance / grid.CellSize);
        List<int> roomy = [];
        if (Index(point) is not (>= 0 and var first))
        {
            return roomy;
        }

        var reached = new bool[grid.Width * grid.Depth];
        Queue<int> waiting = new([first]);
        reached[first] = true;
        while (waiting.TryDequeue(out var cell))
        {
            var (x, z) = (cell % grid.Width, cell / grid.Width);
            if (IsRoomy(x, z, clearance))
            {
                roomy.Add(cell);
            }

            foreach (var (dx, dz, _) in Steps)
            {
                var (nx, nz) = (x + dx, z + dz);
                if (grid.IsOpen(nx, nz) && !reached[(nz * grid.Width) + nx])
                {
                    reached[(nz * grid.Width) + nx] = true;
                    waiting.Enqueue((nz * grid.Width) + nx);
                }
            }
        }

        return roomy;
    }

    private bool IsRoomy(int x, int z, int clearance)
    {
        for (var dz = -clearance; dz <= clearance; dz++)
        {
            for (var dx = -clearance; dx <= clearance; dx++)
            {
                if (!area!.IsOpen(x + dx, z + dz))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The turning points of a short way from one place to another, the last of them the place itself; none when no way leads there.</summary>
    public List<Vector3>? Path(Vector3 from, Vector3 to)
    {
        if (area is null || (IsOpen(from) && IsOpen(to) && IsClear(from, to)))
        {
            return [to];
        }

        var (start, goal) = (Index(Snap(from)), Index(Snap(to)));
        if (start == goal && start >= 0)
        {
            return [Center(goal)];
        }

        if (start < 0 || goal < 0 || !Search(start, goal))
        {
            return null;
        }

        List<Vector3> cells = [];
        for (var cell = goal; cell != start; cell = cameFrom[cell])
        {
            cells.Add(Center(cell));
        }

        cells.Reverse();
        cells[^1] = area.IsOpen(area.CellAt(to).X, area.CellAt(to).Z) ? to : cells[^1];
        return Straighten(from, cells);
    }

    /// <summary>Keeps only the turns that a walker needs, as a person cuts across a room rather than going cell by cell.</summary>
    private List<Vector3> Straighten(Vector3 from, List<Vector3> cells)
    {
        List<Vector3> turns = [];
        var (at, index) = (from, 0);
        while (index < cells.Count)
        {
            var furthest = index;
            for (var next = cells.Count - 1; next > index; next--)
            {
                if (IsClear(at, cells[next]))
                {
                    furthest = next;
                    break;
                }
            }

            turns.Add(cells[furthest]);
            (at, index) = (cells[furthest], furthest + 1);
        }

        return turns;
    }

    private bool Search(int start, int goal)
    {
        var grid = area!;
        search++;
        open.Clear();
        (cost[start], cameFrom[start], visited[start]) = (0, start, search);
        open.Enqueue(start, 0);
        var (goalX, goalZ) = (goal % grid.Width, goal / grid.Width);
        for (var count = 0; open.TryDequeue(out var cell, out _) && count < SearchLimit; count++)
        {
            if (cell == goal)
            {
                return true;
            }

            var (x, z) = (cell % grid.Width, cell / grid.Width);
            foreach (var (dx, dz, step) in Steps)
            {
                var (nx, nz) = (x + dx, z + dz);
                if (!grid.IsOpen(nx, nz) || (dx != 0 && dz != 0 && !(grid.IsOpen(x + dx, z) && grid.IsOpen(x, z + dz))))
                {
                    continue;
                }

                var next = (nz * grid.Width) + nx;
                var reached = cost[cell] + step;
                if (visited[next] == search && cost[next] <= reached)
                {
                    continue;
                }

                (cost[next], cameFrom[next], visited[next]) = (reached, cell, search);
                var (ax, az) = (Math.Abs(goalX - nx), Math.Abs(goalZ - nz));
                open.Enqueue(next, reached + Math.Max(ax, az) + (0.4142f * Math.Min(ax, az)));
            }
        }

        return false;
    }

    private int Index(Vector3 point) =>
        area!.CellAt(point) is var (x, z) && area.IsOpen(x, z) ? (z * area.Width) + x : -1;

    private Vector3 Center(int cell) => area!.CenterOf(cell % area.Width, cell / area.Width);
}
