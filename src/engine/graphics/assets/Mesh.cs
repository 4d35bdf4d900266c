using System.Numerics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>
/// Indexed triangles, which must not change once they are in use. A triangle a, b, c faces along (b − a) × (c − a), so its
/// corners run clockwise seen from the front.
/// </summary>
public sealed class Mesh : Asset
{
    public Vector3[] Positions = [];
    public Vector3[] Normals = [];

    /// <summary>One for each position, or empty.</summary>
    public Vector2[] Uvs = [];

    /// <summary>Multiplied with the texture. One for each position, or empty for white.</summary>
    public Color32[] Colors = [];

    public int[] Indices = [];

    private Bounds? bounds;

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);
}
