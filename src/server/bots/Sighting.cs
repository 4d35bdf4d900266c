using System.Numerics;

namespace Stillhunt.Server.Bots;

/// <summary>One thing that a bot sees: what it looks like, where it stands and which way it is turned, and nothing else.</summary>
public readonly record struct Sighting(string Look, Vector3 Place, float Facing);
