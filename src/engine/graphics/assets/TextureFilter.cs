namespace Stillhunt.Engine.Graphics;

/// <summary>How a texture is sampled between and across its pixels.</summary>
public enum TextureFilter
{
    /// <summary>Blended, with reduced copies that keep it from shimmering when drawn small.</summary>
    Mipmapped,

    /// <summary>Blended; for pictures shown at about their own size.</summary>
    Smooth,

    /// <summary>Unblended; for palettes.</summary>
    Nearest,
}
