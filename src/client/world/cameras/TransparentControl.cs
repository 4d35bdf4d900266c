using System.Numerics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>
/// Sits on the main camera and fades whatever stands between it and the player. What covers the view nearer than the
/// player fades too: a prop or wall beside the camera across the middle of the view, as after a step sideways along a stack
/// of crates, and another player who stands there, anywhere but at the edge of the view. The player's own body or disguise
/// fades while it covers the middle of the view, or hides the thing that the player is walking up to.
/// </summary>
public sealed class TransparentControl : Component
{
    /// <summary>
    /// The share of the player's distance within which what covers the middle fades. What stands about as near as the
    /// player stands beside it, such as the prop that a hider has walked up to, and stays as it is.
    /// </summary>
    private const float NearShare = 0.85f;

    /// <summary>A camera nearer than this to the middle of the player's body looks at little else.</summary>
    private const float CloseToTheBody = 1.5f;

    /// <summary>How far ahead of the player a thing counts as the one that the player is walking up to, in metres.</summary>
    private const float WalkingUpTo = 2;

    /// <summary>The height above the player's feet at which it looks for that thing: a chair's seat, a crate's middle.</summary>
    private const float KneeHeight = 0.5f;

    /// <summary>A body nearer than the player that reaches no further in than this share of the view from its edge leaves it clear.</summary>
    private const float Edge = 0.15f;

    /// <summary>Points of the view, as shares of its width and height: the middle, and four round it a fifth of the view away.</summary>
    private static readonly Vector2[] MiddleOfTheView = [new(.5f, .5f), new(.3f, .5f), new(.7f, .5f), new(.5f, .3f), new(.5f, .7f)];

    private readonly Dictionary<Renderer, LucencyData> LucencyDic = [];
    private readonly List<RayHit> hits = [];
    private readonly List<Renderer> renderers = [];
    private BasicEntity? p_entity;
    private Camera? camera;
    private float y_offect;

    /// <summary>Keeps the view clear to a point that high above the player's feet.</summary>
    public void SetTarget(BasicEntity player, float height) => (p_entity, y_offect) = (player, height);

    protected override void OnFrame()
    {
        if (p_entity is not { IsAlive: true } player || player.GetCompoment<PlayerInputCompoment>() is not { } p_input)
        {
            return;
        }

        foreach (var fading in LucencyDic.Values)
        {
            fading.islucency = false;
            fading.Fade(Clock.DeltaTime);
        }

        if (!p_input.isLock && !player.EntityDead)
        {
            var middle = player.Position + (Vector3.UnitY * y_offect / 2);
            var near = Vector3.Dot(middle - Transform.Position, Transform.Forward) * NearShare;
            MarkOccluders(player.Position + (Vector3.UnitY * y_offect));
            MarkNearTheMiddle(near);
            MarkOtherPlayersNearer(player, near);
            if (Crosses(player, Transform.Position, Transform.Forward, float.MaxValue) || HidesWhatItWalksUpTo(player))
            {
                MarkAll(player, Vector3.Distance(Transform.Position, middle) < CloseToTheBody ? LucencyData.targetvalue : LucencyData.OwnBodyValue);
            }
        }

        RestoreUnmarked();
    }

    private void MarkOccluders(Vector3 target)
    {
        var line = target - Transform.Position;
        MarkAcross(new Ray(Transform.Position, line), line.Length(), WorldLayers.OccluderMask);
    }

    /// <summary>
    /// Marks what stands well nearer than the player across the middle of the view: on the line of the aim and on lines
    /// through points round it, so that a haystack right beside the camera fades though the aim itself just passes it.
    /// </summary>
    private void MarkNearTheMiddle(float depth)
    {
        if (depth <= 0 || (camera ??= GetComponent<Camera>()) is not { } view)
        {
            return;
        }

        foreach (var share in MiddleOfTheView)
        {
            var ray = view.ScreenPointToRay(share * Screen.Size);
            MarkAcross(ray, depth / MathF.Max(Vector3.Dot(ray.Direction, Transform.Forward), 0.1f), WorldLayers.NearOccluderMask);
        }
    }

    /// <summary>Marks every renderer of whatever the ray passes through within the distance.</summary>
    private void MarkAcross(Ray ray, float distance, int layerMask)
    {
        if (distance <= 0)
        {
            return;
        }

        PhysicsWorld.RaycastAll(ray, hits, distance, layerMask);
        foreach (var hit in hits)
        {
            renderers.Clear();
            hit.Collider.SceneObject.GetComponentsInChildren(renderers);
            foreach (var renderer in renderers)
            {
                Mark(renderer);
            }
        }
    }

    /// <summary>Marks every other player who stands nearer than that depth and reaches into the view beyond its edge.</summary>
    private void MarkOtherPlayersNearer(BasicEntity player, float depth)
    {
        if (depth <= 0 || (camera ??= GetComponent<Camera>()) is not { } view)
        {
            return;
        }

        foreach (var other in EntityManager.entityMap.Values)
        {
            if (other != player && other is PlayerEntity { IsAlive: true, IsComplete: true } && CoversTheViewNearer(view, other, depth))
            {
                MarkAll(other);
            }
        }
    }

    /// <summary>Whether the box that the entity's model fills lies nearer than the depth and reaches in from the edge of the view.</summary>
    private bool CoversTheViewNearer(Camera view, BasicEntity entity, float depth)
    {
        var (centre, half) = Box(entity);
        if (Vector3.Dot(centre - Transform.Position, Transform.Forward) is var ahead && (ahead <= 0 || ahead >= depth))
        {
            return false;
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = centre + (half * new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1));
            var seen = view.WorldToViewportPoint(point);
            if (seen.Z <= view.NearClip)
            {
                // A corner at or behind the lens: the body stands right round the camera.
                return true;
            }

            (low, high) = (Vector2.Min(low, seen.XY), Vector2.Max(high, seen.XY));
        }

        return low.X < 1 - Edge && high.X > Edge && low.Y < 1 - Edge && high.Y > Edge;
    }

    /// <summary>
    /// Whether a thing stands close in front of the player, where the player walks, behind the player's own body as the
    /// camera sees it: the chair that a hider walks up to, the crate that a seeker is about to strike.
    /// </summary>
    private bool HidesWhatItWalksUpTo(BasicEntity player)
    {
        var facing = player.Transform.Forward with { Y = 0 };
        if (facing.LengthSquared() < 1e-6f)
        {
            return false;
        }

        var knee = player.Position + (Vector3.UnitY * MathF.Min(KneeHeight, player.BoundSize.Y / 2));
        if (!PhysicsWorld.Raycast(new Ray(knee, facing), out var ahead, (player.BoundSize.Z / 2) + WalkingUpTo, WorldLayers.ThingMask))
        {
            return false;
        }

        var line = ahead.Point - Transform.Position;
        return Crosses(player, Transform.Position, Vector3.Normalize(line), line.Length());
    }

    private void MarkAll(BasicEntity entity, float target = LucencyData.targetvalue)
    {
        foreach (var renderer in entity.Renderers)
        {
            Mark(renderer, target);
        }
    }

    private void Mark(Renderer renderer, float target = LucencyData.targetvalue)
    {
        if (LucencyDic.TryGetValue(renderer, out var fading))
        {
            (fading.islucency, fading.Target) = (true, target);
        }
        else
        {
            LucencyDic.Add(renderer, new LucencyData(renderer, target));
        }
    }

    /// <summary>
    /// The box that an entity's model fills: round the parts that it shows, such as a big head and a hat that reach past the
    /// size of its table row, or else as wide every way round as that row's widest side, since it turns.
    /// </summary>
    private static (Vector3 Centre, Vector3 Half) Box(BasicEntity entity)
    {
        Bounds? shown = null;
        foreach (var part in entity.Renderers)
        {
            if (part.IsActiveAndEnabled)
            {
                shown = shown is { } so ? so.Union(part.Bounds) : part.Bounds;
            }
        }

        if (shown is { } parts)
        {
            return (parts.Center, parts.Extents);
        }

        var size = entity.BoundSize;
        var half = new Vector3(MathF.Max(size.X, size.Z), size.Y, MathF.Max(size.X, size.Z)) / 2;
        return (entity.Position + (Vector3.UnitY * half.Y), half);
    }

    /// <summary>Whether the line from a point along a direction passes through the entity's box within that length.</summary>
    private static bool Crosses(BasicEntity entity, Vector3 origin, Vector3 along, float length)
    {
        var (centre, half) = Box(entity);
        var from = origin - centre;
        var (near, far) = (0f, length);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-6f)
            {
                if (MathF.Abs(from[axis]) > half[axis])
                {
                    return false;
                }

                continue;
            }

            var (enter, leave) = ((-half[axis] - from[axis]) / along[axis], (half[axis] - from[axis]) / along[axis]);
            (near, far) = (MathF.Max(near, MathF.Min(enter, leave)), MathF.Min(far, MathF.Max(enter, leave)));
        }

        return near <= far;
    }

    private void RestoreUnmarked()
    {
        foreach (var (renderer, fading) in LucencyDic)
        {
            if (!fading.islucency)
            {
                fading.Restore();
                LucencyDic.Remove(renderer);
            }
        }
    }
}
