/*
 * Declares vertex attributes one after another, each starting where the previous one ended, so
 * calls must follow the order of the fields in memory.
 */
using Silk.NET.OpenGL;

namespace Stillhunt.Desktop.Rendering;

/// <summary>Describes the fields of a vertex, in their order in memory, to the bound vertex array and buffer.</summary>
internal struct VertexLayout(GL gl, int stride)
{
    public const uint Position = 0;
    public const uint Color = 1;
    public const uint Uv = 2;
    public const uint Normal = 3;
    /// <summary>
    /// Shares location 3 with the normal, so one layout can hold only one of them.
    /// </summary>
    public const uint SecondUv = 3;
    public const uint Swell = 4;

    private nint offset;

    public VertexLayout Floats(uint location, int count) => Add(location, count, VertexAttribPointerType.Float, sizeof(float));

    public VertexLayout PackedColor() => Add(Color, 4, VertexAttribPointerType.UnsignedByte, sizeof(byte));

    private VertexLayout Add(uint location, int count, VertexAttribPointerType type, int size)
    {
        gl.EnableVertexAttribArray(location);
        // Bytes are normalized, so 255 reaches the shader as 1.0; floats pass unchanged.
        gl.VertexAttribPointer(location, count, type, normalized: size == sizeof(byte), (uint)stride, offset);
        offset += count * size;
        // The returned copy carries the advanced offset along the chain: 12 after three floats, 16
        // after a colour.
        return this;
    }
}
