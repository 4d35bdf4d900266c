using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Startup;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>A camera that stays behind the player, at a height that the player can change.</summary>
public abstract class FollowingCamera(CameraCompomentType kind, float riseSpeed) : CameraModule(kind)
{
    private const float minH = 0.3f;
    private const float maxH = 6;

    /// <summary>Metres a second at which a camera that came in past a wall goes back out, so that the aim glides rather than jumps.</summary>
    private const float EaseOut = 6;

    /// <summary>
    /// Metres from the player's middle within which a camera that came straight in would show nothing but the faded body and
    /// whatever stands right before it: the player stands with its back to a wall, and the camera stays over its head.
    /// </summary>
    private const float ShortestBoom = 0.45f;

    /// <summary>A share of the picture at its edges within which the player's middle counts as out of it.</summary>
    private const float PictureMargin = 0.1f;

    /// <summary>Farther than a chest moves in a frame: a player put somewhere new is followed from there.</summary>
    private const float Leap = 2;

    /// <summary>How far out on the last stretch of its way the camera stood in the previous frame.</summary>
    private float boom = float.MaxValue;

    /// <summary>Where the way out set off in the previous frame: the player's chest, or the nearest point to it in clear air.</summary>
    private Vector3? pivot;

    private long pivotFrame;

    /// <summary>The player's chest as this frame's way out set off from it.</summary>
    private Vector3 lastChest;

    /// <summary>To the right and ahead of the player, as the camera looks; its height is not used.</summary>
    protected Vector3 offect { get; set; }

    protected float height { get; set; }

    public override void Component_Enable()
    {
        base.Component_Enable();
        (boom, pivot) = (float.MaxValue, null);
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

    /// <summary>
    /// Behind the player as the table puts it, or nearer where something stands in the way. Where the way out leaves the
    /// camera so high over the player's head, as in a corner or with a fence at the player's back, that the body is out of
    /// the picture, the camera comes straight in from where it would stand toward the player's middle instead: along that
    /// line the body stays where the full view shows it.
    /// </summary>
    protected Vector3 PlaceBehindPlayer(Transform camera)
    {
        var (aside, ahead) = (camera.Right * offect.X, GameConvert.GetVector2Forward(camera) * offect.Z);
        var place = KeepClear(height, aside, ahead);
        var middle = Entity.Position + (Vector3.UnitY * Math.Clamp(Entity.BoundSize.Y / 2, CameraClearance.Lens, CameraClearance.ChestHeight));
        if (IsInThePicture(camera, place, middle))
        {
            return place;
        }

        // Where the line to its own place is blocked too, as in a doorway's jamb beside the player, the camera tries
        // straight back along the view, which keeps the player's middle in the middle of the picture.
        var pivot = CameraClearance.Clear(lastChest, middle with { Y = MathF.Min(middle.Y, lastChest.Y) });
        var wanted = Entity.Position + (Vector3.UnitY * height) + aside + ahead;
        var boomed = Boom(pivot, wanted);
        if (!IsFitToLookFrom(camera, pivot, boomed, middle))
        {
            boomed = Boom(pivot, pivot - (camera.Forward * Vector3.Distance(pivot, wanted)));
        }

        return IsFitToLookFrom(camera, pivot, boomed, middle) ? boomed : place;
    }

    private static bool IsFitToLookFrom(Transform camera, Vector3 pivot, Vector3 boomed, Vector3 middle) =>
        Vector3.Distance(pivot, boomed) > ShortestBoom && IsClearAround(boomed) && IsInThePicture(camera, boomed, middle);

    /// <summary>As far out from a point toward a place as the lens keeps clear and in sight of the player's chest.</summary>
    private Vector3 Boom(Vector3 pivot, Vector3 wanted)
    {
        var boomed = CameraClearance.InSightOf(lastChest, pivot, CameraClearance.Clear(pivot, wanted));
        return CameraClearance.InSightOf(lastChest, boomed, CameraClearance.OffWhatIsNear(boomed));
    }

    /// <summary>
    /// Whether nothing lies within the lens's size of a place. The line in from the player's middle can set out touching a
    /// lamp on a desk beside it, and a cast that starts touching something passes through it.
    /// </summary>
    private static bool IsClearAround(Vector3 place) => Vector3.DistanceSquared(CameraClearance.OffWhatIsNear(place), place) < 1e-6f;

    /// <summary>Whether a point would show within the picture of the main camera, turned as it is, from a place.</summary>
    private static bool IsInThePicture(Transform camera, Vector3 place, Vector3 point)
    {
        if (SceneManager.mainCamera is not { } lens)
        {
            return true;
        }

        var (was, margin) = (camera.Position, PictureMargin);
        camera.Position = place;
        var seen = lens.WorldToViewportPoint(point);
        camera.Position = was;
        return seen.Z > lens.NearClip && seen.X > margin && seen.X < 1 - margin && seen.Y > margin && seen.Y < 1 - margin;
    }

    /// <summary>
    /// The place that lies so high above the player's feet, then aside and ahead of that; or, where something solid stands
    /// in the way, the nearest clear point on the way out to it: up the player's middle, then aside, then back, and never so
    /// far that a wall comes between the camera and the player's chest, nor past a wall that stands at the chest's height.
    /// </summary>
    protected Vector3 KeepClear(float up, Vector3 aside, Vector3 ahead)
    {
        var feet = Entity.Position;
        var chest = lastChest = FollowChest(feet + (Vector3.UnitY * Math.Clamp(up, CameraClearance.Lens, CameraClearance.ChestHeight)));
        var column = CameraClearance.Clear(chest, chest with { Y = feet.Y + up });
        var shoulder = CameraClearance.InSightOf(chest, column, CameraClearance.Clear(column, column + WithinWalls(chest, aside)));
        ahead = WithinWalls(shoulder with { Y = chest.Y }, ahead);
        var wanted = shoulder + ahead;
        var free = Vector3.Distance(shoulder, CameraClearance.Clear(shoulder, wanted));
        boom = MathF.Min(free, boom + (EaseOut * Clock.DeltaTime));

        // A post or a jamb can hide the player from part of the way only, so the place itself is what is looked from.
        var place = ahead == Vector3.Zero ? shoulder : CameraClearance.InSightOf(chest, shoulder, shoulder + (ahead.Normalized * boom));
        boom = Vector3.Distance(shoulder, place);
        return CameraClearance.InSightOf(chest, place, CameraClearance.OffWhatIsNear(place));
    }

    /// <summary>
    /// The player's chest, reached from where it was in the previous frame. A body pressed hard into a wall or a corner can
    /// have its middle in the wall or a hand's breadth from it, and a way out that set off from there would pass through
    /// the wall and look at the building from outside, or cut the wall open on the screen. A camera that was not following
    /// the player in the previous frame, a player put somewhere new, or a body that a wall let through, is followed from its
    /// chest again.
    /// </summary>
    private Vector3 FollowChest(Vector3 chest)
    {
        chest = CameraClearance.OffTheWalls(chest);
        var isFollowing = pivotFrame == Clock.FrameCount - 1 && pivot.HasValue && Vector3.DistanceSquared(pivot.Value, chest) < Leap * Leap;
        pivotFrame = Clock.FrameCount;
        if (!isFollowing)
        {
            pivot = chest;
            return chest;
        }

        // Seen from the previous frame's pivot, a chest inside a wall lies behind the wall's face, while from inside the
        // wall the pivot is in plain view. A body that the wall let through sees the wall's far side.
        var last = pivot!.Value;
        var isInside = CameraClearance.IsWallBetween(last, chest) && !CameraClearance.IsWallBetween(chest, last);
        pivot = isInside ? CameraClearance.ClearOfStructure(last, chest) : chest;
        return pivot.Value;
    }

    /// <summary>
    /// A leg of the way out, cut short where a wall stands in its way at the height of the chest. Over a room without a
    /// ceiling a camera lifted above the walls would otherwise go on over them and look in at the player from outside.
    /// </summary>
    private static Vector3 WithinWalls(Vector3 from, Vector3 leg)
    {
        var length = leg.Length();
        return length < 1e-3f ? leg : leg * (Vector3.Distance(from, CameraClearance.ClearOfStructure(from, from + leg)) / length);
    }

    protected void TurnPlayerWith(Transform camera) => Entity.SetDirection(GameConvert.GetVector2Forward(camera), immediate: true);
}
