using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The way that the map's walkable floor gives is one that a person's body can walk.</summary>
public sealed class DoorwayWalkTests
{
    /// <summary>
    /// From behind the office's reception counter the way out runs round its chair. The gap between the counter and the chair
    /// is narrower than a body, and a walker led into it stuck there.
    /// </summary>
    [ScenarioTheory]
    [InlineData(8.45f, 7.75f, 10.2f, 1.5f)]
    [InlineData(7.35f, 9.15f, 10.2f, 9.5f)]
    public void AHiderWalksOutFromBehindTheReceptionCounter(float fromX, float fromZ, float toX, float toZ)
    {
        using var game = MatchGame.InTheLobby("camp hider", "map Office");
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        EntityManager.NetobjMainPlayer!.SetPosition(new Vector3(fromX, 0.05f, fromZ));
        game.Step(3);

        new Walker(game, game.Room()).WalkTo(new Vector3(toX, 0, toZ));
        Assert.Equal(CloneState.clone_state_hiding, (CloneState)MatchGame.Scene.GetPropInt(SceneProps.CloneState));
    }
}
