/*
 * Streams vertices, four corners to a quad, and draws any run of those quads as indexed triangles.
 * Fill replaces the corners and must come before the Draw calls that use them. The indices follow
 * a fixed pattern, so they are kept between fills and rebuilt only when more quads arrive than
 * they cover.
 */
using Silk.NET.OpenGL;

namespace Stillhunt.Desktop.Rendering;

/// <summary>A vertex buffer that is refilled every frame and drawn as quads.</summary>
internal sealed unsafe class QuadStream<TVertex>
    where TVertex : unmanaged
{
    private const int IndicesPerQuad = 6;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private int capacity;

    public QuadStream(GL gl, Action<VertexLayout> describe)
    {
        this.gl = gl;
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        // The name need not be kept, as the vertex array remembers its element buffer.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        describe(new VertexLayout(gl, sizeof(TVertex)));
    }

    public void Fill(ReadOnlySpan<TVertex> corners)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        if (corners.Length / 4 > capacity)
        {
            // Makes indices for twice the quads at hand, so that slow growth does not rebuild them
            // each time: 40 corners are 10 quads and make room for 20.
            Grow(corners.Length / 2);
        }
    }

    public void Draw(int firstQuad, int count)
    {
        gl.BindVertexArray(array);
        // With an index buffer bound, the pointer is an offset in bytes: quad 3 starts at 3 * 6 *
        // 4 = 72.
        var offset = (void*)(firstQuad * IndicesPerQuad * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count * IndicesPerQuad), DrawElementsType.UnsignedInt, offset);
    }

    /// <summary>
    /// Relies on Fill having bound the vertex array, whose element buffer receives the indices.
    /// </summary>
    private void Grow(int quads)
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * IndicesPerQuad];
        for (var i = 0; i < indices.Length; i++)
        {
            // Index 8 belongs to quad 1, whose corners start at 4, and is third in the pattern,
            // giving corner 6.
            indices[i] = i / IndicesPerQuad * 4 + twoTriangles[i % IndicesPerQuad];
        }

        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        capacity = quads;
    }
}
