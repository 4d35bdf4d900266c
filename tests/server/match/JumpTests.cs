using Stillhunt.Client.World;
using Stillhunt.Engine.Input;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>Jumping in a match, as a player who keeps pressing the key.</summary>
public sealed class JumpTests
{
    [Scenario]
    public void ASeekerWhoKeepsJumpingClearsAFenceAndStaysUnderTheRoof()
    {
        using var game = MatchGame.InTheLobby("camp seeker");
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        game.Next(CloneState.clone_state_gaming);
        game.Run(1);
        var player = EntityManager.NetobjMainPlayer!;
        var floor = player.Position.Y;
        var (highest, lowest) = (floor, floor);
        for (var i = 0; i < 60; i++)
        {
            game.PressKey(Key.K);
            for (var step = 0; step < 5; step++)
            {
                game.Run(0.05f);
                highest = MathF.Max(highest, player.Position.Y);
                lowest = MathF.Min(lowest, player.Position.Y);
            }
        }

        // High enough to clear the farm's fences, low enough to stay under the office's roof, and never through the floor.
        Assert.True(
            highest - floor is > 0.8f and < 2 && lowest > floor - 0.5f, $"from {floor} the player went up to {highest} and down to {lowest}");
    }

    /// <summary>
    /// The key jumps only from something to stand on. A seeker that ran from its start into the corner of the security
    /// office with the key pressed at every frame jumped again and again in mid-air, climbed the walls and hung in them.
    /// </summary>
    [Scenario]
    public void ASeekerWhoKeepsPressingTheKeyInMidAirRisesNoHigherThanOneJump()
    {
        using var game = MatchGame.InTheLobby("camp seeker", "map Office");
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        game.Next(CloneState.clone_state_gaming);
        game.Run(1);
        var player = EntityManager.NetobjMainPlayer!;
        var floor = player.Position.Y;
        var (highest, where) = (floor, player.Position);
        game.HoldKey(Key.W);
        for (var frame = 0; frame < 200; frame++)
        {
            game.PressKey(Key.K);
            game.Run(0.03f);
            if (player.Position.Y > highest)
            {
                (highest, where) = (player.Position.Y, player.Position);
            }
        }

        game.ReleaseKey(Key.W);
        Assert.True(highest - floor < 1.5f, $"from the floor at {floor} the seeker went up to {where}");
    }
}
