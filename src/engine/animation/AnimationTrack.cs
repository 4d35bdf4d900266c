using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Animation;

/// <summary>One channel of one part over the length of a clip.</summary>
[Saved]
public sealed class AnimationTrack
{
    /// <summary>The part's path below the animator; empty for the animator's own object.</summary>
    public string Path = "";
    public Channel Channel;
    public Curve Curve = new();
}
