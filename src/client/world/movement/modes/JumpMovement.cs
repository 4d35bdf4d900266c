/*
 * Launches the entity in OnEnter, then lets gravity work on MoveDirection.Y until it turns
 * negative, which counts as falling. The main player steers by MoveDirection and leaves for Run by
 * itself. Other entities move toward the last server position and stay in the mode until a message
 * changes it.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Startup;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>In the air after a jump. The main player can steer a little, and is back on foot on landing or after a long fall.</summary>
public sealed class JumpMovement : EntityMovementBase
{
    private const float jumpHeight = 1;

    /// <summary>How much the length of a step can change in a second.</summary>
    private const float Steering = 5;

    /// <summary>
    /// The position put in reports; it starts at the take-off point and then runs a frame ahead.
    /// </summary>
    private Vector3 UpLoadPos;
    private Vector3 maxJumpVec;

    protected override Vector3 ReportedPosition => UpLoadPos;

    public override void OnEnter()
    {
        UpLoadPos = owner.Position;
        MoveTo(owner.Position);
        owner.CrossFade(AnimationStates.Jump);
        // The root is the launch speed that reaches jumpHeight under gravity: √(2 × 1 × 7) ≈ 3.74,
        // before the entity's own factors.
        maxJumpVec = owner.TransCache.Up * MathF.Sqrt(2 * jumpHeight * gravity) * owner.JumpSpeed * BasicEntity.j_minParam;
        owner.MoveDirection = (owner.MoveDirection with { Y = 0 }) + maxJumpVec;
    }

    public override void StopMove()
    {
        isreach = true;
        owner.CrossFade(AnimationStates.Idle);
    }

    public override void Update()
    {
        var isMainPlayer = IsMainPlayer;
        if (isreach && !isMainPlayer)
        {
            return;
        }

        var isFalling = owner.MoveDirection.Y < 0;
        if (isFalling)
        {
            owner.CrossFade(AnimationStates.Run);
            owner.SetAnimationBool(AnimationStates.RunParameter, true);
        }

        if (!isMainPlayer)
        {
            owner.Fall(gravity);
            owner.SetPosition(PlannedPosition);
        }
        else if (isFalling && (owner.IsGrounded || owner.MoveDirection.Y < maxJumpVec.Y * -2))
        {
            owner.SetEntityMoveMode(MovementMode.Run);
            // Idle starts a jump whenever this is set, so it is cleared on landing.
            inputCompoment?.isJump = false;
        }
        else
        {
            Steer();
            owner.Fall(gravity);
            UpLoadPos = PlannedPosition;
        }
    }

    public override void OnDeserialize(NetworkParam message)
    {
        var position = message.ReadNextVector();
        owner.SetDirection(message.ReadNextFloat(), immediate: false);
        isreach = message.ReadNextBool();
        if (IsFarFrom(position))
        {
            owner.SetPosition(position);
        }
        else
        {
            MoveTo(position);
        }
    }

    public override void OnnDeserializeRelocate(NetworkParam message)
    {
        owner.StopMove();
        owner.SetEntityMoveMode(MovementMode.Run);
        Relocate(message);
    }

    private void Steer()
    {
        var wish = SceneManager.mainCamera is { } camera ? BasicEntity.LocalMovement(camera, MoveAxes) : Vector3.Zero;
        // The target keeps the present vertical speed, so steering changes only the horizontal
        // part, by at most 0.1 in a frame of 0.02 seconds. Without a camera the wish is zero and
        // the drift fades.
        var target = (wish * owner.MoveSpeed * BasicEntity.M_minParam) with { Y = owner.MoveDirection.Y };
        owner.MoveDirection = Maths.MoveTowards(owner.MoveDirection, target, MovementStep.FrameSeconds * Steering);
    }
}
