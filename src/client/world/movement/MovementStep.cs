using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>Movement is measured in steps of a thirtieth of a second, whatever the frame rate.</summary>
public static class MovementStep
{
    public const float Seconds = 1f / 30;

    /// <summary>A longer frame slows the player down instead of flinging them.</summary>
    private const float LongestFrame = 0.1f;

    public static float FrameSeconds => MathF.Min(Clock.DeltaTime, LongestFrame);

    /// <summary>How many steps this frame is worth.</summary>
    public static float PerFrame => FrameSeconds / Seconds;
}
