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
    private readonly PixelScratch scratch = new();
    private int freeRequestsSeen;
    private int releasesSeen;
    private int closingsSeen;

    public GpuAssets(GL gl)
    {
        this.gl = gl;
        white.Pixels.AsSpan().Fill(byte.MaxValue);
        Meshes = new(mesh => new GpuMesh(gl, mesh));
        Textures = new(texture => new GpuTexture(gl, texture, scratch));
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
    /// Before a frame is drawn: the copies of assets that the game has released go at once, so that a scene's pictures are
    /// gone before the next scene's arrive, and what they held goes back to the system; when a scene has been closed, what
    /// its objects held goes too. Done before drawing, the frame that opens the loading screen never holds both scenes.
    /// </summary>
    public void BeginFrame()
    {
        var freed = false;
        if (Asset.Releases != releasesSeen)
        {
            releasesSeen = Asset.Releases;
            freed = Meshes.FreeReleased() | Textures.FreeReleased();
        }

        if (Scenes.Closings != closingsSeen)
        {
            // The first scene, which only starts the game, leaves too little behind to be worth a full collection.
            var isFirst = closingsSeen == 0;
            closingsSeen = Scenes.Closings;
            if (isFirst)
            {
                NativeHeap.GiveBackFreedMemory();
            }
            else
            {
                NativeHeap.GiveBackSceneMemory();
            }
        }
        else if (freed)
        {
            NativeHeap.GiveBackFreedMemory();
        }
    }

    /// <summary>After a frame is drawn: ages the copies, and frees what it did not draw when the game has asked for that.</summary>
    public void EndFrame()
    {
        if (Resources.FreeUnusedRequests != freeRequestsSeen)
        {
            freeRequestsSeen = Resources.FreeUnusedRequests;
            if (Meshes.FreeUnused() | Textures.FreeUnused())
            {
                NativeHeap.GiveBackFreedMemory();
            }
        }

        Meshes.EndFrame();
        Textures.EndFrame();
    }
}
