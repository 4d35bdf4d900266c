using System.Numerics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>A rectangle of a texture, for an interface image or a decal.</summary>
public sealed class Sprite : Asset
{
    public Texture Texture = null!;

    /// <summary>In pixels from the texture's bottom-left corner.</summary>
    public Rect Rect;

    /// <summary>The left, bottom, right and top margins, in pixels, that a sliced image does not stretch.</summary>
    public Vector4 Border;

    public Vector2 Pivot = new(0.5f, 0.5f);

    /// <summary>Pixels to the metre, when it is drawn in the world.</summary>
    public float PixelsPerUnit = 100f;

    /// <summary><see cref="Rect"/> in texture coordinates.</summary>
    public Rect Uv => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    /// <summary>The whole of a texture, under the texture's name.</summary>
    public static Sprite Of(Texture texture) =>
        new() { Name = texture.Name, Texture = texture, Rect = new Rect(0, 0, texture.Width, texture.Height) };
}
