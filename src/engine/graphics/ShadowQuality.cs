namespace Stillhunt.Engine.Graphics;

/// <summary>Which shadows the sun casts.</summary>
public enum ShadowQuality
{
    Off,
    Hard,
    Soft,
}
