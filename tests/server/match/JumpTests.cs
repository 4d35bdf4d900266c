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
}
