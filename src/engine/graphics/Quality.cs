namespace Stillhunt.Engine.Graphics;

/// <summary>The picture settings that a player can change.</summary>
public static class Quality
{
    public static ShadowQuality Shadows { get; set; } = ShadowQuality.Hard;
}
