using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Physics;

namespace Stillhunt.Client.World;

/// <summary>Answers questions about where characters can stand in the current scene.</summary>
public sealed class PathFindingManager : ManagerBase<PathFindingManager>
{
    /// <summary>The nearest walkable point; without one within the distance, false and the source itself.</summary>
    public static bool SamplePosition(Vector3 source, out Vector3 result, float maxDistance)
    {
        result = source;
        return WalkableSurface.Current is { } area && area.TryFindNearest(source, maxDistance, out result);
    }

    protected override void InitManager()
    {
    }
}
