using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Audio;

/// <summary>One volume control shared by every source that is routed to it.</summary>
[Saved]
public sealed class MixerGroup
{
    /// <summary>The bottom of the scale, at which the group is muted outright.</summary>
    public const float Silence = -80;

    public string Name = "";
    public string VolumeParameter = "";
    public float Decibels;

    internal float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20);
}
