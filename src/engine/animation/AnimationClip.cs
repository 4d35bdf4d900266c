using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Animation;

/// <summary>A keyframed motion of rigid parts. It holds offsets from the rest pose, so it fits bodies of any proportions.</summary>
public sealed class AnimationClip : Asset
{
    public float Length;
    public bool Loops;
    public AnimationTrack[] Tracks = [];
    public ClipEvent[] Events = [];
}
