using System.Numerics;

namespace Stillhunt.Server.Content;

/// <summary>
/// Where a player can be on a map, as far as the server checks what a client reports before it keeps it: a real number
/// for each coordinate, and a place over the map's ground or near it. Everything the server works out of positions (who
/// is in reach, what a bot sees, where a match's floor lies) would otherwise take in whatever a client made up.
/// </summary>
public static class MapBounds
{
    /// <summary>Room around the walkable ground for ledges, props and the slack of a message on its way.</summary>
    private const float Margin = 5;

    private const float Lowest = -20;
    private const float Highest = 60;

    /// <summary>How far out a map that was not scanned may reach.</summary>
    private const float Unscanned = 10_000;

    public static bool Holds(MapLayout layout, Vector3 position, float facing)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y) || !float.IsFinite(position.Z) || !float.IsFinite(facing))
        {
            return false;
        }

        if (layout.Walkable is not { } ground)
        {
            return Vector3.Abs(position) is { X: <= Unscanned, Y: <= Unscanned, Z: <= Unscanned };
        }

        var far = ground.Corner + (new Vector2(ground.Width, ground.Depth) * ground.CellSize);
        return position.X >= ground.Corner.X - Margin && position.X <= far.X + Margin
            && position.Z >= ground.Corner.Y - Margin && position.Z <= far.Y + Margin
            && position.Y is >= Lowest and <= Highest;
    }
}
