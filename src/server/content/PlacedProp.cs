using System.Numerics;

namespace Stillhunt.Server.Content;

/// <summary>A prop that stands on a map: the model that a hider would take to look like it, and its place on the floor.</summary>
public sealed record PlacedProp(string Model, Vector3 Position);
