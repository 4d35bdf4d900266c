using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>
/// The cameras of a match never stand inside something solid nor behind it as seen from the player. The arena's player
/// stands at z 3.5, and a following camera starts looking along +z and turns the player with it, so it stands toward -z.
/// </summary>
public sealed class CameraClearanceTests
{
    private static readonly Vector3 Chest = new(0, 1.2f, 3.5f);

    [ScenarioTheory]
    [InlineData(CameraCompomentType.Hider)]
    [InlineData(CameraCompomentType.Captors)]
    public void ACameraWithAWallAtThePlayersBackComesInFrontOfItAndGoesBackOutOnceTheWallIsGone(CameraCompomentType kind)
    {
        using var arena = new Arena();
        arena.PlayerEntity.SetCamer(kind);
        arena.Host.Step();
        var open = arena.Camera.Transform.Position;
        var wall = Block("Wall", new Vector3(0, 1.5f, 2.4f), new Vector3(8, 3, 0.2f));

        arena.Host.Step();
        var camera = arena.Camera.Transform.Position;
        Assert.True(open.Z < 2.3f, $"the camera's own place, {open}, lies beyond the wall");
        Assert.InRange(camera.Z, 2.5f + CameraClearance.Lens - 0.01f, 3.5f);
        Assert.False(PhysicsWorld.Raycast(new Ray(Chest, camera - Chest), out _, Vector3.Distance(Chest, camera), WorldLayers.SolidMask));

        wall.Destroy();
        arena.Host.Run(1);
        Assert.True(Vector3.Distance(open, arena.Camera.Transform.Position) < 0.01f, $"{arena.Camera.Transform.Position}");
    }

    [Scenario]
    public void ARisingCameraStopsUnderTheRoof()
    {
        using var arena = new Arena();
        Block("Roof", new Vector3(0, 3.05f, 3.5f), new Vector3(12, 0.1f, 12));
        arena.PlayerEntity.SetCamer(CameraCompomentType.Hider);
        Arena.Input.isRise = true;

        arena.Host.Run(2);
        Assert.InRange(arena.Camera.Transform.Position.Y, 2.5f, 3 - CameraClearance.Lens + 0.01f);
    }

    [Scenario]
    public void TheCrouchViewComesBackFromAChairRightInFrontOfTheSeeker()
    {
        using var arena = new Arena();
        arena.PlayerEntity.SetCamer(CameraCompomentType.Captors);
        Arena.Input.isDown = true;
        arena.PlayerEntity.GetCompoment<ThridCamearComponent>()!.SetDown();
        arena.Host.Step();
        Assert.Equal(4.5f, arena.Camera.Transform.Position.Z, 2);

        Block("ChairBack", new Vector3(0, 0.6f, 4.15f), new Vector3(0.5f, 1.2f, 0.1f));
        arena.Host.Step();
        Assert.InRange(arena.Camera.Transform.Position.Z, 3.5f, 4.1f - CameraClearance.Lens + 0.01f);
        Assert.Equal(1, arena.Camera.Transform.Position.Y, 2);
    }

    [Scenario]
    public void AFlyingCameraStopsShortOfAWall()
    {
        using var arena = new Arena();
        Block("Wall", new Vector3(0, 1.5f, 8), new Vector3(8, 6, 0.2f));
        arena.PlayerEntity.SetCamer(CameraCompomentType.Die);
        arena.PlayerEntity.GetCompoment<DieCameraCompoment>()!.SetTarget(arena.PlayerEntity);
        arena.Host.HoldKey(Key.W);

        arena.Host.Run(2);
        Assert.InRange(arena.Camera.Transform.Position.Z, 4, 7.9f - CameraClearance.Lens + 0.01f);
    }

    private static SceneObject Block(string name, Vector3 centre, Vector3 size)
    {
        var block = new SceneObject(name) { Layer = Layers.Named(LayerNames.NoHit) };
        block.Transform.Position = centre;
        block.AddComponent<BoxCollider>().Size = size;
        return block;
    }
}
