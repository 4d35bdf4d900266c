using Silk.NET.OpenGL;
using Stillhunt.Engine.Graphics;
using Texture = Stillhunt.Engine.Graphics.Texture;

namespace Stillhunt.Desktop.Rendering;

/// <summary>A texture's pixels on the GPU, top row first. Making or refreshing one binds it to the active unit.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Leans toward the larger of two reduced copies, which keeps a scaled-down interface crisp.</summary>
    private const float Sharpening = -0.6f;

    private readonly GL gl;
    private readonly Texture texture;
    private readonly PixelScratch scratch;

    public GpuTexture(GL gl, Texture texture, PixelScratch scratch)
    {
        this.gl = gl;
        this.texture = texture;
        this.scratch = scratch;
        gl.BindTexture(TextureTarget.Texture2D, Handle = gl.GenTexture());
        SetSampling();
        var pixels = texture switch
        {
            RenderTexture => null,
            DynamicTexture dynamic => dynamic.Pixels,
            _ => scratch.Decode(texture),
        };
        Upload(0, pixels, texture.Width, texture.Height);
        if (texture is DynamicTexture painted)
        {
            painted.TakeChanges();
            Reduce();
        }
        else if (pixels is not null && texture.Filter == TextureFilter.Mipmapped)
        {
            UploadReducedCopies(pixels, texture.Width, texture.Height);
        }
    }

    public uint Handle { get; }

    /// <summary>For a render texture, the version of the picture that was last drawn into it.</summary>
    public int DrawnVersion { get; set; } = -1;

    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (texture is DynamicTexture painted && painted.TakeChanges() is (var firstRow, > 0 and var rowCount))
        {
            ReadOnlySpan<byte> rows = painted.Pixels.AsSpan(firstRow * painted.Width * painted.Channels);
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, 0, firstRow, (uint)painted.Width, (uint)rowCount,
                IsCoverage ? PixelFormat.Red : PixelFormat.Rgba, PixelType.UnsignedByte, rows);
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
            Reduce();
        }
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>A picture of coverage alone, one byte a pixel, which is sampled as premultiplied white.</summary>
    private bool IsCoverage => texture is DynamicTexture { Channels: 1 };

    private void SetSampling()
    {
        var enlarging = texture.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        var wrapping = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureMagFilter, enlarging);
        Set(TextureParameterName.TextureMinFilter, texture.Filter == TextureFilter.Mipmapped ? GLEnum.LinearMipmapLinear : enlarging);
        Set(TextureParameterName.TextureWrapS, wrapping);
        Set(TextureParameterName.TextureWrapT, wrapping);
        if (texture.Filter == TextureFilter.Mipmapped)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
        }

        if (IsCoverage)
        {
            foreach (var channel in (TextureParameterName[])[TextureParameterName.TextureSwizzleR, TextureParameterName.TextureSwizzleG, TextureParameterName.TextureSwizzleB, TextureParameterName.TextureSwizzleA])
            {
                Set(channel, GLEnum.Red);
            }
        }

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    private void Upload(int level, byte[]? pixels, int width, int height)
    {
        fixed (byte* start = pixels)
        {
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            gl.TexImage2D(
                TextureTarget.Texture2D, level, IsCoverage ? InternalFormat.R8 : InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                IsCoverage ? PixelFormat.Red : PixelFormat.Rgba, PixelType.UnsignedByte, start);
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        }
    }

    /// <summary>Every level down to a single pixel, as the sampling between levels needs them all.</summary>
    private void UploadReducedCopies(byte[] pixels, int width, int height)
    {
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (halfWidth, halfHeight) = MipLevels.HalfSize(width, height);
            var half = scratch.Beside(pixels, halfWidth * halfHeight * Texture.BytesPerPixel);
            MipLevels.Halve(pixels, width, height, half);
            (pixels, width, height) = (half, halfWidth, halfHeight);
            Upload(level, pixels, width, height);
        }
    }

    /// <summary>Has the GPU make the reduced copies again, for a picture that changes as the game runs.</summary>
    private void Reduce()
    {
        if (texture.Filter == TextureFilter.Mipmapped)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }
}
