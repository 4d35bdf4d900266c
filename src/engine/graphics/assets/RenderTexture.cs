namespace Stillhunt.Engine.Graphics;

/// <summary>
/// A texture that a camera draws into. It keeps what the camera last saw as a pass, which the renderer carries out when the
/// texture is next shown: so a picture taken once survives skipped frames and the loss of its GPU copy.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture()
        : this(256, 256)
    {
    }

    public RenderTexture(int width, int height)
    {
        Width = width;
        Height = height;
        Filter = TextureFilter.Smooth;
    }

    /// <summary>What the texture shows; none before the first render.</summary>
    public CameraPass? Pass { get; private set; }

    /// <summary>Grows whenever the picture changes.</summary>
    public int Version { get; private set; }

    public override byte[] ReadPixels() => throw new NotSupportedException("The pixels of a render texture exist only on the GPU.");

    public override void ReadPixels(byte[] pixels) => ReadPixels();

    internal CameraPass BeginPass()
    {
        Version++;
        return Pass ??= new CameraPass();
    }
}
