using System.Numerics;

namespace Stillhunt.Engine.Physics;

/// <summary>The place where a body began to touch another collider; the normal points out of that collider.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal);
