namespace Stillhunt.Engine.Animation;

/// <summary>One owner's handle on a shared controller, which can be pointed at another without touching the shared asset.</summary>
public sealed class OverrideController(AnimatorController? baseController) : AnimatorController
{
    public AnimatorController? Base { get; set; } = baseController;

    public override AnimatorState[] States => Base?.States ?? [];
}
