/*
 * Applies gravity to the main player and lowers other entities toward the position the server
 * sent. Either way, touching the ground switches the entity to Run.
 */
using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Falling, until there is ground to run on.</summary>
public sealed class DropMovement : EntityMovementBase
{
    private const float SinkRate = 3;

    /// <summary>
    /// The instance is reused, so this replaces the destination of an earlier fall.
    /// </summary>
    public override void OnEnter() => MoveTo(owner.Position);

    public override void StopMove()
    {
        isreach = true;
        owner.CrossFade(AnimationStates.Idle);
    }

    public override void Update()
    {
        if (IsMainPlayer)
        {
            owner.Fall(gravity);
        }
        else
        {
            Sink();
        }

        if (owner.IsGrounded)
        {
            owner.SetEntityMoveMode(MovementMode.Run);
        }
    }

    public override void OnDeserialize(NetworkParam message) => MoveTo(message.ReadNextVector());

    private void Sink()
    {
        var step = (destination - owner.Position).Normalized * owner.MoveSpeed * BasicEntity.M_minParam * MovementStep.PerFrame;
        // Height closes a share of the gap each frame: at 0.02 seconds that is 6%, or 0.6 of a 10
        // unit drop.
        var height = Maths.Lerp(owner.Position.Y, destination.Y, Clock.DeltaTime * SinkRate);
        owner.SetPosition((owner.Position + step) with { Y = height });
    }
}
