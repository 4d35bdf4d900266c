namespace Stillhunt.Content.Characters;

/// <summary>The state machine of every character. The client spells some states in two ways, so those exist twice.</summary>
internal static class CharacterStates
{
    private const string Running = "run";

    private static readonly AnimatorTransition StartRunning =
        new() { Target = "run", Parameter = Running, Value = true, FadeSeconds = .1f };

    private static readonly AnimatorTransition StopRunning = new() { Target = "Idle", Parameter = Running, Value = false };

    public static AnimatorController Common { get; } = Controller("CommonController");

    public static AnimatorController Controller(string name)
    {
        var (idle, run) = (CharacterClips.Idle(), CharacterClips.Run());
        return new(
            State("Idle", idle, StartRunning),
            State("idle", idle, StartRunning),
            State("run", run, StopRunning),
            State("Down", CharacterClips.Crouch()),
            Action("Run", run, plays: 3),
            Action("Jump", CharacterClips.Jump()),
            Action("attack", CharacterClips.Attack()),
            Action("Fall", CharacterClips.Fall()),
            Action("dead", CharacterClips.Dead()),
            Action("show", CharacterClips.Show()))
        {
            Name = name,
        };
    }

    private static AnimatorState State(string name, AnimationClip clip, params AnimatorTransition[] transitions) =>
        new() { Name = name, Clip = clip, Transitions = transitions };

    /// <summary>A state that plays to its end and then goes back to running or standing.</summary>
    private static AnimatorState Action(string name, AnimationClip clip, float plays = 1) => State(name, clip,
        new() { Target = "run", AfterPlays = plays, Parameter = Running, Value = true },
        new() { Target = "Idle", AfterPlays = plays });
}
