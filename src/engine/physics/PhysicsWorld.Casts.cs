using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Physics;

public static partial class PhysicsWorld
{
    /// <summary>Stands in for an unlimited length, and keeps the arithmetic of a cast finite.</summary>
    private const float Farthest = 10_000;

    private static readonly DynamicTree.RayCastFilterPre RayCandidate = IsCandidate;
    private static readonly DynamicTree.SweepCastFilterPre SweepCandidate = IsCandidate;
    private static readonly List<IDynamicTreeProxy> Nearby = [];

    // The tree's filters take no state, and a closure for each cast would allocate.
    private static (int Layers, Transform? Ignored) filter;

    /// <summary>The nearest collider along a ray. Like every cast, it skips colliders that it starts inside.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = Farthest, int layerMask = Layers.All)
    {
        hit = default;
        if (Prepare(layerMask) is not { } tree || ray.Direction == Vector3.Zero || !tree.RayCast(
            ray.Origin, ray.Direction, MathF.Min(maxDistance, Farthest), RayCandidate, static result => result.Lambda > 0,
            out var shape, out var normal, out var distance))
        {
            return false;
        }

        hit = new RayHit(((ConvexShape)shape!).Collider, ray.At(distance), normal, distance);
        return true;
    }

    /// <summary>Replaces the list's content with every collider along a ray, in no particular order.</summary>
    public static void RaycastAll(Ray ray, List<RayHit> hits, float maxDistance = Farthest, int layerMask = Layers.All)
    {
        hits.Clear();
        Nearby.Clear();
        if (ray.Direction != Vector3.Zero)
        {
            Prepare(layerMask)?.Query(Nearby, (JVector)ray.Origin, (JVector)ray.Direction);
        }

        foreach (var proxy in Nearby)
        {
            if (proxy is ConvexShape shape && IsCandidate(shape)
                && shape.RayCast(ray.Origin, ray.Direction, out var normal, out var distance) && distance > 0 && distance <= maxDistance)
            {
                hits.Add(new RayHit(shape.Collider, ray.At(distance), normal, distance));
            }
        }
    }

    /// <summary>The first collider that a ball meets on its way along a ray; the distance is how far the ball got.</summary>
    public static bool SphereCast(Ray ray, float radius, out RayHit hit, float maxDistance = Farthest, int layerMask = Layers.All) =>
        radius > 0
            ? Sweep(SupportPrimitives.CreateSphere(radius), ray, maxDistance, layerMask, null, out hit, out _)
            : Raycast(ray, out hit, maxDistance, layerMask);

    internal static bool Sweep<T>(
        in T solid, Ray ray, float maxDistance, int layerMask, Transform? ignored, out RayHit hit, out ConvexShape? struck)
        where T : ISupportMappable
    {
        (hit, struck) = (default, null);
        if (Prepare(layerMask, ignored) is not { } tree || ray.Direction == Vector3.Zero || !tree.SweepCast(
            solid, JQuaternion.Identity, ray.Origin, ray.Direction, MathF.Min(maxDistance, Farthest), SweepCandidate,
            static result => result.Normal.LengthSquared() > 0, out var shape, out _, out var point, out var inward, out var distance))
        {
            return false;
        }

        struck = (ConvexShape)shape!;
        hit = new RayHit(struck.Collider, point, -inward, distance);
        return true;
    }

    /// <summary>The shapes whose boxes reach into a box, outside an ignored hierarchy. The next cast reuses the list.</summary>
    internal static List<IDynamicTreeProxy> ShapesNear(Bounds box, Transform ignored)
    {
        Nearby.Clear();
        Prepare(Layers.All, ignored)?.Query(Nearby, new JBoundingBox(box.Min, box.Max));
        Nearby.RemoveAll(static shape => !IsCandidate(shape));
        return Nearby;
    }

    private static DynamicTree? Prepare(int layerMask, Transform? ignored = null)
    {
        PhysicsComponent.FollowAll();
        filter = (layerMask, ignored);
        return world?.DynamicTree;
    }

    private static bool IsCandidate(IDynamicTreeProxy proxy)
    {
        var owner = ((ConvexShape)proxy).Collider.SceneObject;
        return Layers.Contains(filter.Layers, owner.Layer) && (filter.Ignored is null || !owner.Transform.IsWithin(filter.Ignored));
    }
}
