using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>A module that the player turns by dragging, and that drives the main camera while its kind is the entity's choice.</summary>
public abstract class CameraModule(CameraCompomentType kind) : Module
{
    private const float SteepestPitch = 60;

    protected static Transform? camTra => SceneManager.mainCamera?.Transform;

    protected PlayerInputCompoment? m_input { get; private set; }

    /// <summary>Degrees below the horizon.</summary>
    protected float Pitch { get; set; }

    protected float Yaw { get; set; }

    protected Quaternion View => Rotations.Euler(Pitch, Yaw, 0);

    /// <summary>Turns the view by degrees of pitch and of yaw.</summary>
    public virtual void SetXYAngle(float x, float y) => (Pitch, Yaw) = (Math.Clamp(Pitch + x, -SteepestPitch, SteepestPitch), Yaw + y);

    public override void Component_Enable() => (m_input, Pitch, Yaw) = (Entity.GetCompoment<PlayerInputCompoment>(), 0, 0);

    public sealed override void Update()
    {
        if (Entity.CurCameraCompoment == kind && m_input is { } input && camTra is { } camera)
        {
            Drive(camera, input);
        }
    }

    protected abstract void Drive(Transform camera, PlayerInputCompoment input);

    /// <summary>
    /// Goes on from wherever the camera looks now. A view tilted upward reads back as a negative pitch, never as one near
    /// 360, so it is kept within the bounds of a drag rather than thrown to the steepest downward view.
    /// </summary>
    protected void TakeAnglesFromCamera()
    {
        if (camTra?.EulerAngles is { } angles)
        {
            (Pitch, Yaw) = (Math.Clamp(angles.X, -SteepestPitch, SteepestPitch), angles.Y);
        }
    }
}
