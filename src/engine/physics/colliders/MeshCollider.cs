using System.Numerics;
using System.Runtime.CompilerServices;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Physics;

/// <summary>The convex hull of a mesh.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Flat-shaded meshes repeat each corner for every face, and maps repeat each mesh many times.</summary>
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> DistinctCorners = [];

    /// <summary>When none is given, the mesh that the same object draws.</summary>
    [Saved]
    public Mesh? Mesh { get; set => Change(ref field, value); }

    internal override (Vector3[] Points, float Radius) Outline(Vector3 scale)
    {
        var mesh = Mesh ?? GetComponent<MeshRenderer>()?.Mesh;
        var corners = mesh is null ? [] : DistinctCorners.GetValue(mesh, static source => [.. source.Positions.Distinct()]);
        if (corners.Length == 0)
        {
            return ([Vector3.Zero], Thinnest);
        }

        var points = Array.ConvertAll(corners, corner => corner * scale);
        var box = Bounds.Around(points);
        return (Vector3.LessThanAny(box.Size, new Vector3(Thinnest)) ? CornersOf(box) : points, 0);
    }
}
