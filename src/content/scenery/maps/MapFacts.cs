using System.Collections.Concurrent;

namespace Stillhunt.Content.Scenery.Maps;

/// <summary>What the maps of one bake tell the check: the rows that their scenes need, and what they cost to draw.</summary>
internal sealed class MapFacts
{
    public ConcurrentDictionary<int, (string Name, string MapAsset, string WorldPos, int Triangles)> Maps { get; } = [];
}
