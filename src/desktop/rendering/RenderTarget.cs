using System.Numerics;

namespace Stillhunt.Desktop.Rendering;

/// <summary>Where a pass is drawn. Textures are stored top row first, so they are drawn upside down.</summary>
internal readonly record struct RenderTarget(uint Framebuffer, int Width, int Height, bool UpsideDown = false)
{
    /// <summary>The engine's depth runs from 0 to 1, and OpenGL's from −1.</summary>
    public static readonly Matrix4x4 DepthRange = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Matrix4x4 Adapt(Matrix4x4 viewProjection) => viewProjection * DepthRange * Matrix4x4.CreateScale(1, UpsideDown ? -1 : 1, 1);
}
