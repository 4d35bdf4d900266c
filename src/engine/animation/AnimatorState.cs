using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Animation;

/// <summary>A named clip and the ways out of it, of which the first that applies is taken.</summary>
[Saved]
public sealed class AnimatorState
{
    public string Name = "";
    public AnimationClip Clip = new();
    public AnimatorTransition[] Transitions = [];
}
