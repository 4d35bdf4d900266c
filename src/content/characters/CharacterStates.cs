/*
 * Wires the clips of CharacterClips into an animator controller. Looping states change when the
 * run parameter does, while one-off states leave by themselves after their plays. Puppet gives the
 * one Common instance to every character it dresses, so a change to it reaches them all.
 */
using Stillhunt.Client.World;
using Stillhunt.Engine.Animation;

namespace Stillhunt.Content.Characters;

/// <summary>The state machine of every character. The client spells some states in two ways, so those exist twice.</summary>
internal static class CharacterStates
{
    /// <summary>
    /// Shared by both spellings of the standing state.
    /// </summary>
    private static readonly AnimatorTransition StartRunning =
        new() { Target = AnimationStates.Run, Parameter = AnimationStates.RunParameter, Value = true, FadeSeconds = .1f };

    /// <summary>
    /// Leads to AnimationStates.Idle, even for a run that began in the state spelled "idle".
    /// </summary>
    private static readonly AnimatorTransition StopRunning =
        new() { Target = AnimationStates.Idle, Parameter = AnimationStates.RunParameter, Value = false };

    /// <summary>
    /// Must stay below the two transitions: static initialisers run from top to bottom, and above
    /// them it would be built with null transitions.
    /// </summary>
    public static AnimatorController Common { get; } = Controller("CommonController");

    /// <summary>
    /// Builds fresh clips and states at each call. Crouch has no transitions, so nothing here leads
    /// out of it.
    /// </summary>
    public static AnimatorController Controller(string name)
    {
        // Each of these clips serves two states. As the action "Run", the .52 second loop plays
        // three times, about 1.56 seconds, before it moves on.
        var (idle, run) = (CharacterClips.Idle(), CharacterClips.Run());
        return new(
            State(AnimationStates.Idle, idle, StartRunning),
            State("idle", idle, StartRunning),
            State(AnimationStates.Run, run, StopRunning),
            State(AnimationStates.Crouch, CharacterClips.Crouch()),
            Action("Run", run, plays: 3),
            Action(AnimationStates.Jump, CharacterClips.Jump()),
            Action(AnimationStates.Attack, CharacterClips.Attack()),
            Action("Fall", CharacterClips.Fall()),
            Action(AnimationStates.Dead, CharacterClips.Dead()),
            Action(AnimationStates.Show, CharacterClips.Show()))
        {
            // CharacterSet stores the controller in a package made from the same name, and
            // ModelCheck looks it up by both.
            Name = name,
        };
    }

    private static AnimatorState State(string name, AnimationClip clip, params AnimatorTransition[] transitions) =>
        new() { Name = name, Clip = clip, Transitions = transitions };

    /// <summary>A state that plays to its end and then goes back to running or standing.</summary>
    private static AnimatorState Action(string name, AnimationClip clip, float plays = 1) => State(name, clip,
        new() { Target = AnimationStates.Run, AfterPlays = plays, Parameter = AnimationStates.RunParameter, Value = true },
        new() { Target = AnimationStates.Idle, AfterPlays = plays });
}
