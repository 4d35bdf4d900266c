namespace Stillhunt.Server.Content;

/// <summary>
/// What the server knows of a map's ground from its baked scene: where its props stand, where people can walk, and where
/// each side starts. A map that is not baked has no props, no walkable area and no starts.
/// </summary>
public sealed record MapLayout(IReadOnlyList<PlacedProp> Props, WalkableArea? Walkable, IReadOnlyList<Vector3> HiderSpawns, IReadOnlyList<Vector3> SeekerSpawns)
{
    public static MapLayout Empty { get; } = new([], null, [], []);
}
