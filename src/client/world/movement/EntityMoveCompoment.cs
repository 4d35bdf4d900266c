/*
 * Reads the move axes each frame and leaves the result on the entity: a step in MoveDirection and
 * a destination for the current movement mode. When the axes are let go, it clears the horizontal
 * motion once, which isflag remembers to do. While a check at the top of Update fails, isflag
 * keeps its value, so a release during a lock is handled after it.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Startup;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Turns the main player's move axes into steps, which the character controller makes in the next frame.</summary>
public sealed class EntityMoveCompoment : Module
{
    private PlayerInputCompoment? m_input;

    /// <summary>The axes were held in the frame before.</summary>
    private bool isflag;

    public override void Component_Enable() => (m_input, isflag) = (Entity.GetCompoment<PlayerInputCompoment>(), false);

    public override void Update()
    {
        if (m_input is not { isLock: false } || SceneManager.mainCamera is null || Entity.EntityDead || Entity.IsStunned
            || GameParamManager.Instance.playerMoveType != GameParamManager.PlayerMoveType.CharacterController)
        {
            return;
        }

        var isHeld = m_input.Input.posInput != Vector3.Zero;
        if (isHeld)
        {
            var step = Entity.LocalMovement(m_input) * Entity.MoveSpeed * BasicEntity.M_minParam;
            // The vertical part belongs to jumping and falling, so it is carried over.
            Entity.MoveDirection = step with { Y = Entity.MoveDirection.Y };
            Entity.MoveTo(Entity.Position + step);
        }
        else if (isflag)
        {
            Entity.MoveDirection *= Vector3.UnitY;
            if (Entity.CurMovementMode == MovementMode.Run)
            {
                Entity.StopMove();
            }
        }

        isflag = isHeld;
    }
}
