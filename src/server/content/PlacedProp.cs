using System.Numerics;

namespace Stillhunt.Server.Content;

/// <summary>
/// A prop that stands on a map: the model that a hider would take to look like it, its place on the floor, and the way
/// its front looks, in radians from +x toward +z as a player's facing is given, and the name that it has in the scene.
/// </summary>
public sealed record PlacedProp(string Model, Vector3 Position, float Facing = 0, string Name = "");
