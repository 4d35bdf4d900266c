using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Animation;

/// <summary>The state machine that an <see cref="Animator"/> plays. It starts in the first state.</summary>
public class AnimatorController : Asset
{
    [Saved]
    private AnimatorState[] states = [];

    public AnimatorController()
    {
    }

    public AnimatorController(params AnimatorState[] states) => this.states = states;

    public virtual AnimatorState[] States => states;
}
