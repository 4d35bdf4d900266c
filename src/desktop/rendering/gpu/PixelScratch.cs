using Texture = Stillhunt.Engine.Graphics.Texture;

namespace Stillhunt.Desktop.Rendering;

/// <summary>
/// The room in which pictures are decoded and reduced on their way to the GPU, kept from one upload to the next: a new
/// array for each picture and each of its levels was garbage of the size of the picture, which a scene's worth of them
/// left for the collector at the very moment that the scene arrived.
/// </summary>
internal sealed class PixelScratch
{
    private byte[] whole = [];
    private byte[] reduced = [];

    /// <summary>The picture's pixels, in room that the next call reuses.</summary>
    public byte[] Decode(Texture texture)
    {
        var pixels = Room(ref whole, texture.Width * texture.Height * Texture.BytesPerPixel);
        texture.ReadPixels(pixels);
        return pixels;
    }

    /// <summary>Room for the next level down from pixels that lie in one of the two buffers, in the other one.</summary>
    public byte[] Beside(byte[] pixels, int length) => ReferenceEquals(pixels, reduced) ? Room(ref whole, length) : Room(ref reduced, length);

    /// <summary>Lets go of the room, for the collector to take.</summary>
    public void Release() => (whole, reduced) = ([], []);

    private static byte[] Room(ref byte[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            buffer = new byte[length];
        }

        return buffer;
    }
}
