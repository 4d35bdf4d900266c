/*
 * Checks which gaps between a walker and the ground TransformUtil.SphereCast still accepts as
 * standing, on flat and sloped ground. One box is tilted and the walker set above it for each
 * case.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.World;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests;

public sealed class GroundProbeTests
{
    private const float Radius = 0.3f;

    [Scenario]
    public void GroundCountsOnlyWithinTheOffsetButASteepFaceGetsSomeSlack()
    {
        using var host = new HeadlessHost();
        var ground = new SceneObject("ground");
        // The top face passes through the object's origin, so tilting the box leaves the surface
        // directly below the walker at height 0.
        ground.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(20, 1, 20) });
        var entity = SceneObject.Dormant("walker").AddComponent<ClientEntity>();
        typeof(BasicEntity).GetProperty(nameof(BasicEntity.Controller_radius))!.SetValue(entity, Radius);

        (float Slope, float Gap, bool IsGrounded)[] cases =
        [
            (0, 0.03f, true), (0, 0.08f, false), (0, 2, false),
            (40, 0.03f, true), (40, 0.2f, false), (60, 0.08f, true), (60, 0.2f, false),
        ];
        foreach (var (slope, gap, isGrounded) in cases)
        {
            // A sphere touching a slope has its centre radius / cos(slope) above the surface,
            // measured straight up. At 60 degrees that is 0.6, so its lowest point rests at 0.3,
            // and the gap is added to that.
            var resting = (Radius / MathF.Cos(slope * Maths.DegreesToRadians)) - Radius;
            ground.Transform.Rotation = Rotations.Euler(slope, 0, 0);
            entity.Transform.Position = new Vector3(0, resting + gap, 0);
            host.Step();
            Assert.True(isGrounded == TransformUtil.SphereCast(entity, Radius), $"{gap} m above a slope of {slope} degrees");
        }
    }
}
