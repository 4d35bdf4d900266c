using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>A camera that has left the player and flies by the move axes, stopping short of whatever is solid.</summary>
public abstract class FlyingCamera(CameraCompomentType kind) : CameraModule(kind)
{
    protected const float mspeed = 10;

    private const float upspeed = 5;

    /// <summary>Jumps to a place from which an entity is in view, or as near to it as the walls about the entity allow.</summary>
    public void SetTarget(BasicEntity entity)
    {
        (var offset, Pitch, Yaw) = CameraPreset.Of(CameraPreset.OnlookerRow);
        camTra?.Position = CameraClearance.Clear(CameraClearance.Pivot(entity), entity.Position + offset);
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
