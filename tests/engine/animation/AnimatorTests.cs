/*
 * Plays a small state machine on a headless host and reads the result from the height of one arm
 * and from a count of clip events. `Model` builds the object, and `Controller` gives it the states
 * idle, run and hit, whose clips lift the arm by 0, 2 and 6. The arm rests at height 1, so the
 * settled states show as 1, 3 and 7, and a blend shows as a height in between.
 */
using System.Numerics;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

/// <summary>An animator with three states over a one-armed model.</summary>
public sealed class AnimatorTests
{
    [Scenario]
    public void ParametersAndClipEndsMoveBetweenStatesWithoutAJump()
    {
        using var host = new HeadlessHost();
        var (animator, arm, _) = Model();
        host.Run(0.2f);
        Assert.Equal(1, arm.LocalPosition.Y, 1e-4f);

        animator.SetBool("run", true);
        host.Run(0.5f);
        Assert.True(animator.IsInState("run"));
        Assert.Equal(3, arm.LocalPosition.Y, 1e-4f);

        animator.SetBool("run", false);
        animator.CrossFade("hit", 0.4f);
        // Asking for an unknown state must leave the fade to "hit" running. Halfway through its
        // 0.4 seconds the arm is midway between 3 and 7, at 5.
        animator.CrossFade("no such state", 0);
        host.Run(0.2f);
        Assert.Equal(5, arm.LocalPosition.Y, 0.01f);
        // "hit" lasts one second and leaves after one play, so the animator is back in "idle" by
        // now.
        host.Run(1.2f);
        Assert.True(animator.IsInState("idle"));

        animator.CrossFade("hit", 0);
        host.Step();
        // The swap happens while the arm is raised. The new controller must still count from the
        // rest height of 1, or the raised pose would be added to the next one.
        animator.Controller = new OverrideController(Controller());
        host.Step();
        Assert.Equal(1, arm.LocalPosition.Y, 1e-4f);
    }

    [Scenario]
    public void EventsComeOnceALapAndPlayingAllocatesNothing()
    {
        using var host = new HeadlessHost();
        var (animator, _, feet) = Model();
        animator.SetBool("run", true);
        void RunFor(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // Asking each frame for the state that is already playing must not restart its
                // clip, which would fire the event again and again.
                animator.CrossFade("run", 0.1f);
                EngineLoop.Frame(0.03f);
            }
        }

        // These frames let first-use allocations happen before the measurement starts.
        RunFor(20);
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFor(130);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 150 frames of 0.03 seconds make 4.5 seconds: four whole laps of the one-second clip and
        // part of a fifth, with one event in each.
        Assert.Equal(5, feet.Steps);
    }

    private static (Animator, Transform, Feet) Model()
    {
        var model = new SceneObject("model");
        var arm = model.AddChild("arm").Transform;
        arm.LocalPosition = Vector3.UnitY;
        return (model.Add(new Animator { Controller = Controller() }), arm, model.AddComponent<Feet>());
    }

    private static AnimatorController Controller() => new(
        State("idle", 0, loops: true, new() { Target = "run", Parameter = "run", Value = true }),
        State("run", 2, loops: true, new() { Target = "idle", Parameter = "run" }, new ClipEvent { Method = nameof(Feet.Step) }),
        State("hit", 6, loops: false, new() { Target = "idle", AfterPlays = 1 }));

    private static AnimatorState State(string name, float lift, bool loops, AnimatorTransition exit, params ClipEvent[] events)
    {
        AnimationTrack Lifting(string path) => new() { Path = path, Channel = Channel.MoveY, Curve = Curve.Through((0, lift)) };
        // The model has no "tail", so each clip also carries a track whose path finds nothing,
        // which must not disturb the arm.
        var clip = new AnimationClip { Length = 1, Loops = loops, Tracks = [Lifting("arm"), Lifting("tail")], Events = events };
        return new() { Name = name, Clip = clip, Transitions = [exit] };
    }

    private sealed class Feet : Component
    {
        public int Steps { get; private set; }

        [Bindable]
        public void Step() => Steps++;
    }
}
