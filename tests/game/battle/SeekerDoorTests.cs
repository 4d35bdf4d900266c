using System.Numerics;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>The door of the seekers' room, standing open as the hunt begins: the farm's tool shed and the office's security office.</summary>
public sealed class SeekerDoorTests
{
    /// <summary>
    /// A seeker who makes for the open door from anywhere beside it comes out of the room. Swung into the room, the door
    /// made a nook with the wall beside it (and, in the shed, the crates), and a seeker who came at the door from there, or
    /// ran straight for the wall from the seekers' start, ended up wedged in it with the door between it and the doorway.
    /// </summary>
    [ScenarioTheory]
    [InlineData("Farm", 3, 3.4f)]
    [InlineData("Farm", 7.2f, 3.1f)]
    [InlineData("Farm", 6.7f, 3.2f)]
    [InlineData("Farm", 7.3f, 5.8f)]
    [InlineData("Office", 2, 16.5f)]
    [InlineData("Office", 2, 14.8f)]
    [InlineData("Office", 1.5f, 15.2f)]
    public void ASeekerWhoMakesForTheOpenDoorComesOutOfTheRoom(string map, float x, float z)
    {
        var (doorway, outward) = DoorOf(map);
        using var arena = new Arena(map: map);
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
        arena.Player.SetPropFloat(PlayerProps.MoveSpeed, 8);
        OpenTheDoor(arena);
        var player = arena.PlayerEntity;
        player.SetPosition(new Vector3(x, 0.05f, z));
        arena.Host.HoldKey(Key.W);
        float Past() => Vector3.Dot(player.Position - doorway, outward);
        for (var frame = 0; frame < 180 && Past() < 1; frame++)
        {
            var target = Past() < -0.3f ? doorway : doorway + (outward * 3);
            player.SetDirection((target - player.Position) with { Y = 0 }, immediate: true);
            arena.Host.Step();
        }

        arena.Host.ReleaseKey(Key.W);
        Assert.True(Past() >= 1, $"from ({x}, {z}) the seeker got only as far as {player.Position}");
    }

    /// <summary>The bots walk by the map's walkable area: the doorway is open ground, and where the door stands open is not.</summary>
    [ScenarioTheory]
    [InlineData("Farm")]
    [InlineData("Office")]
    public void NobodyIsLedToStandWhereTheOpenDoorStands(string map)
    {
        using var arena = new Arena(map: map);
        var leaf = OpenTheDoor(arena);
        var area = Find<WalkableSurface>(_ => true).Area!;

        Assert.True(IsOpen(area, DoorOf(map).Doorway), "the doorway is not open ground");
        for (var along = 0.2f; along < 1.4f; along += 0.2f)
        {
            var point = leaf.Transform.TransformPoint(new Vector3(along, 1, 0));
            Assert.False(IsOpen(area, point), $"the open door at {point} stands on open ground");
        }
    }

    /// <summary>The middle of the doorway and the way out of the seekers' room.</summary>
    private static (Vector3 Doorway, Vector3 Outward) DoorOf(string map) =>
        map == "Farm" ? (new Vector3(8, 0, 4.5f), Vector3.UnitX) : (new Vector3(3.5f, 0, 14), -Vector3.UnitZ);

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
