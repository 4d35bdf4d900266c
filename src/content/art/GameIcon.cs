using System.Buffers.Binary;
using Stillhunt.Content.Avatars;
using Stillhunt.Engine.Device;

namespace Stillhunt.Content.Art;

/// <summary>
/// The game's icon, the fox of the avatars on its round ground, as each desktop system wants it: a picture for Linux,
/// an icon file for the Windows program's resources and one for a macOS bundle.
/// </summary>
public static class GameIcon
{
    public const string Picture = "Stillhunt.png";
    public const string WindowsIcon = "Stillhunt.ico";
    public const string MacIcon = "Stillhunt.icns";

    private const int PictureSize = 512;
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];

    /// <summary>The types of a macOS icon file's pictures, by their size in pixels.</summary>
    private static readonly (string Type, int Size)[] MacEntries = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>Writes the three files into the folder, touching only those that changed.</summary>
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        WriteIfChanged(Path.Combine(folder, Picture), Draw(PictureSize));
        WriteIfChanged(Path.Combine(folder, WindowsIcon), Ico([.. WindowsSizes.Select(size => (size, Draw(size)))]));
        WriteIfChanged(Path.Combine(folder, MacIcon), Icns([.. MacEntries.Select(entry => (entry.Type, Draw(entry.Size)))]));
    }

    /// <summary>The icon as a square PNG picture of the size.</summary>
    public static byte[] Draw(int size)
    {
        using var pen = new Pen(100, 100, size / 100f);
        AvatarSet.Fox(pen);
        return pen.ToPng();
    }

    /// <summary>A Windows icon file of PNG pictures, which every Windows since Vista reads.</summary>
    private static byte[] Ico((int Size, byte[] Png)[] pictures)
    {
        const int HeaderLength = 6, EntryLength = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        var offset = HeaderLength + (EntryLength * pictures.Length);
        foreach (var (size, png) in pictures)
        {
            // A size of 256 does not fit its byte and is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in pictures)
        {
            writer.Write(png);
        }

        writer.Flush();
        return file.ToArray();
    }

    /// <summary>A macOS icon file: its magic and length, then each picture with its type and length, all lengths big-endian.</summary>
    private static byte[] Icns((string Type, byte[] Png)[] pictures)
    {
        const int HeaderLength = 8;
        var file = new byte[HeaderLength + pictures.Sum(picture => HeaderLength + picture.Png.Length)];
        var at = Header(file, 0, "icns", file.Length);
        foreach (var (type, png) in pictures)
        {
            at = Header(file, at, type, HeaderLength + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }

        return file;
    }

    private static int Header(byte[] file, int at, string type, int length)
    {
        for (var i = 0; i < 4; i++)
        {
            file[at + i] = (byte)type[i];
        }

        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
        return at + 8;
    }

    private static void WriteIfChanged(string path, byte[] bytes)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            SafeFile.Write(path, bytes);
        }
    }
}
