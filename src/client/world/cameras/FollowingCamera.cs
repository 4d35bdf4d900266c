using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>A camera that stays behind the player, at a height that the player can change.</summary>
public abstract class FollowingCamera(CameraCompomentType kind, float riseSpeed) : CameraModule(kind)
{
    private const float minH = 0.3f;
    private const float maxH = 6;

    /// <summary>Metres a second at which a camera that came in past a wall goes back out, so that the aim glides rather than jumps.</summary>
    private const float EaseOut = 6;

    /// <summary>How far out on the last stretch of its way the camera stood in the previous frame.</summary>
    private float boom = float.MaxValue;

    /// <summary>To the right and ahead of the player, as the camera looks; its height is not used.</summary>
    protected Vector3 offect { get; set; }

    protected float height { get; set; }

    public override void Component_Enable()
    {
        base.Component_Enable();
        boom = float.MaxValue;
    }

    /// <summary>Follows the rise and lower buttons for a frame, and returns how far they asked to go.</summary>
    protected float Rise(PlayerInputCompoment input)
    {
        var lift = input.Lift * riseSpeed * Clock.DeltaTime;
        if (lift != 0)
        {
            height = lift > 0 ? MathF.Min(height + lift, maxH) : MathF.Max(height + lift, minH);
        }

        return lift;
    }

    protected Vector3 PlaceBehindPlayer(Transform camera) =>
        KeepClear(height, camera.Right * offect.X, GameConvert.GetVector2Forward(camera) * offect.Z);

    /// <summary>
    /// The place that lies so high above the player's feet, then aside and ahead of that; or, where something solid stands
    /// in the way, the nearest clear point on the way out to it: up the player's middle, then aside, then back, and never so
    /// far that a wall comes between the camera and the player's chest.
    /// </summary>
    protected Vector3 KeepClear(float up, Vector3 aside, Vector3 ahead)
    {
        var feet = Entity.Position;
        var chest = feet + (Vector3.UnitY * Math.Clamp(up, CameraClearance.Lens, CameraClearance.ChestHeight));
        var column = CameraClearance.Clear(chest, feet + (Vector3.UnitY * up));
        var shoulder = CameraClearance.InSightOf(chest, column, CameraClearance.Clear(column, column + aside));
        var wanted = shoulder + ahead;
        var free = Vector3.Distance(shoulder, CameraClearance.Clear(shoulder, wanted));
        boom = MathF.Min(free, boom + (EaseOut * Clock.DeltaTime));

        // A post or a jamb can hide the player from part of the way only, so the place itself is what is looked from.
        var place = CameraClearance.InSightOf(chest, shoulder, shoulder + (ahead.Normalized * boom));
        boom = Vector3.Distance(shoulder, place);
        return place;
    }

    protected void TurnPlayerWith(Transform camera) => Entity.SetDirection(GameConvert.GetVector2Forward(camera), immediate: true);
}
