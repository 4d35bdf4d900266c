using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>A camera that has left the player and flies by the move axes, stopping short of whatever is solid.</summary>
public abstract class FlyingCamera(CameraCompomentType kind) : CameraModule(kind)
{
    protected const float mspeed = 10;

    private const float upspeed = 5;

    /// <summary>Degrees about a player to try, nearest to the camera's own side first.</summary>
    protected static readonly float[] Headings = [0, 45, -45, 90, -90, 135, -135, 180];

    /// <summary>A stand-off that keeps this share of its length is taken as it is.</summary>
    protected const float WideEnough = 0.8f;

    /// <summary>Metres more room that another heading must give before the camera turns to it.</summary>
    protected const float RoomWorthTurning = 0.25f;

    /// <summary>
    /// Jumps to a place from which an entity is in view. Where a wall or a row of racks stands close behind the entity, the
    /// camera goes round it, as far as the side with the most room, and looks at the entity from there, rather than coming
    /// in to a hand's breadth of it and looking past it at the floor.
    /// </summary>
    public void SetTarget(BasicEntity entity)
    {
        var (offset, pitch, yaw) = CameraPreset.Of(CameraPreset.OnlookerRow);
        var pivot = CameraClearance.Pivot(entity);
        var full = Vector3.Distance(pivot, entity.Position + offset);
        var (best, room, turn) = (pivot, -1f, 0f);
        foreach (var heading in Headings)
        {
            var place = CameraClearance.Clear(pivot, entity.Position + (Rotations.AngleAxis(heading, Vector3.UnitY) * offset));
            var reach = Vector3.Distance(pivot, place);
            if (reach > room + RoomWorthTurning)
            {
                (best, room, turn) = (place, reach, heading);
            }

            if (room >= full * WideEnough)
            {
                break;
            }
        }

        (Pitch, Yaw) = (pitch, yaw + turn);
        camTra?.Position = best;
    }

    protected static void Fly(Transform camera, PlayerInputCompoment input)
    {
        var axes = input.Input.posInput;
        var across = GameConvert.GetVector2Forward((camera.Right * axes.X) + (camera.Forward * axes.Z));
        var step = ((across * mspeed) + (Vector3.UnitY * input.Lift * upspeed)) * Clock.DeltaTime;
        if (step != Vector3.Zero)
        {
            camera.Position = CameraClearance.Glide(camera.Position, step);
        }
    }
}
