using System.Numerics;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Physics;

/// <summary>A solid capsule along its object's up axis. One that is lower than it is wide is a ball.</summary>
public class CapsuleCollider : Collider
{
    [Saved]
    public Vector3 Center { get; set => Change(ref field, value); }

    [Saved]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Saved]
    public float Height { get; set => Change(ref field, value); } = 2;

    internal override (Vector3[] Points, float Radius) Outline(Vector3 scale)
    {
        var (radius, halfLength) = Measure(scale);
        var tip = Vector3.UnitY * halfLength;
        return ([(Center * scale) - tip, (Center * scale) + tip], radius);
    }

    /// <summary>The radius, and half the length of the straight part, at a scale.</summary>
    private protected (float Radius, float HalfLength) Measure(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        var radius = MathF.Max(Radius * MathF.Max(size.X, size.Z), Thinnest);
        return (radius, MathF.Max(0, (Height * size.Y / 2) - radius));
    }
}
