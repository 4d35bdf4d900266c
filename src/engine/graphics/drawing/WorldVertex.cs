using System.Numerics;

namespace Stillhunt.Engine.Graphics;

/// <summary>A corner of a quad that is made anew each frame, in world space.</summary>
public record struct WorldVertex(Vector3 Position, Color32 Color, Vector2 Uv);
