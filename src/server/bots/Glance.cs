using System.Numerics;

namespace Stillhunt.Server.Bots;

/// <summary>Where a seeker stood and which way it looked at a moment of the hunt, so that it can tell later what it saw there.</summary>
internal readonly record struct Glance(Vector3 From, float Facing, long At);
