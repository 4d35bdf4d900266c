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
    private bool isCollected;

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

        isCollected = Scenes.Closings != closingsSeen;
        if (isCollected)
        {
            closingsSeen = Scenes.Closings;
            GiveBack(freed);
        }
        else if (freed)
        {
            NativeHeap.GiveBackFreedMemory();
        }
    }

    /// <summary>
    /// After a frame is drawn: ages the copies, and when the game has asked for what nothing uses to be freed, frees what
    /// this frame did not draw and has the collector take what the loads before left behind: a scene's files as read and its
    /// meshes as laid out for the GPU, which otherwise stood beside the scene through the whole of it.
    /// </summary>
    public void EndFrame()
    {
        if (Resources.FreeUnusedRequests != freeRequestsSeen)
        {
            freeRequestsSeen = Resources.FreeUnusedRequests;
            var freed = Meshes.FreeUnused() | Textures.FreeUnused();
            if (!isCollected)
            {
                GiveBack(freed);
            }
        }
        else if (closingsSeen > 1)
        {
            NativeHeap.GiveBackHoles();
        }

        Meshes.EndFrame();
        Textures.EndFrame();
    }

    /// <summary>
    /// A full collection, but not while the game starts: the first scene and the login's leave too little behind to be
    /// worth holding up the first pictures.
    /// </summary>
    private void GiveBack(bool freed)
    {
        if (closingsSeen > 1)
        {
            // The room for decoding pictures is as large as the largest picture of the last loads; the next loads make it anew.
            scratch.Release();
            NativeHeap.GiveBackSceneMemory();
        }
        else if (freed)
        {
            NativeHeap.GiveBackFreedMemory();
        }
    }
}
