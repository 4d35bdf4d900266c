using System.Numerics;

namespace Stillhunt.Engine.Graphics;

/// <summary>A parallel light: the unit vector that points at it, and its colour times its intensity.</summary>
public readonly record struct Sunlight(Vector3 Toward, Vector3 Color);
