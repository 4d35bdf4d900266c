/*
 * Owns one instance per movement mode, built on first use and kept for later, and forwards
 * updates, orders and server messages to the current one. SetMode runs the old mode's OnExit,
 * switches, then runs the new mode's OnEnter. With the mode Invalid there is no current instance,
 * and the forwarded calls do nothing. A timed turn runs beside the modes and is advanced before
 * them in Update.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>An entity's movement modes, of which one is current, and the timed turn that the server can ask for.</summary>
public sealed class EntityMovementController(BasicEntity owner)
{
    private readonly EntityMovementBase?[] movementModes = new EntityMovementBase?[(int)MovementMode.Max];
    private MovementMode curMovemntModeIndex = MovementMode.Invalid;
    private float srcOrient;
    private float dstOrient;
    private float rotateBeginTime;
    private float rotateSpeed;
    private bool rotating;
    /// <summary>
    /// Set while OnExit and OnEnter run, so a mode change requested from inside them is refused
    /// instead of nesting.
    /// </summary>
    private bool inModeTransition;

    public BasicEntity Owner => owner;

    public MovementMode CurrentMode => curMovemntModeIndex;

    private EntityMovementBase? Current => CurrentMode == MovementMode.Invalid ? null : movementModes[(int)CurrentMode];

    public void EnableMode(MovementMode mode)
    {
        // The behaviour check comes first because Max would index one past the end of the array.
        if (!HasBehaviour(mode) || movementModes[(int)mode] is not null)
        {
            return;
        }

        EntityMovementBase movement = mode switch
        {
            MovementMode.Run => new RunMovement(),
            MovementMode.Jump => new JumpMovement(),
            MovementMode.Drop => new DropMovement(),
            _ => new IdleMovement(),
        };
        // A mode reaches its owner through the controller, so Init has to come before any other
        // call on it.
        movement.Init(this);
        movementModes[(int)mode] = movement;
    }

    /// <summary>True when a new mode was entered. A mode without behaviour is refused, and so is a change during a change.</summary>
    public bool SetMode(MovementMode mode)
    {
        if (mode == CurrentMode || inModeTransition || !CanBeSet(mode))
        {
            return false;
        }

        inModeTransition = true;
        Current?.OnExit();
        EnableMode(mode);
        // Invalid and Max both end here as Invalid: the old mode is left, nothing is entered, and
        // the result is false.
        curMovemntModeIndex = HasBehaviour(mode) ? mode : MovementMode.Invalid;
        Current?.OnEnter();
        inModeTransition = false;
        return Current is not null;
    }

    public void Update()
    {
        if (rotating)
        {
            UpdateRotation();
        }

        Current?.Update();
    }

    public void Teleport(Vector3 position) => owner.TransCache.Position = position;

    public void MoveTo(Vector3 destination) => Current?.MoveTo(destination);

    public void StopMove() => Current?.StopMove();

    /// <summary>Turns between two facings by the shorter way, at radians per second.</summary>
    public void Rotate(float from, float to, float speed)
    {
        // During a running turn the facing is not set here; the next UpdateRotation works it out
        // from the new start.
        if (!rotating)
        {
            owner.SetDirection(from, immediate: false);
        }

        (srcOrient, dstOrient, rotateSpeed, rotateBeginTime, rotating) = (from, to, speed, Clock.Time, true);
    }

    /// <summary>Writes a movement report; false when there is nothing new to report.</summary>
    public bool OnSerialize(NetworkParam message)
    {
        if (Current is not { } movement)
        {
            return false;
        }

        // The mode's OnSerialize reads this number back before it appends the rest. When it
        // returns false the number stays in the message, so the caller has to clear it.
        message.AddInt32((int)CurrentMode);
        return movement.OnSerialize(message);
    }

    public void OnDeserializeMove(NetworkParam message)
    {
        var mode = (MovementMode)message.ReadNextInt32();
        if (CanBeSet(mode))
        {
            // A movement message brings its own facing, which a turn still running would
            // overwrite.
            rotating = false;
            SetMode(mode);
            Current?.OnDeserialize(message);
        }
    }

    public void OnDeserializeRelocate(NetworkParam message) => Current?.OnnDeserializeRelocate(message);

    public void OnDeserializeRotate(NetworkParam message) => Current?.OnDeserializeRotate(message);

    private static bool HasBehaviour(MovementMode mode) =>
        mode is MovementMode.Run or MovementMode.Jump or MovementMode.Drop or MovementMode.Idle;

    private static bool CanBeSet(MovementMode mode) => HasBehaviour(mode) || mode is MovementMode.Invalid or MovementMode.Max;

    private void UpdateRotation()
    {
        // Turning from 0.5 to 6 gives 5.5, which is more than half a circle, so it becomes about
        // -0.78 and the turn goes backward through 0. At speed 1 it takes about 0.78 seconds.
        // Equal facings give share 1, which avoids a division by zero and ends the turn at once.
        var delta = Maths.Repeat(dstOrient - srcOrient, MathF.Tau);
        delta -= delta > MathF.PI ? MathF.Tau : 0;
        var share = delta == 0 ? 1 : Maths.Clamp01((Clock.Time - rotateBeginTime) * rotateSpeed / MathF.Abs(delta));
        rotating = share < 1;
        owner.SetDirection(srcOrient + (delta * share), immediate: false);
    }
}
