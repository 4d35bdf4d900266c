using System.Numerics;

namespace Stillhunt.Server.Match;

public sealed partial class MatchRoom
{
    /// <summary>
    /// Where a player who joins waits for the match: on a ring about the map's middle, moved to the nearest open ground
    /// where the ring crosses a wall or a prop, so that nobody stands inside one for the others to see.
    /// </summary>
    private Vector3 StartPlace(int index)
    {
        var onRing = Places.Spawn(index, SpawnRadius);
        return Grid.Snap(onRing) with { Y = onRing.Y };
    }
}
