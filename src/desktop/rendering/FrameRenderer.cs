/*
 * Turns one draw list into a finished picture, in the window or in a bitmap. Both public ways in
 * meet in the private Draw, which refreshes the interface's preview textures, draws the world's
 * passes in their order and lays the interface on top. With smoothing, the world goes through a
 * multisampled framebuffer that is resolved into the target before the interface is drawn. The
 * painters share one GpuAssets, whose BeginFrame and EndFrame enclose everything that a frame
 * draws.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Stillhunt.Engine.Graphics;

namespace Stillhunt.Desktop.Rendering;

/// <summary>Draws the engine's draw lists with OpenGL 3.3. Its GPU objects end with the window's context.</summary>
public sealed class FrameRenderer
{
    private const int Samples = 4;
    private const uint WindowFramebuffer = 0;

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly WorldPainter world;
    private readonly InterfacePainter overlay;
    /// <summary>
    /// Shared by the window and by photographs, so it is resized to the target's size on each
    /// smooth draw.
    /// </summary>
    private readonly Framebuffer smoothWorld;
    private readonly Framebuffer smoothPreview;
    private readonly Framebuffer photograph;
    /// <summary>
    /// Owns no picture: DrawPreview attaches whichever preview's texture is due, so that a resolve
    /// can write into it.
    /// </summary>
    private readonly uint previewFramebuffer;
    private readonly FirstDrawRehearsal rehearsal = new();

    internal FrameRenderer(GL gl)
    {
        this.gl = gl;
        assets = new GpuAssets(gl);
        world = new WorldPainter(gl, assets);
        overlay = new InterfacePainter(gl, assets);
        smoothWorld = new Framebuffer(gl, Samples);
        smoothPreview = new Framebuffer(gl, Samples);
        photograph = new Framebuffer(gl, samples: 0);
        previewFramebuffer = gl.GenFramebuffer();
        Device = gl.GetStringS(StringName.Renderer);
        // Matches by substring, so a longer renderer name that contains "llvmpipe" counts as
        // software.
        IsSoftware = SoftwareRasterisers.Any(Device.Contains);
        if (IsSoftware)
        {
            NativeHeap.KeepFreedMemory();
        }

        // Every colour that reaches the blender is premultiplied.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public string Device { get; }

    /// <summary>Whether the processor does the drawing, which cannot afford to multisample the window.</summary>
    public bool IsSoftware { get; }

    /// <summary>The meshes and textures that are on the GPU now.</summary>
    public int GpuObjectCount => assets.Meshes.Count + assets.Textures.Count;

    /// <summary>Draws into the window's back buffer.</summary>
    public void Draw(DrawList list, int width, int height) => Draw(list, new RenderTarget(WindowFramebuffer, width, height), !IsSoftware);

    /// <summary>Draws off screen, at any size and with smooth edges, and reads the picture back.</summary>
    public SKBitmap Photograph(DrawList list, int width, int height)
    {
        photograph.Resize(width, height);
        Draw(list, new RenderTarget(photograph.Handle, width, height), smooth: true);
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        for (var row = 0; row < height; row++)
        {
            // OpenGL counts rows from the bottom and the bitmap from the top, so the rows are read
            // in reverse: at height 3, row 0 takes y 2 and row 2 takes y 0. Stepping by RowBytes
            // keeps each row at its place even if the bitmap pads its rows.
            var line = pixels[(row * picture.RowBytes)..];
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        return picture;
    }

    private void Draw(DrawList list, RenderTarget target, bool smooth)
    {
        assets.BeginFrame();
        // Previews come first because drawing them binds other framebuffers, and because the
        // interface samples their textures later in this same frame.
        RefreshPreviews(list.Interface);
        if (smooth)
        {
            smoothWorld.Resize(target.Width, target.Height);
            DrawWorld(list, target with { Framebuffer = smoothWorld.Handle });
            smoothWorld.ResolveInto(target.Framebuffer, target.Width, target.Height);
        }
        else
        {
            DrawWorld(list, target);
        }

        // The interface painter binds no framebuffer itself, so it relies on the target being
        // bound by now. Coming after the resolve, the interface is not multisampled with the
        // world.
        overlay.Draw(list.Interface, target.Width, target.Height);
        assets.EndFrame();
    }

    private void DrawWorld(DrawList list, RenderTarget target)
    {
        if (!rehearsal.IsOver)
        {
            rehearsal.Step(list, world, target);
        }

        // Must follow the rehearsal, which draws into this same target. Only colour is cleared
        // here, and a list without passes leaves plain opaque black.
        Wipe(target.Framebuffer, alpha: 1);
        foreach (var pass in list.Passes)
        {
            world.Draw(pass, target);
        }
    }

    /// <summary>Draws the render textures that the interface shows and whose pictures have changed.</summary>
    private void RefreshPreviews(InterfaceGeometry geometry)
    {
        foreach (ref readonly var batch in geometry.Batches)
        {
            // The stored version makes an unchanged preview cost nothing but this comparison, and
            // it is updated only after the drawing is done.
            if (batch.Texture is RenderTexture preview && assets.Textures[preview] is var copy && copy.DrawnVersion != preview.Version)
            {
                DrawPreview(preview, copy.Handle);
                copy.DrawnVersion = preview.Version;
            }
        }
    }

    private void DrawPreview(RenderTexture preview, uint texture)
    {
        smoothPreview.MakeRoom(preview.Width, preview.Height);
        // Alpha 0 keeps the preview transparent wherever its pass paints nothing. A preview
        // without a pass becomes wholly transparent.
        Wipe(smoothPreview.Handle, alpha: 0);
        if (preview.Pass is { } pass)
        {
            world.Draw(pass, new RenderTarget(smoothPreview.Handle, preview.Width, preview.Height, UpsideDown: true));
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previewFramebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        smoothPreview.ResolveInto(previewFramebuffer, preview.Width, preview.Height);
    }

    private void Wipe(uint framebuffer, float alpha)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
