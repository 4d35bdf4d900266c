/*
 * Splits Update by who controls the entity. For the main player, Walk prepares the position to
 * report and settles the vertical motion, while the horizontal step comes from
 * EntityMoveCompoment. For others, Glide sets the position itself until the destination is
 * reached. The isreach flag ties this together: MoveTo clears it, StopMove sets it, and it picks
 * the reported position.
 */
using System.Numerics;
using Stillhunt.Client.Core;

namespace Stillhunt.Client.World;

/// <summary>On foot. The main player keeps to the ground; any other entity glides to where the server last saw it.</summary>
public sealed class RunMovement : EntityMovementBase
{
    private Vector3 UpLoadpos;

    protected override float tolerance => 0.1f;

    /// <summary>A walker reports a frame ahead; one who stands has no destination to be ahead on.</summary>
    protected override Vector3 ReportedPosition => isreach ? owner.Position : UpLoadpos;

    public override void OnEnter()
    {
        StopMove();
        // Standing still would look unchanged and go unreported, so the remembered mode is made to
        // differ.
        ForceNextReport();
        if (!IsMainPlayer)
        {
            owner.MoveDirection = Vector3.Zero;
        }
    }

    public override void MoveTo(Vector3 target)
    {
        if (isreach)
        {
            // UpLoadpos still holds the end of the last walk and is reported as soon as isreach is
            // cleared, so it starts again from here.
            UpLoadpos = owner.Position;
        }

        base.MoveTo(target);
        owner.SetAnimationBool(AnimationStates.RunParameter, true);
    }

    public override void StopMove()
    {
        isreach = true;
        owner.SetAnimationBool(AnimationStates.RunParameter, false);
    }

    public override void Update()
    {
        if (IsMainPlayer)
        {
            Walk();
        }
        else if (!isreach)
        {
            Glide();
        }
    }

    public override void OnDeserialize(NetworkParam message)
    {
        var position = message.ReadNextVector();
        owner.SetDirection(message.ReadNextFloat(), immediate: false);
        MoveTo(position);
        if (IsFarFrom(position))
        {
            owner.SetPosition(position);
        }
    }

    public override void OnnDeserializeRelocate(NetworkParam message)
    {
        owner.StopMove();
        Relocate(message);
    }

    private void Walk()
    {
        if (owner.CurCameraCompoment is CameraCompomentType.Free or CameraCompomentType.Die || owner.IsStunned)
        {
            return;
        }

        UpLoadpos = PlannedPosition;
        if (MoveAxes == Vector3.Zero)
        {
            StopMove();
            // Multiplying by UnitY clears X and Z and keeps the fall speed.
            owner.MoveDirection *= Vector3.UnitY;
        }

        if (owner.IsGrounded)
        {
            owner.MoveDirection = owner.MoveDirection with { Y = 0 };
        }
        else
        {
            owner.Fall(gravity);
        }
    }

    private void Glide()
    {
        // Height is taken from the server at once; only the horizontal way is spread over frames,
        // 0.1 per frame at speed 5 and 0.02 seconds.
        owner.SetPosition(PlannedPosition with { Y = destination.Y });
        owner.MoveDirection = Vector3.Zero;
        if (Vector3.Distance(owner.Position, destination) < PositionTolerance)
        {
            StopMove();
        }
    }
}
