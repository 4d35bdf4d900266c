/*
 * Copies a mesh into one interleaved vertex buffer and an index buffer, both remembered by a
 * vertex array, so that drawing needs little more than binding that array. The constructor uploads
 * everything but the swell directions, which DrawSwollen adds to the same array on its first call.
 * The mesh is kept for that later step. Dispose deletes the array and its buffers.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;

namespace Stillhunt.Desktop.Rendering;

/// <summary>A mesh's buffers on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint indexCount;
    /// <summary>
    /// Zero until the first swollen draw; GL ignores a zero among the buffers to delete.
    /// </summary>
    private uint swellBuffer;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        this.mesh = mesh;
        gl.BindVertexArray(array = gl.GenVertexArray());
        vertexBuffer = Upload<Vertex>(BufferTargetARB.ArrayBuffer, Interleave(mesh));
        // The calls follow the fields of Vertex, which puts them at bytes 0, 12, 16 and 24.
        new VertexLayout(gl, sizeof(Vertex))
            .Floats(VertexLayout.Position, 3).PackedColor().Floats(VertexLayout.Uv, 2).Floats(VertexLayout.Normal, 3);
        // The element buffer's binding belongs to the vertex array, so the array must still be
        // bound here.
        indexBuffer = Upload<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);

        // A driver reads wherever an index points, and meshes come from files.
        if (mesh.Indices.AsSpan().ContainsAnyExceptInRange(0, mesh.Positions.Length - 1))
        {
            Log.Error($"The mesh {mesh.Name} is damaged");
            // The index count stays zero, so a damaged mesh can still be drawn and disposed of,
            // but shows nothing.
            return;
        }

        indexCount = (uint)mesh.Indices.Length;
    }

    public void Draw()
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Few meshes are ever outlined, so the directions in which they swell are worked out when first needed.</summary>
    public void DrawSwollen()
    {
        if (swellBuffer == 0)
        {
            // The attribute is recorded in whichever array is bound, and another mesh's may be.
            gl.BindVertexArray(array);
            swellBuffer = Upload<Vector3>(BufferTargetARB.ArrayBuffer, MeshSwell.Directions(mesh));
            new VertexLayout(gl, sizeof(Vector3)).Floats(VertexLayout.Swell, 3);
        }

        Draw();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer, swellBuffer]);
    }

    private static Vertex[] Interleave(Mesh mesh)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            // Colours, uvs and normals may be missing or shorter than the positions; the vertices
            // left over get white, a zero uv and a normal pointing up.
            vertices[i] = new Vertex(
                mesh.Positions[i],
                i < mesh.Colors.Length ? mesh.Colors[i] : Color32.White,
                i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
                i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY);
        }

        return vertices;
    }

    private uint Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }

    /// <summary>One corner as the shaders read it.</summary>
    private readonly record struct Vertex(Vector3 Position, Color32 Color, Vector2 Uv, Vector3 Normal);
}
