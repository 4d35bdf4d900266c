using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

public abstract partial class BasicEntity
{
    /// <summary>The radius that movement asks the ground probe for.</summary>
    public const float radius = 0.1f;

    /// <summary>Turns a move speed into the length of one step.</summary>
    public const float M_minParam = 0.02f;

    /// <summary>Turns a jump speed into the scale of a jump and of gravity.</summary>
    public const float j_minParam = 0.01f;

    private const float rotateLerpSpeed = 10;
    private const float GroundOffset = 0.05f;

    private EntityMovementController? entitymoveController;
    private CharacterController? controller;
    private Quaternion targetRotation = Quaternion.Identity;
    private float moveSpeed = 100;
    private float jumpspeed = 6;
    private float fallCorrection;

    /// <summary>The displacement of one <see cref="MovementStep"/>, which the character controller makes a share of each frame.</summary>
    public Vector3 MoveDirection { get; set; }

    public float Tolerance { get; } = 0.05f;

    public float Controller_radius { get; protected set; }

    public float MoveSpeed => moveSpeed;

    public float JumpSpeed => jumpspeed;

    public Vector3 Position => transTemp?.Position ?? Vector3.Zero;

    public Vector3 Forward => TransCache.Forward;

    /// <summary>The facing in radians, from +x toward +z.</summary>
    public float EntityDir => MathF.Atan2(Forward.Z, Forward.X);

    public MovementMode CurMovementMode => entitymoveController?.CurrentMode ?? MovementMode.Invalid;

    internal bool IsGrounded => TransformUtil.SphereCast(this, radius, GroundOffset);

    /// <summary>The direction, level and of unit length, that the move axes mean when seen through a camera.</summary>
    public static Vector3 LocalMovement(Camera camera, Vector3 axes) =>
        ((camera.Transform.Right * axes.X) + (GameConvert.GetVector2Forward(camera.Transform) * axes.Z)).Normalized;

    /// <summary>The direction, of unit length, that the move axes mean from the entity's own facing.</summary>
    public Vector3 LocalMovement(PlayerInputCompoment input) =>
        ((TransCache.Right * input.Input.posInput.X) + (Forward * input.Input.posInput.Z)).Normalized;

    public void SetPosition(float x, float y, float z) => SetPosition(new Vector3(x, y, z));

    public void SetPosition(Vector3 position)
    {
        if (entitymoveController is null)
        {
            TransCache.Position = position;
        }
        else
        {
            entitymoveController.Teleport(position);
            SettleMainPlayer();
        }
    }

    /// <summary>
    /// Takes the main player's body out of what it was put into, to the nearest place with room. Everyone else stands
    /// where the server says, as their own clients placed them.
    /// </summary>
    protected void SettleMainPlayer()
    {
        if (EntityManager.IsMainPlayer(this))
        {
            (controller ??= GetComponent<CharacterController>())?.Settle();
        }
    }

    public void SetDirection(float orient, bool immediate) =>
        SetDirection(new Vector3(MathF.Cos(orient), 0, MathF.Sin(orient)), immediate);

    public void SetDirection(Vector3 direction, bool immediate)
    {
        if (direction == Vector3.Zero)
        {
            return;
        }

        targetRotation = Rotations.Look(direction);
        if (immediate)
        {
            TransCache.Rotation = targetRotation;
        }
    }

    public void MoveTo(float x, float y, float z) => MoveTo(new Vector3(x, y, z));

    public void MoveTo(Vector3 destination) => entitymoveController?.MoveTo(destination);

    public void StopMove()
    {
        MoveDirection = Vector3.Zero;
        entitymoveController?.StopMove();
    }

    public void EnableMovementMode(MovementMode mode) => (entitymoveController ??= new EntityMovementController(this)).EnableMode(mode);

    public void SetEntityMoveMode(MovementMode mode) => entitymoveController?.SetMode(mode);

    public bool SerializeMovement(NetworkParam message) => entitymoveController?.OnSerialize(message) ?? false;

    public void DeserializeMovement(NetworkParam message) => entitymoveController?.OnDeserializeMove(message);

    public void DeserializeRelocate(NetworkParam message) => entitymoveController?.OnDeserializeRelocate(message);

    public void DeserializeRotate(NetworkParam message) => entitymoveController?.OnDeserializeRotate(message);

    /// <summary>Lets one frame's gravity act on <see cref="MoveDirection"/>.</summary>
    internal void Fall(float gravity)
    {
        var pull = gravity * JumpSpeed * j_minParam;
        MoveDirection -= TransCache.Up * pull * MovementStep.FrameSeconds;

        // Gravity acts before the move, so long frames would jump lower than short ones. This keeps all on the same arc.
        fallCorrection = pull * (MovementStep.FrameSeconds - MovementStep.Seconds) / 2;
    }

    private void UpdateMovement()
    {
        fallCorrection = 0;
        entitymoveController?.Update();
        TurnTowardTarget();
        if (MoveDirection != Vector3.Zero)
        {
            controller ??= GetComponent<CharacterController>();
            controller?.Move((MoveDirection + (TransCache.Up * fallCorrection)) * MovementStep.PerFrame);
        }
    }

    private void TurnTowardTarget()
    {
        // Rounding would otherwise keep a resting entity, and all its colliders, moving for ever.
        const float settled = 1e-10f;
        var rotation = TransCache.Rotation;
        if (MathF.Min((rotation - targetRotation).LengthSquared(), (rotation + targetRotation).LengthSquared()) > settled)
        {
            TransCache.Rotation = Rotations.Slerp(rotation, targetRotation, Clock.DeltaTime * rotateLerpSpeed);
        }
    }

    private void RefreshMoveSpeed() => moveSpeed = Boosted(PlayerProps.MoveSpeed, PlayerProps.MoveSpeedMul, PlayerProps.MoveSpeedAdd);

    private void RefreshJumpSpeed() => jumpspeed = Boosted(PlayerProps.JumpSpeed, PlayerProps.JumpSpeedMul, PlayerProps.JumpSpeedAdd);

    private float Boosted(string value, string factor, string bonus) =>
        (entity_netobj.GetPropFloat(value) * (entity_netobj.GetPropFloat(factor) + 1)) + entity_netobj.GetPropFloat(bonus);
}
