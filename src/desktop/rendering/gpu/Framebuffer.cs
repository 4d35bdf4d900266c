using Silk.NET.OpenGL;

namespace Stillhunt.Desktop.Rendering;

/// <summary>Off-screen colour and depth, multisampled or not, that takes whatever size it is asked for.</summary>
internal sealed class Framebuffer(GL gl, int samples)
{
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private (int Width, int Height) size;

    public uint Handle { get; } = gl.GenFramebuffer();

    public void Resize(int width, int height)
    {
        if (size == (width, height))
        {
            return;
        }

        size = (width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>Merges the samples of the bottom-left part into another framebuffer, and leaves that one bound.</summary>
    public void ResolveInto(uint target, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
    }

    /// <summary>Resizes only to grow, for pictures of several sizes that take turns.</summary>
    public void MakeRoom(int width, int height) => Resize(Math.Max(width, size.Width), Math.Max(height, size.Height));

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
