/*
 * Turns a center and size into the eight scaled corners that a ConvexShape is built from.
 */
using System.Numerics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Physics;

/// <summary>A solid box.</summary>
public sealed class BoxCollider : Collider
{
    [Saved]
    public Vector3 Center { get; set => Change(ref field, value); }

    [Saved]
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>
    /// CornersOf takes absolute sizes, so a negative scale still gives a solid box.
    /// </summary>
    internal override (Vector3[] Points, float Radius) Outline(Vector3 scale) =>
        (CornersOf(new Bounds(Center * scale, Size * scale)), 0);
}
