using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Animation;

/// <summary>A way out of a state, taken as soon as its conditions hold.</summary>
[Saved]
public sealed class AnimatorTransition
{
    public string Target = "";
    public float FadeSeconds = 0.15f;

    /// <summary>How many times the state's clip must have played first; 0 leaves at any moment.</summary>
    public float AfterPlays;

    /// <summary>The parameter that must equal <see cref="Value"/>; empty for none.</summary>
    public string Parameter = "";
    public bool Value;
}
