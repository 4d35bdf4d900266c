using System.Runtime.InteropServices;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>The quads of the whole interface, from back to front, in as few batches as their order allows.</summary>
public sealed class InterfaceGeometry
{
    private readonly List<InterfaceVertex> vertices = [];
    private readonly List<InterfaceBatch> batches = [];

    public ReadOnlySpan<InterfaceVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<InterfaceBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Adds quads of four corners each, given in order round the rim. No texture draws as white.</summary>
    public void AddQuads(ReadOnlySpan<InterfaceVertex> corners, Texture? texture, Texture? secondTexture, Rect clip)
    {
        if (corners.IsEmpty)
        {
            return;
        }

        if (batches is not [.., var last] || last.Texture != texture || last.SecondTexture != secondTexture || last.Clip != clip)
        {
            batches.Add(new InterfaceBatch(texture, secondTexture, clip, vertices.Count / 4, 0));
        }

        CollectionsMarshal.AsSpan(batches)[^1].QuadCount += corners.Length / 4;
        vertices.AddRange(corners);
    }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }
}
