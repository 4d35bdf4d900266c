using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>One movement mode. It moves the main player by input and every other entity by the server's word.</summary>
public abstract class EntityMovementBase
{
    protected const float gravity = 7;

    /// <summary>A position from the server that is farther off than this is taken at once.</summary>
    protected const float max_tolerance = 10;

    /// <summary>A change of position, or of facing, that is too small to report.</summary>
    protected const float PositionTolerance = 0.1f;

    private const float SnapDistance = 1;

    private EntityMovementController controller = null!;
    private Vector3 last_pos;
    private float last_dir;
    private int lastmodeindex;
    private bool last_reach;

    protected BasicEntity owner => controller.Owner;

    /// <summary>Only the main player has one.</summary>
    protected PlayerInputCompoment? inputCompoment => owner.GetCompoment<PlayerInputCompoment>();

    /// <summary>The mode has nowhere to move to.</summary>
    protected bool isreach { get; set; }

    protected Vector3 destination { get; set; }

    /// <summary>A change of facing, in radians, that is too small to report.</summary>
    protected virtual float tolerance => 0.01f;

    protected virtual Vector3 ReportedPosition => owner.Position;

    protected bool IsMainPlayer => EntityManager.IsMainPlayer(owner);

    protected Vector3 MoveAxes => inputCompoment?.Input.posInput ?? Vector3.Zero;

    /// <summary>One frame's way toward the destination, at the present height.</summary>
    protected Vector3 PlannedPosition =>
        Maths.MoveTowards(owner.Position, destination with { Y = owner.Position.Y }, owner.MoveSpeed * Clock.DeltaTime);

    public void Init(EntityMovementController movementController) => controller = movementController;

    public virtual void MoveTo(Vector3 target) => (destination, isreach) = (target, false);

    public abstract void StopMove();

    public abstract void Update();

    public abstract void OnEnter();

    public virtual void OnExit() => StopMove();

    /// <summary>Appends the state to a message that holds the mode, unless it has hardly changed since the last report.</summary>
    public bool OnSerialize(NetworkParam message)
    {
        var mode = message.ReadNextInt32();
        var (position, facing) = (owner.Position, owner.EntityDir);
        if (Vector3.Distance(position, last_pos) <= PositionTolerance && GameConvert.Equal(last_dir, facing, tolerance)
            && mode == lastmodeindex && isreach == last_reach)
        {
            return false;
        }

        message.AddVector(ReportedPosition);
        message.AddFloat(facing);
        message.AddBool(isreach);
        (last_pos, last_dir, lastmodeindex, last_reach) = (position, facing, mode, isreach);
        return true;
    }

    public abstract void OnDeserialize(NetworkParam message);

    public virtual void OnnDeserializeRelocate(NetworkParam message)
    {
    }

    public virtual void OnDeserializeRotate(NetworkParam message) =>
        controller.Rotate(message.ReadNextFloat(), message.ReadNextFloat(), message.ReadNextFloat());

    protected void ForceNextReport() => lastmodeindex = (int)MovementMode.Invalid;

    protected bool IsFarFrom(Vector3 position) => Vector3.Distance(owner.Position, position) > max_tolerance;

    protected void Relocate(NetworkParam message)
    {
        var flags = (RelocateFlags)message.ReadNextUInt8();
        if (flags.HasFlag(RelocateFlags.Position))
        {
            PathFindingManager.SamplePosition(message.ReadNextVector(), out var position, SnapDistance);
            owner.SetPosition(position);
        }

        if (flags.HasFlag(RelocateFlags.EntityDir))
        {
            owner.SetDirection(message.ReadNextFloat(), immediate: true);
        }
    }
}
