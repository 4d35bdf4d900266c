/*
 * Flies the main camera freely while the entity's current camera kind is Free. Drive moves it and
 * then writes the stored pitch and yaw over its rotation, so InitCam and the enable and disable
 * events first read those angles back from the camera.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>The free camera of a hider who stands locked in place.</summary>
public sealed class CameraCompoment_Two() : FlyingCamera(CameraCompomentType.Free)
{
    private const float Ceiling = 20;

    public void InitCam(Vector3 position, Quaternion rotation)
    {
        if (camTra is { } camera)
        {
            (camera.Position, camera.Rotation) = (position, rotation);
            // Without this the next Drive would turn the camera back to the old angles.
            TakeAnglesFromCamera();
        }
    }

    public override void Component_Register()
    {
        EventSystemManager.RegisterEvent(EventSystemEnums.CompomentEnable, KeepView);
        EventSystemManager.RegisterEvent(EventSystemEnums.CompomentDisbale, KeepView);
    }

    public override void Component_UnRegister()
    {
        EventSystemManager.UnregisterEvent(EventSystemEnums.CompomentEnable, KeepView);
        EventSystemManager.UnregisterEvent(EventSystemEnums.CompomentDisbale, KeepView);
    }

    protected override void Drive(Transform camera, PlayerInputCompoment input)
    {
        Fly(camera, input);
        // The cap acts only while rising: at 21 a rise brings the camera to 20, but without one it
        // stays.
        if (input.isRise && camera.Position.Y > Ceiling)
        {
            camera.Position = camera.Position with { Y = Ceiling };
        }

        camera.Rotation = View;
    }

    private void KeepView(EventSystemEnums eventType, NetworkParam? args) => TakeAnglesFromCamera();
}
