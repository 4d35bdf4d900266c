/*
 * Draws one camera's picture into a render target in a fixed order that lets the depth buffer do
 * its work. Solid things lay down depth, the sky then comes after them, and see-through items are
 * blended last, in the order of their queue. GL state is shared by all the steps and is not
 * restored at the end, so each Draw starts by resetting it. Quads of the see-through items share
 * one buffer, which is filled once and drawn from in ranges.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Stillhunt.Engine.Graphics;

namespace Stillhunt.Desktop.Rendering;

/// <summary>Carries out a camera's pass: shadows, solid things, outlines, the sky, then whatever can be seen through.</summary>
internal sealed class WorldPainter(GL gl, GpuAssets assets)
{
    private readonly ShadowPainter shadows = new(gl, assets);
    private readonly LitPainter lit = new(gl, assets);
    private readonly SkyPainter sky = new(gl);
    private readonly OutlinePainter outlines = new(gl, assets);
    private readonly ShaderProgram flat = new(gl, "flat", "SECOND_PICTURE 0");
    /// <summary>
    /// The described fields take 12, 4 and 8 bytes and have to follow the order of WorldVertex in
    /// memory.
    /// </summary>
    private readonly QuadStream<WorldVertex> quads =
        new(gl, layout => layout.Floats(VertexLayout.Position, 3).PackedColor().Floats(VertexLayout.Uv, 2));

    public void Draw(CameraPass pass, RenderTarget target)
    {
        ResetState();
        if (pass.Shadows is { } shadowView)
        {
            shadows.Draw(shadowView, pass.ShadowCasters);
        }

        // Comes after the shadows, because it sets the framebuffer, viewport and winding that all
        // later steps draw with.
        Open(target, pass);
        var viewProjection = target.Adapt(pass.ViewProjection);
        lit.Begin(pass, viewProjection);
        DrawSolid(pass.Solid);
        outlines.Draw(pass, viewProjection);
        if (pass.Clear == CameraClear.Sky)
        {
            sky.Draw(pass, viewProjection);
        }

        DrawSeeThrough(pass, viewProjection);
    }

    private void ResetState()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Clearing obeys the depth mask, and a flat item drawn last in the previous pass leaves it
        // off; without this the old depth would survive the clear.
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);
    }

    private void Open(RenderTarget target, CameraPass pass)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        // Turning the picture over reverses the winding of its triangles, so the front face has to
        // turn with it or culling would remove the wrong sides.
        gl.FrontFace(target.UpsideDown ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var color = pass.Background;
        // The colour is premultiplied: red 1 at alpha 0.5 is cleared as 0.5.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        // Any other kind of clear leaves the target's colour as it was, while depth and stencil
        // start afresh in each pass.
        var picture = pass.Clear == CameraClear.Color ? ClearBufferMask.ColorBufferBit : ClearBufferMask.None;
        gl.Clear(picture | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void DrawSolid(DrawQueue queue)
    {
        for (var i = 0; i < queue.Count; i++)
        {
            if (queue[i].Surface.Shading != Shading.Outline)
            {
                lit.Draw(queue[i]);
            }
        }
    }

    private void DrawSeeThrough(CameraPass pass, Matrix4x4 viewProjection)
    {
        quads.Fill(pass.QuadCorners);
        gl.Enable(EnableCap.Blend);
        for (var i = 0; i < pass.SeeThrough.Count; i++)
        {
            ref readonly var item = ref pass.SeeThrough[i];
            if (item.Surface.Shading == Shading.Translucent)
            {
                DrawTranslucent(item);
            }
            else
            {
                DrawFlat(item, viewProjection);
            }
        }
    }

    /// <summary>Depth goes down first, so that a faded chair does not show its own legs through its seat.</summary>
    private void DrawTranslucent(in DrawItem item)
    {
        // A flat item may have come before, which leaves its own program in use, culling off and
        // depth writes off.
        lit.Resume();
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        lit.Draw(item);
        gl.ColorMask(true, true, true, true);
        // The same triangles now land at equal depth, which passes only because the depth test is
        // Lequal.
        lit.Draw(item);
    }

    private void DrawFlat(in DrawItem item, Matrix4x4 viewProjection)
    {
        gl.Disable(EnableCap.CullFace);
        // Flat items are tested against depth but write none, so they do not hide the items after
        // them.
        gl.DepthMask(false);
        flat.Use();
        flat.Set("model", item.LocalToWorld * viewProjection);
        flat.Set("tint", item.Surface.Color);
        flat.Set("coverage", item.Surface.Shading == Shading.Additive ? 0f : 1f);
        assets.Bind(item.Surface.Texture);
        if (item.Mesh is { } mesh)
        {
            assets.Meshes[mesh].Draw();
        }
        else
        {
            quads.Draw(item.FirstQuad, item.QuadCount);
        }
    }
}
