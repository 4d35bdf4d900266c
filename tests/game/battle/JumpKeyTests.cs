/*
 * Presses the jump key on a seeker in the simulated farm, frame by frame, and follows movement
 * mode and height to see that a jump begins from the floor and not in the air.
 */
using System.Numerics;
using Stillhunt.Engine.Input;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>The jump key, in the farm's tool shed.</summary>
public sealed class JumpKeyTests
{
    /// <summary>A press jumps from the floor; pressed again in the air, on the way up or falling from a height, it does nothing.</summary>
    [Scenario]
    public void TheKeyJumpsOnlyFromSomethingToStandOn()
    {
        using var arena = new Arena(map: "Farm");
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
        arena.Player.SetPropFloat(PlayerProps.JumpSpeed, 4);
        var player = arena.PlayerEntity;
        player.SetPosition(new Vector3(3, 0.05f, 3.4f));
        arena.Host.Run(0.5f);

        arena.Host.PressKey(Key.K);
        arena.Host.Step();
        Assert.Equal(MovementMode.Jump, player.CurMovementMode);
        var highest = player.Position.Y;
        // The key is pressed again in every frame of the jump; a press that counted in the air
        // would lift the peak above the range checked below.
        while (player.CurMovementMode == MovementMode.Jump)
        {
            arena.Host.PressKey(Key.K);
            arena.Host.Step();
            highest = MathF.Max(highest, player.Position.Y);
        }

        Assert.InRange(highest, 0.8f, 1.5f);

        // Now the player is dropped from a height without jumping, so the movement mode is not
        // Jump and the fall itself must refuse the key.
        player.SetPosition(new Vector3(3, 2.5f, 3.4f));
        arena.Host.Step();
        var presses = 0;
        for (; player.Position.Y > 0.5f; presses++)
        {
            var before = player.Position.Y;
            arena.Host.PressKey(Key.K);
            arena.Host.Step();
            Assert.True(player.Position.Y <= before, $"pressed in mid-air at {before}, the seeker rose to {player.Position.Y}");
        }

        // Without this, a fall that ended before the loop ran would pass with nothing tested.
        Assert.True(presses > 1, "the seeker fell too fast to be caught in the air");
    }
}
