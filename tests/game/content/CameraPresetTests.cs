using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.World;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests;

/// <summary>
/// What the hider's camera preset promises at rest, for every prop of each map that a hider can take the shape of: the
/// middle of the screen looks past the player's own body and meets the floor a little way ahead, within a hider's reach.
/// </summary>
public sealed class CameraPresetTests
{
    private const float HiderReach = 8;

    [ScenarioTheory]
    [InlineData("Office", 1001)]
    [InlineData("Farm", 1002)]
    public void TheRestingAimPassesEveryBodyAHiderCanHaveAndMeetsTheFloorWithinReach(string map, int sceneId)
    {
        using var host = new PresentationHost();
        var preset = CameraPreset.Of(CameraPreset.HiderRow);
        var pitch = float.DegreesToRadians(preset.Pitch);
        var forward = new Vector3(0, -MathF.Sin(pitch), MathF.Cos(pitch));

        // The player stands at the origin and faces +z; the camera's offset back is along its level forward, as it follows.
        var camera = new Vector3(preset.Offset.X, preset.Offset.Y, preset.Offset.Z * forward.Z);
        var floor = camera + (forward * (camera.Y / -forward.Y));
        Assert.InRange(new Vector2(floor.X, floor.Z).Length(), 1, HiderReach);

        var sizes = ConfigManager.GetCustomParam<SceneInfoLoader>()!;
        var bodies = ConfigManager.GetCustomParam<WareItemCfgLoader>()!.GetSceneItem(sceneId);
        Assert.NotEmpty(bodies);
        Assert.All(bodies, prop =>
        {
            var size = sizes.GetModelBounds(prop.name, map);
            Assert.True(floor.Z > size.Z / 2, $"the aim meets the floor under {prop.name}");
            Assert.False(Crosses(camera, forward, (-size / 2) with { Y = 0 }, (size / 2) with { Y = size.Y }), $"the aim passes through {prop.name}, {size}");
        });
    }

    /// <summary>
    /// A seeker at rest, in each of the looks that a new player picks from and the bulkiest, on screens of every shape: the
    /// middle of the view and the stretch just left of it are clear of every part of its body, and a crate that stands a
    /// few steps ahead on its way shows beside its head rather than behind it.
    /// </summary>
    [ScenarioTheory]
    [InlineData("Role_Boy", 1920, 1080)]
    [InlineData("Role_Girl", 1024, 768)]
    [InlineData("Role_Dino", 2560, 1080)]
    [InlineData("Role_Girl", 2560, 1080)]
    [InlineData("Role_Dino", 1024, 768)]
    public void TheSeekersOwnBodyKeepsOffTheMiddleAndOffTheWayAhead(string model, int width, int height)
    {
        using var arena = new Battle.Arena(new HostOptions { Width = width, Height = height }, model);
        var player = arena.PlayerEntity;
        player.SetCamer(CameraCompomentType.Captors);
        arena.Host.Step(2);
        var body = new List<Rect>();
        foreach (var part in player.Renderers)
        {
            if (part.SceneObject.ActiveInHierarchy)
            {
                body.Add(OnScreen(arena.Camera, part.Bounds));
            }
        }

        var size = new Vector2(width, height);
        foreach (var across in new[] { 0.5f, 0.45f })
        {
            var point = new Vector2(across, 0.5f) * size;
            Assert.DoesNotContain(body, part => part.Contains(point));
        }

        var forward = player.Transform.Forward;
        foreach (var metres in new[] { 2.5f, 3f, 4f })
        {
            foreach (var up in new[] { 0.1f, 0.6f })
            {
                var crate = arena.Camera.WorldToScreenPoint(player.Position + (forward * metres) + (Vector3.UnitY * up)).XY;
                Assert.True(!body.Exists(part => part.Contains(crate)), $"a thing {metres} m ahead, {up} m up, lies behind the seeker's body at {crate / size}");
            }
        }
    }

    /// <summary>The rectangle of the screen that a box of the world covers.</summary>
    private static Rect OnScreen(Camera camera, Bounds box)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var seen = camera.WorldToScreenPoint(box.Center + (box.Size / 2 * sign)).XY;
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }

        return new Rect(low, high - low);
    }

    /// <summary>A knee-high fence stops walkers, but the aim passes over its top rail to the cabbages and hens beyond.</summary>
    [ScenarioTheory]
    [InlineData("GardenFenceA")]
    [InlineData("GardenFenceB")]
    [InlineData("HenRunA")]
    public void TheAimPassesOverAKneeHighFenceAboveItsTopRail(string fence)
    {
        using var arena = new Battle.Arena();
        var level = AssetLoadManager.LoadLevelAsync(PackageNames.Scene("Farm"), "Farm", isAdditive: false);
        arena.Host.WaitForThreads(() => level.IsDone);
        arena.Host.Step();
        var box = SceneObject.Find(fence)!.GetComponent<BoxCollider>()!;
        var before = box.Center with { Z = box.Center.Z - 1 };

        Assert.True(PhysicsWorld.Raycast(new Ray(before with { Y = 0.5f }, Vector3.UnitZ), out var low, 2, WorldLayers.SolidMask) && low.Collider == box);
        Assert.False(PhysicsWorld.Raycast(new Ray(before with { Y = 0.8f }, Vector3.UnitZ), out var high, 2, WorldLayers.SolidMask), $"{high.Collider?.SceneObject.Name}");
    }

    /// <summary>Whether the ray meets the box, by the overlap of the stretches it spends between each pair of faces.</summary>
    private static bool Crosses(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max)
    {
        var (enter, leave) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-6f)
            {
                if (origin[axis] < min[axis] || origin[axis] > max[axis])
                {
                    return false;
                }

                continue;
            }

            var (near, far) = ((min[axis] - origin[axis]) / direction[axis], (max[axis] - origin[axis]) / direction[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
        }

        return enter <= leave;
    }
}
