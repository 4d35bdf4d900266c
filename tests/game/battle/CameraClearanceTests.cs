using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Engine.Graphics;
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

    [Scenario]
    public void AFreeCameraSlidesAlongAWallThatItFliesIntoAtAnAngle()
    {
        using var arena = new Arena();
        Block("Wall", new Vector3(0, 1.5f, 8), new Vector3(30, 6, 0.2f));
        arena.PlayerEntity.SetCamer(CameraCompomentType.Free);
        arena.PlayerEntity.GetCompoment<CameraCompoment_Two>()!.InitCam(new Vector3(0, 1.5f, 6), Rotations.Euler(0, 45, 0));
        arena.Host.HoldKey(Key.W);

        arena.Host.Run(1.5f);
        var camera = arena.Camera.Transform.Position;
        Assert.InRange(camera.Z, 7, 7.9f - CameraClearance.Lens + 0.01f);
        Assert.True(camera.X > 4, $"the camera stuck to the wall at {camera}");
    }

    /// <summary>A hider hides in a shed and locks; the free camera goes up over its roof, and the hider is caught.</summary>
    [Scenario]
    public void TheFlightToACaughtPlayerNeverGoesThroughTheRoofAboveIt()
    {
        using var arena = new Arena();
        var roof = Block("Roof", new Vector3(0, 3.5f, 3.5f), new Vector3(12, 1, 12));
        arena.PlayerEntity.SetCamer(CameraCompomentType.Free);
        arena.PlayerEntity.GetCompoment<CameraCompoment_Two>()!.InitCam(new Vector3(0, 9, -1), Rotations.Euler(50, 0, 0));
        arena.Host.Step();

        arena.PlayerEntity.SetCamer(CameraCompomentType.Die);
        var arrived = 0;
        arena.PlayerEntity.GetCompoment<DieCameraCompoment>()!.SetLookTarget(arena.PlayerEntity, () => arrived++);
        for (var frame = 0; frame < 60; frame++)
        {
            arena.Host.Step();
            var camera = arena.Camera.Transform.Position;
            Assert.False(camera.Y > 3 - CameraClearance.Lens + 0.01f && camera.Y < 4 + CameraClearance.Lens, $"the camera is in the roof at {camera}");
        }

        Assert.Equal(1, arrived);
        Assert.True(arena.Camera.Transform.Position.Y < 3, $"{arena.Camera.Transform.Position}");
        roof.Destroy();
    }

    /// <summary>The player is caught with its back to a wall: the camera stands back on the open side, with the player in the middle of the view.</summary>
    [Scenario]
    public void TheFirstViewAfterBeingCaughtLooksAtThePlayerFromWhereThereIsRoom()
    {
        using var arena = new Arena();
        arena.PlayerEntity.SetCamer(CameraCompomentType.Hider);
        Block("Wall", new Vector3(0, 1.5f, 2.4f), new Vector3(8, 3, 0.2f));
        arena.Host.Step(2);

        arena.PlayerEntity.SetCamer(CameraCompomentType.Die);
        arena.PlayerEntity.GetCompoment<DieCameraCompoment>()!.SetLookTarget(arena.PlayerEntity, null);
        arena.Host.Run(2);
        var camera = arena.Camera.Transform;
        var middle = arena.PlayerEntity.Position + (Vector3.UnitY * arena.PlayerEntity.BoundSize.Y / 2);
        var size = arena.PlayerEntity.BoundSize;
        var standOff = (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / 0.57735026f) + 1;

        // The flight ends within a metre of its end, short of it when it sets out from near the player, as a following
        // camera does that has come in from a wall close behind the player.
        Assert.True(Vector3.Distance(camera.Position, arena.PlayerEntity.CameraPos) > (standOff - 1) * 0.8f, $"the camera stands at {camera.Position}, close to the wall");
        Assert.True(camera.Position.Z > 2.5f, $"the camera is beyond the wall at {camera.Position}");
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(middle - camera.Position)) > MathF.Cos(float.DegreesToRadians(10)), $"the camera at {camera.Position} looks along {camera.Forward}, not at the player");
    }

    /// <summary>
    /// A teammate stands with a wall and a row of racks close behind it, on the side that the watching camera looks from: the
    /// camera goes round to where there is room and looks at the teammate from there, instead of a close-up of the wall.
    /// </summary>
    [ScenarioTheory]
    [InlineData(CameraCompomentType.Free)]
    [InlineData(CameraCompomentType.Die)]
    public void WatchingATeammateWithAWallAtItsBackLooksAtItFromWhereThereIsRoom(CameraCompomentType kind)
    {
        using var arena = new Arena();
        var teammate = arena.AddPlayer(8, "Birch", PlayerCamp.player_camp_hider, new Vector3(4, 0, 6));
        Block("Wall", new Vector3(4, 1.5f, 5.2f), new Vector3(8, 3, 0.2f));
        Block("Racks", new Vector3(2.6f, 1, 5.7f), new Vector3(0.8f, 2, 0.6f));
        arena.PlayerEntity.SetCamer(kind);
        arena.Host.Step();

        var module = (FlyingCamera)(kind == CameraCompomentType.Free
            ? arena.PlayerEntity.GetCompoment<CameraCompoment_Two>()!
            : arena.PlayerEntity.GetCompoment<DieCameraCompoment>()!);
        module.SetTarget(teammate);
        arena.Host.Step();
        var camera = arena.Camera.Transform;
        var middle = teammate.Position + (Vector3.UnitY * teammate.BoundSize.Y / 2);
        Assert.True(camera.Position.Z > 5.3f, $"the camera went behind the wall to {camera.Position}");
        Assert.True(Vector3.Distance(camera.Position, middle) > 3, $"the camera at {camera.Position} is right up against the teammate");
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(middle - camera.Position)) > MathF.Cos(float.DegreesToRadians(20)), $"the camera at {camera.Position} looks along {camera.Forward}, away from the teammate");
    }

    /// <summary>A teammate's disguise reaches up into a low roof: looking at it, the camera stays below the roof.</summary>
    [Scenario]
    public void LookingAtATeammateWhoseTopIsInTheRoofKeepsTheCameraUnderIt()
    {
        using var arena = new Arena();
        var teammate = arena.AddPlayer(8, "Birch", PlayerCamp.player_camp_hider, new Vector3(4, 0, 6));
        var underside = teammate.CameraPos.Y - 0.3f;
        Block("Roof", new Vector3(4, underside + 0.5f, 6), new Vector3(12, 1, 12));
        arena.PlayerEntity.SetCamer(CameraCompomentType.Free);
        arena.Host.Step();

        arena.PlayerEntity.GetCompoment<CameraCompoment_Two>()!.SetTarget(teammate);
        arena.Host.Step();
        Assert.InRange(arena.Camera.Transform.Position.Y, 0, underside - CameraClearance.Lens + 0.01f);
    }

    /// <summary>After a step sideways a crate stands right beside the camera, across the middle of the view or just beside the aim: it fades.</summary>
    [ScenarioTheory]
    [InlineData(1.8f)]
    [InlineData(2.05f)]
    public void APropRightBesideTheCameraThatFillsTheMiddleOfTheViewFades(float crateX)
    {
        using var arena = new Arena();
        var player = arena.PlayerEntity;
        player.SetCamer(CameraCompomentType.Thrid);
        arena.Camera.SceneObject.AddComponent<TransparentControl>().SetTarget(player, player.BoundSize.Y);
        arena.Camera.Transform.Position = new Vector3(1.4f, 1.8f, 0.5f);
        arena.Camera.Transform.EulerAngles = new Vector3(15, 0, 0);
        var crate = Block("Crate", new Vector3(crateX, 1, 1.6f), new Vector3(1, 2, 1));
        var renderer = crate.AddComponent<MeshRenderer>();
        renderer.SharedMaterials = [new Material(Shader.Lit)];
        var beyond = Block("Shelf", new Vector3(1, 1, 9), new Vector3(4, 2, 1)).AddComponent<MeshRenderer>();
        beyond.SharedMaterials = [new Material(Shader.Lit)];

        arena.Host.Step();
        Assert.Equal(Shader.Occluder, renderer.Materials[0].Shader);
        Assert.NotEqual(Shader.Occluder, beyond.Materials[0].Shader);

        arena.Camera.Transform.Position = new Vector3(-0.5f, 1.8f, 0.5f);
        arena.Host.Step();
        Assert.NotEqual(Shader.Occluder, renderer.Materials[0].Shader);
    }

    /// <summary>The main player's own model fades while the middle of the view passes through it, and comes back when it does not.</summary>
    [Scenario]
    public void ThePlayersOwnBodyFadesWhileItCoversTheAim()
    {
        using var arena = new Arena();
        var player = arena.PlayerEntity;
        player.SetCamer(CameraCompomentType.Thrid);
        arena.Camera.SceneObject.AddComponent<TransparentControl>().SetTarget(player, player.BoundSize.Y);
        var body = player.Renderers.First(renderer => renderer.Materials.Length > 0);
        var shader = body.Materials[0].Shader;

        arena.Camera.Transform.Position = new Vector3(0.3f, 1.8f, 1.2f);
        arena.Camera.Transform.LookAt(new Vector3(0.3f, 0.8f, 5));
        arena.Host.Step();
        Assert.Equal(Shader.Occluder, body.Materials[0].Shader);

        // Faded through, the body still shows plainly, as a wall in the way does not.
        arena.Host.Step(90);
        Assert.Equal(Shader.Occluder, body.Materials[0].Shader);
        Assert.InRange(body.Materials[0].Color.A, 0.45f, 0.55f);

        // A camera pressed close to the body, as in a corner, looks at little else, and the body fades as a wall does.
        arena.Camera.Transform.Position = new Vector3(0.1f, 1.2f, 2.6f);
        arena.Camera.Transform.LookAt(new Vector3(0.1f, 0.5f, 5));
        arena.Host.Step(2);
        Assert.Equal(Shader.Occluder, body.Materials[0].Shader);
        Assert.InRange(body.Materials[0].Color.A, 0.15f, 0.25f);

        arena.Camera.Transform.LookAt(new Vector3(3, 0.8f, 5));
        arena.Host.Step();
        Assert.Equal(shader, body.Materials[0].Shader);
    }

    /// <summary>A look level with the top of the player's hat, which stands higher than the size of its table row, fades the body.</summary>
    [Scenario]
    public void ThePlayersOwnBodyFadesWhileTheAimPassesThroughItsHat()
    {
        using var arena = new Arena();
        var player = arena.PlayerEntity;
        player.SetCamer(CameraCompomentType.Thrid);
        arena.Camera.SceneObject.AddComponent<TransparentControl>().SetTarget(player, player.BoundSize.Y);
        var top = player.Renderers.Where(part => part.IsActiveAndEnabled).Max(part => part.Bounds.Max.Y);
        Assert.True(top > player.BoundSize.Y + 0.05f, $"the hat's top, {top}, is no higher than the row's height");

        arena.Camera.Transform.Position = new Vector3(0, (top + player.BoundSize.Y) / 2, 0.5f);
        arena.Camera.Transform.EulerAngles = Vector3.Zero;
        arena.Host.Step();
        Assert.True(Faded(player), "the aim passes through the hat, and the hat stays");
    }

    /// <summary>
    /// Another player stands right beside the camera, nearer than the player, and fades, whether it covers the middle or the
    /// side of the view; one beyond the player, and one behind the camera, stay as they are.
    /// </summary>
    [Scenario]
    public void AnotherPlayerNearerThanThePlayerFadesWhereverItCoversTheView()
    {
        using var arena = new Arena();
        var player = arena.PlayerEntity;
        player.SetCamer(CameraCompomentType.Thrid);
        arena.Camera.SceneObject.AddComponent<TransparentControl>().SetTarget(player, player.BoundSize.Y);
        arena.Camera.Transform.Position = new Vector3(1.4f, 1.8f, 0.5f);
        arena.Camera.Transform.EulerAngles = new Vector3(15, 0, 0);
        var beside = arena.AddPlayer(8, "Birch", PlayerCamp.player_camp_seeker, new Vector3(1.9f, 0, 1.8f));
        var aside = arena.AddPlayer(9, "Cedar", PlayerCamp.player_camp_seeker, new Vector3(2.9f, 0, 2.1f));
        var beyond = arena.AddPlayer(10, "Alder", PlayerCamp.player_camp_seeker, new Vector3(1, 0, 7));
        var behind = arena.AddPlayer(11, "Rowan", PlayerCamp.player_camp_seeker, new Vector3(1.4f, 0, -1.5f));

        arena.Host.Step();
        Assert.True(Faded(beside) && Faded(aside), "a player beside the camera covers the view");
        Assert.False(Faded(beyond) || Faded(behind) || Faded(player));

        beside.SetPosition(new Vector3(-3, 0, 1.8f));
        arena.Host.Step();
        Assert.False(Faded(beside), "a player out of view stays faded");
    }

    /// <summary>
    /// A crate stands right in front of the player, behind the player's own body as the camera sees it, though the middle of
    /// the view passes beside the body: the body fades, and comes back once the crate is gone.
    /// </summary>
    [Scenario]
    public void ThePlayersOwnBodyFadesWhileItHidesTheThingThatThePlayerWalksUpTo()
    {
        using var arena = new Arena();
        var player = arena.PlayerEntity;
        player.SetCamer(CameraCompomentType.Thrid);
        player.SetDirection(Vector3.UnitZ, immediate: true);
        arena.Camera.SceneObject.AddComponent<TransparentControl>().SetTarget(player, player.BoundSize.Y);
        arena.Camera.Transform.Position = new Vector3(1, 2.2f, 0.9f);
        arena.Camera.Transform.EulerAngles = new Vector3(24, 0, 0);
        arena.Host.Step();
        Assert.False(Faded(player));

        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(0, 0.4f, 4.6f);
        crate.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.8f, 0.6f);
        arena.Host.Step();
        Assert.True(Faded(player), "the crate in front of the player is hidden behind its body");

        crate.Transform.Position = new Vector3(3, 0.4f, 4.6f);
        arena.Host.Step();
        Assert.False(Faded(player), "a crate to the side leaves the body as it is");
    }

    private static bool Faded(BasicEntity entity) =>
        entity.Renderers.Any(renderer => renderer.Materials.Length > 0 && renderer.Materials[0].Shader == Shader.Occluder);

    private static SceneObject Block(string name, Vector3 centre, Vector3 size)
    {
        var block = new SceneObject(name) { Layer = Layers.Named(LayerNames.NoHit) };
        block.Transform.Position = centre;
        block.AddComponent<BoxCollider>().Size = size;
        return block;
    }
}
