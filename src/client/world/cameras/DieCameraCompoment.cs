using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>The spectator's camera. It flies freely, or by itself to a player who is about to come back.</summary>
public sealed class DieCameraCompoment() : FlyingCamera(CameraCompomentType.Die)
{
    private const float TangentOfHalfView = 0.57735026f;
    private const float ArrivalDistance = 1;

    /// <summary>The sine of thirty degrees.</summary>
    private const float SteepestRise = 0.5f;

    private Vector3 targetentitypos;
    private bool isrearch = true;
    private Action? finish;

    /// <summary>
    /// Starts a flight to where all of the player is in view; the action runs once, on arrival. The camera stands back from
    /// the player on the side it looks from, or, where a wall stands close behind it there, on the side with the most room,
    /// so that the first view is of the player and the room about it rather than of a wall a hand's breadth away.
    /// </summary>
    public void SetLookTarget(BasicEntity entity, Action? onArrival)
    {
        if (camTra is not { } camera)
        {
            return;
        }

        var size = Entity.BoundSize;
        var realdis = (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / TangentOfHalfView) + 1;
        var middle = Entity.Position + (Vector3.UnitY * size.Y / 2);
        camera.LookAt(middle);
        targetentitypos = RoomiestStandOff(CameraClearance.Pivot(entity), camera.Forward, realdis);
        camera.Rotation = Rotations.Look(middle - targetentitypos);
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

    /// <summary>
    /// The point so far back from the pivot against the view, or turned about the pivot to the first heading that has room
    /// for all of that, else to the roomiest one. None rises steeply, so that a camera which looked down from above a wall
    /// does not stand off over its top, looking from the next room.
    /// </summary>
    private static Vector3 RoomiestStandOff(Vector3 pivot, Vector3 forward, float distance)
    {
        var (best, room) = (pivot, -1f);
        foreach (var turn in Headings)
        {
            var back = Gentle(turn == 0 ? -forward : Rotations.AngleAxis(turn, Vector3.UnitY) * -forward);
            var place = CameraClearance.Clear(pivot, pivot + (back * distance));
            var reach = Vector3.Distance(pivot, place);
            if (reach > room + RoomWorthTurning)
            {
                (best, room) = (place, reach);
            }

            if (room >= distance * WideEnough)
            {
                break;
            }
        }

        return best;
    }

    /// <summary>A way back that rises no steeper than the onlookers' usual view, so that the room shows round the player.</summary>
    private static Vector3 Gentle(Vector3 back)
    {
        var level = (back with { Y = 0 }).Normalized;
        return back.Y <= SteepestRise ? back : (level * MathF.Sqrt(1 - (SteepestRise * SteepestRise))) + (Vector3.UnitY * SteepestRise);
    }

    /// <summary>
    /// Flies on toward the end of the flight. Where something solid has come to lie on the way, such as the roof between a
    /// camera that flew above a building and a player inside it, the camera cuts to the end at once instead of going through.
    /// </summary>
    private void Approach(Transform camera)
    {
        var next = Maths.MoveTowards(camera.Position, targetentitypos, Clock.DeltaTime * mspeed);
        camera.Position = CameraClearance.IsOpen(camera.Position, next) ? next : targetentitypos;
        if (Vector3.Distance(camera.Position, targetentitypos) < ArrivalDistance)
        {
            var onArrival = finish;
            (isrearch, finish) = (true, null);
            onArrival?.Invoke();
        }
    }
}
