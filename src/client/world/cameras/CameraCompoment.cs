using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>The hider's camera. The player turns with it, except while stunned, when it circles the player.</summary>
public sealed class CameraCompoment() : FollowingCamera(CameraCompomentType.Hider, riseSpeed: 5)
{
    private OperationState operation_state;

    /// <summary>The yaw of the latest drag step, which keeps a circling camera turning.</summary>
    private float dragarg;

    public override void SetXYAngle(float x, float y)
    {
        base.SetXYAngle(x, y);
        dragarg = y;
    }

    public void ChangeOperationState(OperationState state)
    {
        operation_state = state;
        TakeAnglesFromCamera();
    }

    /// <summary>Puts the camera behind another entity, until the next update puts it back.</summary>
    public void SetLookTarget(BasicEntity entity, float dis)
    {
        if (camTra is { } camera)
        {
            camera.Position = entity.Position - (GameConvert.GetVector2Forward(camera).Normalized * dis) + (Vector3.UnitY * height);
        }
    }

    public override void Component_Enable()
    {
        base.Component_Enable();
        var preset = CameraPreset.Of(CameraPreset.HiderRow);
        (offect, height, Pitch) = (preset.Offset, preset.Offset.Y, preset.Pitch);
        (operation_state, dragarg) = (OperationState.ChangeDir, 0);
    }

    protected override void Drive(Transform camera, PlayerInputCompoment input)
    {
        Rise(input);
        if (operation_state == OperationState.ChangeDir)
        {
            camera.Rotation = View;
            TurnPlayerWith(camera);
        }
        else
        {
            camera.Rotation = Rotations.Euler(Pitch, camera.EulerAngles.Y + (dragarg * MovementStep.PerFrame), 0);
        }

        camera.Position = PlaceBehindPlayer(camera);
    }
}
