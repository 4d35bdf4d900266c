using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

/// <summary>The square cell of one emoji in the atlas, in texture coordinates.</summary>
public readonly record struct EmojiInfo(float x, float y, float size)
{
    /// <summary>The cell less a thin margin, so that filtering does not bleed its neighbours in.</summary>
    public Rect Picture => new(x + (size / 64), y + (size / 64), size * 31 / 32, size * 31 / 32);
}
