using System.Numerics;
using System.Text;
using Stillhunt.Client.World;
using Stillhunt.Engine.Input;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>The way into the farmhouse from its garden path is walked with W held.</summary>
public sealed class FarmhouseDoorTests
{
    /// <summary>
    /// Up the path to the farmhouse's south door, from anywhere across its width: the walker comes in. A bench stood across
    /// the path, and a walker stepped up onto it and stood there against the wall over the door.
    /// </summary>
    [Scenario]
    public void ASeekerWalksUpThePathAndInAtTheDoor()
    {
        using var arena = new Arena(map: "Farm");
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
        arena.Player.SetPropFloat(PlayerProps.MoveSpeed, 8);
        arena.Player.SetPropFloat(PlayerProps.MoveSpeedMul, 0.5f);
        var player = arena.PlayerEntity;
        var stuck = new StringBuilder();
        for (var across = -0.4f; across <= 0.41f; across += 0.1f)
        {
            var start = new Vector3(5 + across, 0, 18.9f);
            player.SetPosition(start);
            player.SetCamer(CameraCompomentType.Captors);
            arena.Host.Step();
            var turn = -arena.Camera.Transform.EulerAngles.Y;
            player.GetCompoment<ThridCamearComponent>()!.SetXYAngle(0, turn - (360 * MathF.Round(turn / 360)));
            arena.Host.Step(3);
            arena.Host.HoldKey(Key.W);
            arena.Host.Step(75);
            arena.Host.ReleaseKey(Key.W);
            if (player.Position.Z < 21.8f)
            {
                stuck.AppendLine(System.Globalization.CultureInfo.InvariantCulture, $"from {start} the walker stopped at {player.Position}");
            }
        }

        Assert.True(stuck.Length == 0, stuck.ToString());
    }
}
