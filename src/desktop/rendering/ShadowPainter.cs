/*
 * Renders the casters' depth, as the light sees them, into one square texture that later passes
 * sample. The texture is made on the first Draw and reused after that, each Draw replacing its
 * contents. Draw leaves its own framebuffer and viewport set, so whoever draws next must set
 * theirs.
 */
using Silk.NET.OpenGL;
using Stillhunt.Engine.Graphics;

namespace Stillhunt.Desktop.Rendering;

/// <summary>Draws the shadow map, which stays bound to its own texture unit.</summary>
internal sealed unsafe class ShadowPainter(GL gl, GpuAssets assets)
{
    private readonly ShaderProgram program = new(gl, "depth");
    private readonly uint framebuffer = gl.GenFramebuffer();
    private uint map;

    public void Draw(in ShadowView view, ReadOnlySpan<ShadowCaster> casters)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Allocate attaches the texture to the bound framebuffer, so the bind above has to come
        // first.
        if (map == 0)
        {
            Allocate();
        }

        gl.Viewport(0, 0, ShadowView.Resolution, ShadowView.Resolution);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth slightly away from the light, so that a lit surface does not
        // shadow itself through rounding.
        gl.PolygonOffset(1.5f, 2f);
        program.Use();
        var viewProjection = view.ViewProjection * RenderTarget.DepthRange;
        foreach (ref readonly var caster in casters)
        {
            program.Set("model", caster.LocalToWorld * viewProjection);
            assets.Meshes[caster.Mesh].Draw();
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Allocate()
    {
        map = gl.GenTexture();
        gl.ActiveTexture(ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, map);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, ShadowView.Resolution, ShadowView.Resolution, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // Sampling then yields the result of a depth comparison instead of the depth, and linear
        // filtering blends neighbouring results.
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // Later picture binds go to this unit and so do not displace the map.
        gl.ActiveTexture(ShaderProgram.PictureUnit);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, map, 0);
        // With no colour attachment, the framebuffer needs both buffers set to none to be
        // complete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }
}
