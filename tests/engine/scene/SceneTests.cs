/*
 * Checks the life of scene objects: the order of their hooks, routines, deep copies, scene changes
 * and the maths of transforms. The scenarios build objects under a HeadlessHost, advance it with
 * Step or Run, and then compare what was recorded. Diary is the shared probe, a component that
 * writes down its hooks as they are called, so a joined string of its lines shows both which hooks
 * ran and in what order. The transform test needs no frames and makes no host.
 */
using System.Collections;
using System.Numerics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

public sealed class SceneTests
{
    /// <summary>
    /// The child hangs under an inactive parent, so no hook runs and Find does not see it until the
    /// parent is switched on.
    /// </summary>
    [Scenario]
    public void HooksFollowTheLifeOfTheObjectAndSurviveAThrow()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var diary = parent.AddChild("child").AddComponent<Diary>();
        Assert.Null(SceneObject.Find("child"));
        Assert.Empty(diary.Lines);

        parent.SetActive(true);
        // The error is announced before the step that raises it. OnFrame throws in both frames the
        // diary lives through, hence the two log lines at the end.
        host.ExpectError("on purpose");
        diary.Throws = true;
        host.Step();
        // Destroy takes effect at the end of the next frame: the object is still alive here, gets
        // one more "frame late", and then "disabled destroyed". The second of the two steps adds
        // nothing.
        parent.Destroy();
        Assert.True(diary.IsAlive);
        host.Step(2);

        Assert.Equal("create enabled first frame late frame late disabled destroyed", string.Join(' ', diary.Lines));
        Assert.False(diary.IsAlive);
        Assert.Equal(2, host.LogLines.Count);
    }

    /// <summary>
    /// The routine runs up to its first yield when started and makes the object during the second
    /// step. That is too late for the frame hook, so "frame" is missing, but "first" and "late"
    /// still come within the same step.
    /// </summary>
    [Scenario]
    public void WhatAFrameMakesSettlesBeforeThatFrameIsDrawn()
    {
        using var host = new HeadlessHost();
        var maker = new SceneObject("maker").AddComponent<Diary>();
        host.Step();
        Diary? made = null;
        maker.Transform.StartRoutine(MakeOne());
        host.Step();

        Assert.Equal("create enabled first late", string.Join(' ', made!.Lines));

        IEnumerator MakeOne()
        {
            yield return null;
            made = new SceneObject("made").AddComponent<Diary>();
        }
    }

    [Scenario]
    public void ARoutineRunsAtOnceWaitsAndEndsWithItsObject()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("owner").Transform;
        var steps = 0;
        owner.StartRoutine(Steps());
        Assert.Equal(1, steps);
        host.Step();
        Assert.Equal(2, steps);
        // The wait of one second began in the step before, so 0.9 s is too short and a further 0.2
        // s, 1.1 s in all, carries the routine past it.
        host.Run(0.9f);
        Assert.Equal(2, steps);
        host.Run(0.2f);
        Assert.Equal(3, steps);

        // Switching the object off ends its routine for good; switching it on again does not
        // resume it, even after two seconds.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        host.Run(2);
        Assert.Equal(3, steps);

        IEnumerator Steps()
        {
            steps++;
            yield return null;
            while (true)
            {
                steps++;
                yield return Wait.Seconds(1);
            }
        }
    }

    [Scenario]
    public void ACopyIsDeepAndItsInnerReferencesFollowIt()
    {
        using var host = new HeadlessHost();
        var original = new SceneObject("box").AddComponent<Diary>();
        var outside = new SceneObject("outside").Transform;
        // One friend lies inside the object to be copied and one outside it, so the copy must
        // point to its own lid but to the same outside object.
        original.Friends = [original.SceneObject.AddChild("lid").Transform, outside];

        var copy = original.SceneObject.Clone().GetComponent<Diary>()!;

        Assert.Equal("box(Clone)", copy.Name);
        Assert.Equal([copy.Transform.Find("lid")!, outside], copy.Friends);
        // The copy already had its friends when OnCreate ran. For the original this count is 0, as
        // its friends were set after the component was added.
        Assert.Equal(2, copy.FriendsAtCreation);
    }

    [Scenario]
    public void ASceneReplacesAllButWhatIsKeptAndAnIdleFrameAllocatesNothing()
    {
        using var host = new HeadlessHost();
        var (kept, lost) = (new SceneObject("kept"), new SceneObject("lost"));
        kept.KeepAcrossScenes();
        var scene = SceneObject.Dormant("next");
        scene.AddChild("arrival").Tag = "New";

        Scenes.Open(new SceneAsset(scene));

        Assert.Equal((true, false), (kept.IsAlive, lost.IsAlive));
        // The asset's root is not part of the opened scene: its children arrive as roots without a
        // parent.
        Assert.Null(SceneObject.FindWithTag("New")!.Transform.Parent);
        // These frames let the arrival settle, so that the 100 measured ones are idle.
        host.Step(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsThePlace()
    {
        var parent = SceneObject.Dormant("parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 0, 0), new(0, 90, 0), new(2));
        var child = parent.SceneObject.AddChild("child").Transform;
        // One unit along the parent's Z is doubled by its scale and turned by 90 degrees onto X,
        // then added to the parent's 1, which gives 3.
        child.LocalPosition = Vector3.UnitZ;
        AssertNear(new(3, 0, 0), child.Position);

        child.SetParent(null);
        AssertNear(new(3, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);

        // Angles are read back between -180 and 180, so 340 becomes -20 and 200 becomes -160.
        child.EulerAngles = new(340, 200, 10);
        AssertNear(new(-20, -160, 10), child.EulerAngles);
        // From (3, 0, 0) the target lies one down and one ahead, a pitch of 45, positive when
        // looking down. The earlier roll of 10 is gone.
        child.LookAt(new(3, -1, 1));
        AssertNear(new(45, 0, 0), child.EulerAngles);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    private sealed class Diary : Component
    {
        public Transform[] Friends = [];

        public List<string> Lines { get; } = [];

        public bool Throws { get; set; }

        public int FriendsAtCreation { get; private set; }

        protected override void OnCreate()
        {
            FriendsAtCreation = Friends.Length;
            Lines.Add("create");
        }

        protected override void OnEnabled() => Lines.Add("enabled");

        protected override void OnFirstFrame() => Lines.Add("first");

        protected override void OnFrame()
        {
            // Written before the throw, so that a failing frame is still on record.
            Lines.Add("frame");
            if (Throws)
            {
                throw new InvalidOperationException("on purpose");
            }
        }

        protected override void OnLateFrame() => Lines.Add("late");

        protected override void OnDisabled() => Lines.Add("disabled");

        protected override void OnDestroyed() => Lines.Add("destroyed");
    }
}
