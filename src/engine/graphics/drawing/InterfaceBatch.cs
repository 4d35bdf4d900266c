using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>A run of interface quads that share their textures and their clip rectangle, which is in screen pixels.</summary>
public record struct InterfaceBatch(Texture? Texture, Texture? SecondTexture, Rect Clip, int FirstQuad, int QuadCount);
