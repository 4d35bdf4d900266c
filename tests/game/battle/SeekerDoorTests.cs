using System.Numerics;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>The door of the farm's tool shed, where the seekers wait, standing open as the hunt begins.</summary>
public sealed class SeekerDoorTests
{
    private static readonly Vector3 Doorway = new(8, 0, 4.5f);

    /// <summary>
    /// A seeker who makes for the open door from anywhere beside it comes out into the yard. Swung into the shed, the door
    /// made a nook with the wall and the crates, and a seeker who came at the door from there, or ran straight for the wall
    /// from the seekers' start, ended up wedged in it with the door between it and the doorway.
    /// </summary>
    [ScenarioTheory]
    [InlineData(3, 3.4f)]
    [InlineData(7.2f, 3.1f)]
    [InlineData(6.7f, 3.2f)]
    [InlineData(7.3f, 5.8f)]
    public void ASeekerWhoMakesForTheOpenDoorComesOutIntoTheYard(float x, float z)
    {
        using var arena = new Arena(map: "Farm");
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
        arena.Player.SetPropFloat(PlayerProps.MoveSpeed, 8);
        OpenTheDoor(arena);
        var player = arena.PlayerEntity;
        player.SetPosition(new Vector3(x, 0.05f, z));
        arena.Host.HoldKey(Key.W);
        for (var frame = 0; frame < 180 && player.Position.X < 9; frame++)
        {
            var target = player.Position.X < Doorway.X - 0.3f ? Doorway : Doorway + (Vector3.UnitX * 3);
            player.SetDirection((target - player.Position) with { Y = 0 }, immediate: true);
            arena.Host.Step();
        }

        arena.Host.ReleaseKey(Key.W);
        Assert.True(player.Position.X >= 9, $"from ({x}, {z}) the seeker got only as far as {player.Position}");
    }

    /// <summary>The bots walk by the map's walkable area: the doorway is open ground, and where the door stands open is not.</summary>
    [Scenario]
    public void NobodyIsLedToStandWhereTheOpenDoorStands()
    {
        using var arena = new Arena(map: "Farm");
        var leaf = OpenTheDoor(arena);
        var area = Find<WalkableSurface>(_ => true).Area!;

        Assert.True(IsOpen(area, Doorway), "the doorway is not open ground");
        for (var along = 0.2f; along < 1.4f; along += 0.2f)
        {
            var point = leaf.Transform.TransformPoint(new Vector3(along, 1, 0));
            Assert.False(IsOpen(area, point), $"the open door at {point} stands on open ground");
        }
    }

    private static bool IsOpen(WalkableArea area, Vector3 point)
    {
        var (x, z) = area.CellAt(point);
        return area.IsOpen(x, z);
    }

    private static SceneObject OpenTheDoor(Arena arena)
    {
        var door = Find<Animator>(animator => animator.SceneObject.Name == "PoliceDoor");
        door.Enabled = true;
        arena.Host.Run(2);
        return door.SceneObject.Transform.Find("leaf")!.SceneObject;
    }

    private static T Find<T>(Func<T, bool> which)
        where T : Component
    {
        foreach (var root in Scenes.Roots)
        {
            foreach (var found in root.GetComponentsInChildren<T>(includeInactive: true))
            {
                if (which(found))
                {
                    return found;
                }
            }
        }

        throw new InvalidOperationException($"no {typeof(T).Name} on the map");
    }
}
