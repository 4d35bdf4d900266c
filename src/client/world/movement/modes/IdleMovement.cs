/*
 * Waits for a reason to leave the mode, and checks jump first, then walking, then lost ground, so
 * a jump wins over held axes. Input counts for the main player in combat scenes; the ground check
 * applies to every entity. Orders to move, stop or turn are ignored here.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Standing on the server's word, until the player moves or the ground goes.</summary>
public sealed class IdleMovement : EntityMovementBase
{
    public override void OnEnter() => isreach = true;

    public override void MoveTo(Vector3 target)
    {
    }

    public override void StopMove()
    {
    }

    public override void Update()
    {
        var takesInput = IsMainPlayer && NetworkObjectManager.IsCombatScene;
        if (takesInput && inputCompoment is { isJump: true })
        {
            owner.SetEntityMoveMode(MovementMode.Jump);
        }
        else if (takesInput && MoveAxes != Vector3.Zero)
        {
            owner.SetEntityMoveMode(MovementMode.Run);
        }
        else if (!owner.IsGrounded)
        {
            owner.SetEntityMoveMode(MovementMode.Drop);
        }
        else
        {
            owner.MoveDirection = Vector3.Zero;
        }
    }

    public override void OnDeserialize(NetworkParam message)
    {
        // Values are read in the order they were written, so the position is taken out to get at
        // the facing.
        _ = message.ReadNextVector();
        owner.SetDirection(message.ReadNextFloat(), immediate: false);
        isreach = message.ReadNextBool();
    }

    public override void OnDeserializeRotate(NetworkParam message)
    {
    }
}
