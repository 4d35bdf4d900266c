using System.Numerics;

namespace Stillhunt.Engine.Graphics;

/// <summary>A corner of an interface quad.</summary>
/// <param name="Position">In pixels from the bottom-left corner of the screen.</param>
/// <param name="Color">The tint, not premultiplied.</param>
/// <param name="Uv">Into the batch's texture.</param>
/// <param name="Uv1">Where not zero, the quad shows the batch's second texture instead, untinted but for its alpha.</param>
public record struct InterfaceVertex(Vector2 Position, Color32 Color, Vector2 Uv, Vector2 Uv1 = default);
