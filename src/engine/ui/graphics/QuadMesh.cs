using System.Numerics;
using System.Runtime.InteropServices;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>The quads of one graphic, in its own space.</summary>
internal sealed class QuadMesh
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<InterfaceVertex> vertices = [];

    public ReadOnlySpan<InterfaceVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear() => vertices.Clear();

    public void Add(Rect area, Color32 color, Rect uv, Rect secondUv = default)
    {
        if (area.IsEmpty)
        {
            return;
        }

        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            vertices.Add(new InterfaceVertex(At(area, corner), color, At(uv, corner), At(secondUv, corner)));
        }
    }

    /// <summary>Adds the triangle from the middle of an area to two points, given as fractions of the area.</summary>
    public void AddWedge(Rect area, Color32 color, Rect uv, Vector2 from, Vector2 to)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0.5f), from, to, to])
        {
            vertices.Add(new InterfaceVertex(At(area, corner), color, At(uv, corner)));
        }
    }

    private static Vector2 At(Rect rect, Vector2 fraction) => rect.Min + rect.Size * fraction;
}
