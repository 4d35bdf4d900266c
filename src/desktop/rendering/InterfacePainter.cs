/*
 * Sets up the state for flat drawing, uploads all the interface's vertices once, then draws each
 * batch as a range of those quads, in list order so that later ones cover earlier ones. Two
 * variants of one shader serve batches with one picture and with two.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Desktop.Rendering;

/// <summary>Draws the interface's batches over whatever the bound framebuffer holds.</summary>
internal sealed class InterfacePainter(GL gl, GpuAssets assets)
{
    private readonly ShaderProgram onePicture = new(gl, "flat", "SECOND_PICTURE 0");
    private readonly ShaderProgram twoPictures = new(gl, "flat", "SECOND_PICTURE 1");
    private readonly QuadStream<InterfaceVertex> quads = new(
        gl, layout => layout.Floats(VertexLayout.Position, 2).PackedColor().Floats(VertexLayout.Uv, 2).Floats(VertexLayout.SecondUv, 2));

    public void Draw(InterfaceGeometry geometry, int width, int height)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        // Zero is the bottom edge, as it is for the scissor box, so both take the same
        // coordinates. At 800 by 600, the point (400, 300) lands in the middle of clip space.
        var pixelsToClip = Matrix4x4.CreateOrthographicOffCenter(0, width, 0, height, -1, 1);
        Prepare(onePicture, pixelsToClip);
        Prepare(twoPictures, pixelsToClip);
        quads.Fill(geometry.Vertices);
        foreach (ref readonly var batch in geometry.Batches)
        {
            Clip(batch.Clip, new Vector2(width, height));
            Bind(batch);
            quads.Draw(batch.FirstQuad, batch.QuadCount);
        }

        // Clearing obeys the scissor box too, so leaving this on would confine the next wipe to
        // the last batch's clip.
        gl.Disable(EnableCap.ScissorTest);
    }

    private static void Prepare(ShaderProgram program, Matrix4x4 pixelsToClip)
    {
        program.Use();
        program.Set("model", pixelsToClip);
        program.Set("tint", Vector4.One);
        program.Set("coverage", 1f);
    }

    private void Clip(Rect clip, Vector2 screen)
    {
        var min = Vector2.Round(Vector2.Clamp(clip.Min, Vector2.Zero, screen));
        // Clamping max from min upward keeps the size from going negative: a clip wholly right of
        // an 800 wide screen gives 800 for both, and nothing is drawn.
        var max = Vector2.Round(Vector2.Clamp(clip.Max, min, screen));
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    private void Bind(in InterfaceBatch batch)
    {
        assets.Bind(batch.Texture);
        if (batch.SecondTexture is { } second)
        {
            assets.BindSecond(second);
        }

        (batch.SecondTexture is null ? onePicture : twoPictures).Use();
    }
}
