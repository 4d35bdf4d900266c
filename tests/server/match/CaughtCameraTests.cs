using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Client.World;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The camera of a hider who is caught on the farm, played over the wire with a second player as the seeker.</summary>
public sealed class CaughtCameraTests
{
    /// <summary>Inside the barn, near its east end.</summary>
    private static readonly Vector3 InTheBarn = new(38, 0, 24);

    /// <summary>
    /// The hider is caught in the barn. The camera comes to where the hider was, under the barn's roof, and rising from there
    /// it stops under the roof: never, in any frame, does it stand in it.
    /// </summary>
    [Scenario]
    public void AHiderCaughtInTheBarnWatchesFromUnderItsRoofAndRisesNoFurther()
    {
        using var game = MatchGame.InTheLobby("camp hider", "map Farm");
        using var bob = new TestClient(() => game.Server, game.Time);
        bob.EnterLobby("bob");
        bob.Console("camp seeker");
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        Assert.Same(game.Room(), bob.StartMatch());
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        game.Click("Got it");
        var ann = game.Self();
        new Walker(game, game.Room()).WalkTo(game.Room().Grid.Snap(InTheBarn));
        var roof = SceneObject.Find("BarnRoof")!.GetComponent<BoxCollider>()!;

        game.Next(CloneState.clone_state_gaming);
        var spot = ann.Player.Position;
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_REQUEST_MOVE, 0, (double)spot.X, (double)spot.Y, (double)spot.Z, 0.0, Value.Of((byte)1));
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_DAMAGE_TARGET, ann.Id, (double)spot.X, (double)spot.Y, (double)spot.Z);
        game.WaitUntilShown("You're out of this round");
        WatchFor(game, roof, seconds: 2);

        var rise = game.PointOf("Rise");
        game.PressAt(rise);
        WatchFor(game, roof, seconds: 3);
        game.ReleaseAt(rise);
        Assert.InRange(Camera.Position.Y, Bottom(roof) - 1, Bottom(roof));
    }

    private static void WatchFor(GameWithServer game, BoxCollider roof, float seconds)
    {
        for (var frame = 0; frame < seconds * 30; frame++)
        {
            game.Step();
            Assert.False(IsIn(roof, Camera.Position), $"the camera is in the barn's roof at {Camera.Position}");
        }
    }

    private static Transform Camera => SceneManager.mainCamera!.Transform;

    private static float Bottom(BoxCollider box) => box.Transform.TransformPoint(box.Center - (box.Size / 2)).Y;

    /// <summary>Inside the box, or so near it that the nearest plane that the camera draws cuts into it.</summary>
    private static bool IsIn(BoxCollider box, Vector3 point)
    {
        var local = box.Transform.InverseTransformPoint(point) - box.Center;
        var reach = (box.Size / 2) + new Vector3(CameraClearance.Lens * 0.9f);
        return Math.Abs(local.X) < reach.X && Math.Abs(local.Y) < reach.Y && Math.Abs(local.Z) < reach.Z;
    }
}
