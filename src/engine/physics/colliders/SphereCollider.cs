using System.Numerics;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Physics;

/// <summary>A solid ball. Under an uneven scale it takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    [Saved]
    public Vector3 Center { get; set => Change(ref field, value); }

    [Saved]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override (Vector3[] Points, float Radius) Outline(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        return ([Center * scale], MathF.Max(Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)), Thinnest));
    }
}
