using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>The spectator's camera. It flies freely, or by itself to a player who is about to come back.</summary>
public sealed class DieCameraCompoment() : FlyingCamera(CameraCompomentType.Die)
{
    private const float TangentOfHalfView = 0.57735026f;
    private const float ArrivalDistance = 1;

    private Vector3 targetentitypos;
    private bool isrearch = true;
    private Action? finish;

    /// <summary>Starts a flight to where all of the player is in view; the action runs once, on arrival.</summary>
    public void SetLookTarget(BasicEntity entity, Action? onArrival)
    {
        if (camTra is not { } camera)
        {
            return;
        }

        var size = Entity.BoundSize;
        var realdis = (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / TangentOfHalfView) + 1;
        camera.LookAt(Entity.Position);
        targetentitypos = CameraClearance.Clear(entity.CameraPos, entity.CameraPos - (camera.Forward * realdis));
        TakeAnglesFromCamera();
        (isrearch, finish) = (false, onArrival);
    }

    public override void Component_Enable()
    {
        base.Component_Enable();
        (isrearch, finish) = (true, null);
        m_input?.Reset();

        // Starting from zero, the first drag would snap the view round to face along z.
        TakeAnglesFromCamera();
    }

    protected override void Drive(Transform camera, PlayerInputCompoment input)
    {
        if (!isrearch)
        {
            Approach(camera);
            return;
        }

        Fly(camera, input);
        if (Pitch != 0 || Yaw != 0)
        {
            camera.Rotation = View;
        }
    }

    private void Approach(Transform camera)
    {
        camera.Position = Maths.MoveTowards(camera.Position, targetentitypos, Clock.DeltaTime * mspeed);
        if (Vector3.Distance(camera.Position, targetentitypos) < ArrivalDistance)
        {
            var onArrival = finish;
            (isrearch, finish) = (true, null);
            onArrival?.Invoke();
        }
    }
}
