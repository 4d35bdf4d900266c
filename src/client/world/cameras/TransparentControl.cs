using System.Numerics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>
/// Sits on the main camera and fades whatever stands between it and the player. What covers the middle of the view, where
/// the aim is, fades too: the player's own body or disguise, and a prop or wall beside the camera that stands nearer than
/// the player, as after a step sideways along a stack of crates.
/// </summary>
public sealed class TransparentControl : Component
{
    /// <summary>
    /// The share of the player's distance within which what covers the middle fades. What stands about as near as the
    /// player stands beside it, such as the prop that a hider has walked up to, and stays as it is.
    /// </summary>
    private const float NearShare = 0.85f;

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
            MarkOccluders(player.Position + (Vector3.UnitY * y_offect));
            MarkNearTheMiddle(Vector3.Dot(middle - Transform.Position, Transform.Forward) * NearShare);
            if (CoversTheMiddle(player))
            {
                foreach (var renderer in player.Renderers)
                {
                    Mark(renderer);
                }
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

    private void Mark(Renderer renderer)
    {
        if (LucencyDic.TryGetValue(renderer, out var fading))
        {
            fading.islucency = true;
        }
        else
        {
            LucencyDic.Add(renderer, new LucencyData(renderer));
        }
    }

    /// <summary>Whether the line through the middle of the view passes through the box that the player's model fills.</summary>
    private bool CoversTheMiddle(BasicEntity player)
    {
        var size = player.BoundSize;
        var half = new Vector3(MathF.Max(size.X, size.Z), size.Y, MathF.Max(size.X, size.Z)) / 2;
        var centre = player.Position + (Vector3.UnitY * half.Y);
        var (from, along) = (Transform.Position - centre, Transform.Forward);
        var (near, far) = (0f, float.MaxValue);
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
