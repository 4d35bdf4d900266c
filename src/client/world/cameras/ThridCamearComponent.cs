using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>
/// The seeker's camera: over the shoulder, or low and ahead of the player in the crouch view, which comes back toward the
/// player rather than into a chair that stands closer than its place.
/// </summary>
public sealed class ThridCamearComponent() : FollowingCamera(CameraCompomentType.Captors, riseSpeed: 10)
{
    private float down_height;

    /// <summary>Starts the crouch view: level, a metre above the ground.</summary>
    public void SetDown()
    {
        (Pitch, down_height) = (0, 1);
        camTra?.Rotation = View;
    }

    public override void Component_Enable()
    {
        base.Component_Enable();
        (offect, Pitch, Yaw) = CameraPreset.Of(CameraPreset.SeekerRow);
        height = offect.Y;
    }

    protected override void Drive(Transform camera, PlayerInputCompoment input)
    {
        down_height += Rise(input);
        camera.Rotation = View;
        camera.Position = input.isDown
            ? KeepClear(down_height, Vector3.Zero, GameConvert.GetVector2Forward(camera))
            : PlaceBehindPlayer(camera);
        TurnPlayerWith(camera);
    }
}
