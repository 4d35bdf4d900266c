using Silk.NET.OpenGL;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Texture = Stillhunt.Engine.Graphics.Texture;

namespace Stillhunt.Desktop.Rendering;

/// <summary>Every mesh and texture that is on the GPU.</summary>
internal sealed class GpuAssets
{
    private readonly GL gl;
    private readonly DynamicTexture white = new(1, 1) { Filter = TextureFilter.Nearest };
    private int freeRequestsSeen;
    private int releasesSeen;
    private int closingsSeen;

    public GpuAssets(GL gl)
    {
        this.gl = gl;
        white.Pixels.AsSpan().Fill(byte.MaxValue);
        Meshes = new(mesh => new GpuMesh(gl, mesh));
        Textures = new(texture => new GpuTexture(gl, texture));
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public GpuCache<Texture, GpuTexture> Textures { get; }

    /// <summary>No texture binds as white.</summary>
    public void Bind(Texture? texture) => Textures[texture ?? white].Bind();

    public void BindSecond(Texture texture)
    {
        gl.ActiveTexture(ShaderProgram.SecondPictureUnit);
        Bind(texture);
        gl.ActiveTexture(ShaderProgram.PictureUnit);
    }

    /// <summary>
    /// Ages the copies, and frees what this frame did not draw when the game has asked for it since the last frame. The
    /// copies of assets that the game has released go at once, so that a scene's pictures are gone before the next
    /// scene's arrive; what they held goes back to the system, and when a scene has been closed, what its objects held too.
    /// </summary>
    public void EndFrame()
    {
        var freed = false;
        if (Resources.FreeUnusedRequests != freeRequestsSeen)
        {
            freeRequestsSeen = Resources.FreeUnusedRequests;
            freed = Meshes.FreeUnused() | Textures.FreeUnused();
        }
        else if (Asset.Releases != releasesSeen)
        {
            freed = Meshes.FreeReleased() | Textures.FreeReleased();
        }

        releasesSeen = Asset.Releases;
        if (Scenes.Closings != closingsSeen)
        {
            closingsSeen = Scenes.Closings;
            NativeHeap.GiveBackSceneMemory();
        }
        else if (freed)
        {
            NativeHeap.GiveBackFreedMemory();
        }

        Meshes.EndFrame();
        Textures.EndFrame();
    }
}
