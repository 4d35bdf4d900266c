using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Stillhunt.Engine.Physics;

/// <summary>
/// The hull of some points, grown by a radius. One point makes a sphere, two a capsule and eight a box,
/// so scale, offset and turn can be worked into the points once.
/// </summary>
internal sealed class ConvexShape(Collider collider, Vector3[] points, float radius) : RigidBodyShape
{
    private readonly Vector3 inside = points.Aggregate(Vector3.Add) / points.Length;

    public Collider Collider => collider;

    public override void GetCenter(out JVector point) => point = inside;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var (farthest, reach) = (points[0], float.MinValue);
        foreach (var point in points)
        {
            var distance = Vector3.Dot(point, along);
            if (distance > reach)
            {
                (farthest, reach) = (point, distance);
            }
        }

        result = radius > 0 ? (JVector)farthest + (JVector.NormalizeSafe(direction) * radius) : farthest;
    }
}
