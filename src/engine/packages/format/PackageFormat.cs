using System.Globalization;
using System.IO.Compression;

namespace Stillhunt.Engine.Packages;

/// <summary>The layout of a package's zip file: an index, and one numbered entry for each asset.</summary>
internal static class PackageFormat
{
    public const string Signature = "stillhunt package 1";
    public const string Index = "index";

    private const int LargestEntry = 256 << 20;

    public static string EntryName(int index) => index.ToString(CultureInfo.InvariantCulture);

    public static void Write(ZipArchive zip, string name, byte[] bytes)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.Fastest);
        entry.LastWriteTime = new DateTime(2000, 1, 1);
        using var stream = entry.Open();
        stream.Write(bytes);
    }

    public static byte[] Read(ZipArchive zip, string name)
    {
        if (zip.GetEntry(name) is not { Length: >= 0 and <= LargestEntry } entry)
        {
            throw new InvalidDataException($"The entry {name} is missing.");
        }

        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);

        // The zip reader does not compare checksums itself.
        return Crc32.Of(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException($"The entry {name} is damaged.");
    }
}
