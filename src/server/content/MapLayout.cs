using System.Numerics;
using Stillhunt.Engine.Physics;

namespace Stillhunt.Server.Content;

/// <summary>
/// What the server knows of a map's ground from its baked scene: where its props stand, where people can walk, and where
/// each side starts, and how high things stand for what can be seen over them. A map that is not baked has none of them.
/// </summary>
public sealed record MapLayout(
    IReadOnlyList<PlacedProp> Props, WalkableArea? Walkable, IReadOnlyList<Vector3> HiderSpawns, IReadOnlyList<Vector3> SeekerSpawns,
    SightHeights? Sight = null)
{
    public static MapLayout Empty { get; } = new([], null, [], []);
}
