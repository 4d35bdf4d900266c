using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>A camera that stays behind the player, at a height that the player can change.</summary>
public abstract class FollowingCamera(CameraCompomentType kind, float riseSpeed) : CameraModule(kind)
{
    private const float minH = 0.3f;
    private const float maxH = 6;

    /// <summary>To the right and ahead of the player, as the camera looks; its height is not used.</summary>
    protected Vector3 offect { get; set; }

    protected float height { get; set; }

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
        Entity.Position + (camera.Right * offect.X) + (GameConvert.GetVector2Forward(camera) * offect.Z) + (Vector3.UnitY * height);

    protected void TurnPlayerWith(Transform camera) => Entity.SetDirection(GameConvert.GetVector2Forward(camera), immediate: true);
}
