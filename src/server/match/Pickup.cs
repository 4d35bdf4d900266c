using System.Numerics;

namespace Stillhunt.Server.Match;

/// <summary>A thing lying on the floor of a match: its id, the item it is, how many, and where.</summary>
public sealed record Pickup(long Unique, int ItemId, int Count, Vector3 Position);
