using System.Numerics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Physics;

/// <summary>
/// Where characters can stand: a grid over x and z with a floor height in each open cell.
/// It is plain data, so any thread may read it.
/// </summary>
public sealed class WalkableArea : Asset
{
    /// <summary>Row by row along z; not a number where the cell is blocked.</summary>
    [Saved]
    private float[] heights = [];

    public WalkableArea()
    {
    }

    /// <summary>An area in which every cell is still blocked.</summary>
    public WalkableArea(Vector2 corner, float cellSize, int width, int depth)
    {
        (Corner, CellSize, Width, Depth) = (corner, cellSize, width, depth);
        heights = new float[width * depth];
        Array.Fill(heights, float.NaN);
    }

    /// <summary>The lowest x and z that the grid covers.</summary>
    [Saved]
    public Vector2 Corner { get; private set; }

    [Saved]
    public float CellSize { get; private set; } = 1;

    /// <summary>The number of cells along x.</summary>
    [Saved]
    public int Width { get; private set; }

    /// <summary>The number of cells along z.</summary>
    [Saved]
    public int Depth { get; private set; }

    public void SetFloor(int x, int z, float height) => heights[(z * Width) + x] = height;

    /// <summary>False for a blocked cell and for one outside the grid.</summary>
    public bool IsOpen(int x, int z) => (uint)x < Width && (uint)z < Depth && !float.IsNaN(heights[(z * Width) + x]);

    /// <summary>The cell over or under a point, which may lie outside the grid.</summary>
    public (int X, int Z) CellAt(Vector3 point)
    {
        var cell = (point.XZ - Corner) / CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    /// <summary>The middle of an open cell's floor.</summary>
    public Vector3 CenterOf(int x, int z) =>
        new(Corner.X + ((x + 0.5f) * CellSize), heights[(z * Width) + x], Corner.Y + ((z + 0.5f) * CellSize));

    /// <summary>The point of the floor nearest to a source; without one in reach, false and the source itself.</summary>
    public bool TryFindNearest(Vector3 source, float maxDistance, out Vector3 nearest)
    {
        var (firstX, firstZ) = CellAt(source - new Vector3(maxDistance));
        var (lastX, lastZ) = CellAt(source + new Vector3(maxDistance));
        var halfCell = new Vector3(CellSize / 2, 0, CellSize / 2);
        var (isFound, shortest) = (false, maxDistance);
        nearest = source;
        for (var z = Math.Max(firstZ, 0); z <= Math.Min(lastZ, Depth - 1); z++)
        {
            for (var x = Math.Max(firstX, 0); x <= Math.Min(lastX, Width - 1); x++)
            {
                if (!IsOpen(x, z))
                {
                    continue;
                }

                var point = Vector3.Clamp(source, CenterOf(x, z) - halfCell, CenterOf(x, z) + halfCell);
                var distance = Vector3.Distance(source, point);
                if (distance <= shortest)
                {
                    (isFound, shortest, nearest) = (true, distance, point);
                }
            }
        }

        return isFound;
    }
}
