/*
 * Plays effects through the effect manager on a headless host and checks which it admits, how it
 * caps their particles, which objects it reuses and how an attached effect follows its target.
 * Each scenario makes its own PresentationHost, whose constructor sets up the managers that are
 * then reached through statics. The host's Run, Step and WaitUntil advance the frames in which
 * effects load, show and expire, and the helpers at the end play effects at the origin and read
 * their state.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Particles;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;
using static Stillhunt.Game.Tests.PresentationHost;

namespace Stillhunt.Game.Tests;

/// <summary>The lives, budgets and pool of effects.</summary>
public class EffectManagerTests
{
    /// <summary>
    /// The three ids stand for rising priority: a full budget turns Low away, lets Medium displace
    /// Low, and still admits Important.
    /// </summary>
    private const int Low = EffectIds.Hit;
    private const int Medium = EffectIds.ChangeModel;
    private const int Important = EffectIds.BombBlast;

    [Scenario]
    public void EveryEffectShowsAndOutlastsItsParticles()
    {
        using var host = new PresentationHost();
        foreach (var id in IdsIn(typeof(EffectIds)))
        {
            var effect = Play(id)!;
            host.WaitUntil(() => Particles(effect) > 0);
            host.WaitUntil(() => effect.state == EffectStates.Expired);
            Assert.InRange(Particles(effect), 0, 1);
        }
    }

    [Scenario]
    public void AFullBudgetRefusesOrEvictsByPriority()
    {
        using var host = new PresentationHost();
        var low = Play(Low, count: 2);
        Play(Medium, count: 48);

        Assert.Null(Play(Low));
        // The budget is full at 2 + 48 = 50. This medium effect expires the older low one, the
        // next takes the other's place, and the third finds nothing lower to evict.
        Assert.NotNull(Play(Medium));
        Assert.Equal([EffectStates.Expired, EffectStates.Initial], low.Select(effect => effect.state));
        Assert.NotNull(Play(Medium));
        Assert.Null(Play(Medium));
        Assert.NotNull(Play(Important));

        // Running on lets the effects end and free their places. Leaving the scene must free them
        // at once, or the last fifty would be refused.
        host.Run(3);
        Play(Low, count: 50);
        Assert.Null(Play(Low));
        EventSystemManager.RaiseEvent(EventSystemEnums.ExitScene);
        Play(Low, count: 50);
    }

    [Scenario]
    public void OrdinaryEffectsBeyondTheParticleCapStayDark()
    {
        using var host = new PresentationHost();
        for (var round = 0; round < 2; round++)
        {
            var hits = Play(Low, count: 20);
            // The blast is played after the hits have used up the cap and must show particles all
            // the same. The second round passes only if the first gave its systems back.
            var blast = Play(Important)!;
            host.WaitUntil(() => Particles(blast) > 0 && Particles(hits[0]) > 0);

            // A hit has four systems, so the thirteenth is the one that passes fifty.
            Assert.Equal(hits[..13], hits.Where(hit => Particles(hit) > 0));
            host.Run(3);
        }
    }

    [Scenario]
    public void ThePoolKeepsTheLatestEightyAndNoneThatFailedToLoad()
    {
        using var host = new PresentationHost();
        // One more than the pool holds: once they end, the first is destroyed, and the second, now
        // the oldest kept, is reused next.
        var effects = Play(Important, count: EffectManager.EFFECT_POOL_SIZE + 1);
        host.Run(3);
        Assert.Equal(effects[..1], effects.Where(effect => !effect.transform.IsAlive));
        Assert.Same(effects[1], Play(Important));

        host.ExpectError("missing");
        EffectRow(Low).AssetName = "missing";
        var failed = Play(Low)!;
        host.WaitUntil(() => !failed.transform.IsAlive);
        Assert.NotSame(failed, Play(Low));

        host.ExpectError("Failed to find config of effect 7");
        Assert.Null(Play(7));
    }

    [Scenario]
    public void AnAttachedEffectFollowsHidesAndEndsWithItsTarget()
    {
        using var host = new PresentationHost();
        // The delay is in milliseconds, so after 0.4 of its 0.5 seconds the effect still waits. A
        // lifetime of 0 sets no end, so it is still shown ten seconds later.
        var row = EffectRow(EffectIds.GoldBody);
        (row.Delay, row.Lifetime, row.LocalPositionVec3) = (500, 0, Vector3.UnitY);
        var target = new SceneObject("Target");
        var effect = EffectManager.Play(row.ID, null, target.Transform, SoundIds.MatchAmbience)!;
        host.Run(0.4f);
        Assert.Equal((EffectStates.Delay, false), (effect.state, IsShown(effect)));

        target.Transform.Position = Vector3.UnitX;
        host.Run(10);
        Assert.True(IsShown(effect));
        target.SetActive(false);
        host.Step();
        Assert.False(IsShown(effect));
        target.SetActive(true);
        host.Step();
        Assert.True(IsShown(effect));
        Assert.NotNull(AudioManager.Find(SoundIds.MatchAmbience));

        target.DestroyNow();
        host.Step(2);
        // The effect stays where the target last stood, (1, 0, 0) plus its own offset (0, 1, 0),
        // while it fades.
        Assert.Equal((EffectStates.FadeOut, new Vector3(1, 1, 0)), (effect.state, effect.transform.Position));
        host.WaitUntil(() => !IsShown(effect), seconds: 2);
        Assert.Null(AudioManager.Find(SoundIds.MatchAmbience));
    }

    private static SpecialFxObject? Play(int id) => EffectManager.Play(id, null, Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// IsType fails on null too, so a refused effect stops the scenario here.
    /// </summary>
    private static List<SpecialFxObject> Play(int id, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Assert.IsType<SpecialFxObject>(Play(id)))];

    private static bool IsShown(SpecialFxObject effect) => effect.transform.SceneObject.ActiveInHierarchy;

    private static int Particles(SpecialFxObject effect) =>
        effect.transform.GetComponentsInChildren<ParticleSystem>(includeInactive: true).Sum(system => system.ParticleCount);
}
