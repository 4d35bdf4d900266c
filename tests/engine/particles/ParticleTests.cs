/*
 * Runs particle systems on a headless host and follows them through their particle counts and
 * bounds. The first test takes one system through delay, burst, steady flow, draining and restart.
 * The second compares a system that leaves a trail with one that moves along with its object.
 */
using System.Numerics;
using Stillhunt.Engine.Particles;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

/// <summary>The life of a particle system.</summary>
public class ParticleTests
{
    [Scenario]
    public void ASystemBurstsFlowsDrainsAndStartsOver()
    {
        using var host = new HeadlessHost();
        var system = new SceneObject("Sparks").Add(new ParticleSystem { Emission = new() { Burst = 20, Rate = 10, Delay = 0.2f } });
        host.Run(0.1f);
        Assert.Equal(0, system.ParticleCount);
        host.Run(0.65f);
        // 0.55 seconds have passed since the delay: 20 from the burst and 5 from the flow of ten a
        // second.
        Assert.Equal(25, system.ParticleCount);
        host.Run(2);
        // The burst has died by now. About ten remain at ten a second, so a particle lives about
        // one second.
        Assert.InRange(system.ParticleCount, 9, 11);

        system.StopEmitting();
        host.Run(0.5f);
        Assert.InRange(system.ParticleCount, 4, 6);
        host.Run(0.6f);
        Assert.Equal(0, system.ParticleCount);

        system.Enabled = false;
        system.Enabled = true;
        host.Step(8);
        // Enabling starts again from the delay; eight frames reach the burst but not yet the first
        // particle of the flow.
        Assert.Equal(20, system.ParticleCount);
    }

    [Scenario]
    public void OnlyATrailStaysBehindAndMovingAllocatesNothing()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("Runner");
        var trail = runner.Add(new ParticleSystem { Emission = new() { Rate = 30, Trails = true } });
        var aura = runner.Add(new ParticleSystem { Emission = new() { Rate = 30 } });
        host.Run(0.5f);
        runner.Transform.Position = new Vector3(10, 0, 0);
        // The trail's bounds still reach back to the origin after the jump, while the aura has
        // gone along with the runner.
        Assert.True(trail.Bounds.Contains(Vector3.Zero));
        Assert.False(aura.Bounds.Contains(Vector3.Zero));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            EngineLoop.Frame(1 / 30f);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
