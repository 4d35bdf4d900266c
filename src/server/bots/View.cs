using System.Numerics;

namespace Stillhunt.Server.Bots;

/// <summary>A look from a place: which way, how far and how wide, and how high the eye is over the floor and the point looked at over its own.</summary>
public readonly record struct View(Vector3 Eye, float Facing, float Distance, float HalfAngle, float EyeHeight, float PointHeight);
