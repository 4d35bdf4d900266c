using System.Globalization;
using System.Numerics;
using System.Text;
using Stillhunt.Client.World;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>The following cameras on the real maps, among their doorways, lintels, fixtures and props.</summary>
public sealed class CameraOnMapTests
{
    /// <summary>About the corner of the nearest plane that the camera draws: anything nearer is cut open on the screen.</summary>
    private const float NearCorner = 0.15f;

    private const int Step = 2;

    /// <summary>
    /// The player stands all over the map and looks every way: no wall, roof, fixture or ground ever stands between the
    /// camera and the player's chest, as it did where the camera came in past a doorway's edge into the next room, and the
    /// lens never comes so near to anything that the view is cut open, as it did under a lintel or over a vending machine.
    /// </summary>
    [ScenarioTheory]
    [InlineData("Office", CameraCompomentType.Captors)]
    [InlineData("Office", CameraCompomentType.Hider)]
    [InlineData("Farm", CameraCompomentType.Captors)]
    [InlineData("Farm", CameraCompomentType.Hider)]
    [InlineData("Office", CameraCompomentType.Hider, "Office_ServerRack")]
    [InlineData("Office", CameraCompomentType.Hider, "Office_Bookshelf")]
    [InlineData("Farm", CameraCompomentType.Hider, "Farm_Haystack")]
    public void TheCameraSeesThePlayerFromClearAirWhereverThePlayerStandsAndLooks(string map, CameraCompomentType kind, string? shape = null)
    {
        using var arena = new Arena(map: map);
        if (shape is not null)
        {
            arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_hider);
            arena.Player.SetNetobjPropString(PlayerProps.ModelName, shape);
            arena.Host.WaitUntil(() => arena.PlayerEntity.EntityModel?.SceneObject.Name.StartsWith(shape, StringComparison.Ordinal) == true);
        }

        arena.Camera.GetComponent<Animator>()?.Enabled = false;
        var (area, door) = (Find<WalkableSurface>().Area!, Find<Animator>(node => node.Name == "PoliceDoor").SceneObject);
        var player = arena.PlayerEntity;
        var faults = new StringBuilder();
        var (samples, hidden, cut) = (0, 0, 0);
        for (var z = 0; z < area.Depth; z += Step)
        {
            for (var x = 0; x < area.Width; x += Step)
            {
                var feet = area.CenterOf(x, z);
                if (!area.IsOpen(x, z) || Vector3.Distance(feet with { Y = 0 }, door.Transform.Position with { Y = 0 }) < 1.2f)
                {
                    continue;
                }

                for (var yaw = 0; yaw < 360; yaw += 45)
                {
                    player.SetPosition(feet);
                    player.SetCamer(CameraCompomentType.Thrid);
                    player.SetCamer(kind);
                    Module(player, kind).SetXYAngle(0, yaw);
                    arena.Host.Step();
                    var camera = arena.Camera.Transform.Position;
                    var chest = player.Position + (Vector3.UnitY * 1.2f);
                    var line = camera - chest;
                    samples++;
                    if (PhysicsWorld.Raycast(new Ray(chest, line), out var hit, line.Length(), WorldLayers.StructureMask) && hidden++ < 10)
                    {
                        faults.AppendLine(CultureInfo.InvariantCulture, $"{hit.Collider.SceneObject.Name} hides {player.Position} from {camera}");
                    }
                    else if (Touches(camera) is { } near && cut++ < 10)
                    {
                        faults.AppendLine(CultureInfo.InvariantCulture, $"the lens at {camera} cuts {near} for {player.Position}");
                    }
                }
            }
        }

        Assert.True(samples > 8000, $"{samples} samples");
        Assert.True(hidden + cut == 0, $"{hidden} hidden, {cut} cut open of {samples}\n{faults}");
    }

    private static CameraModule Module(PlayerEntity player, CameraCompomentType kind) => kind == CameraCompomentType.Hider
        ? player.GetCompoment<CameraCompoment>()!
        : player.GetCompoment<ThridCamearComponent>()!;

    /// <summary>What lies nearer to the lens than the corners of the nearest plane, looking all about it.</summary>
    private static string? Touches(Vector3 camera)
    {
        for (var i = 0; i < 27; i++)
        {
            var direction = new Vector3((i % 3) - 1, (i / 3 % 3) - 1, (i / 9) - 1);
            if (direction != Vector3.Zero && PhysicsWorld.Raycast(new Ray(camera, direction), out var hit, NearCorner, WorldLayers.SolidMask))
            {
                return hit.Collider.SceneObject.Name;
            }
        }

        return null;
    }

    private static T Find<T>(Func<T, bool>? which = null)
        where T : Component
    {
        foreach (var root in Scenes.Roots)
        {
            foreach (var found in root.GetComponentsInChildren<T>(includeInactive: true))
            {
                if (which?.Invoke(found) != false)
                {
                    return found;
                }
            }
        }

        throw new InvalidOperationException($"no {typeof(T).Name} on the map");
    }
}
