/*
 * Opens a built package without unpacking it to disk and keeps its regular files in memory.
 * FileFor derives the archive's path from the runtime identifier and fails the test when it is
 * missing; Read then picks the zip or tar reader by the file's ending. Both readers yield the same
 * dictionary of paths in the archive, so tests need not know which format they look at.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Reflection;
using Xunit;

namespace Stillhunt.Package.Tests;

/// <summary>A package that tools/package made, read as a player's unpacker reads it: its files by path, with their modes.</summary>
internal sealed class Package
{
    private Package(IReadOnlyDictionary<string, PackedFile> files) => Files = files;

    /// <summary>
    /// Comes from this test assembly's own build, so packages must be made with the same version or
    /// FileFor will not find them.
    /// </summary>
    public static string Version { get; } =
        typeof(Package).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public IReadOnlyDictionary<string, PackedFile> Files { get; }

    /// <summary>The package's file, which must be there: ./test makes the packages before it runs the tests.</summary>
    public static string FileFor(string rid)
    {
        var path = Path.Combine(Checkout.Root, "artifacts", "packages", $"Stillhunt-{Version}-{rid}{(rid.StartsWith("linux-", StringComparison.Ordinal) ? ".tar.gz" : ".zip")}");
        Assert.True(File.Exists(path), $"There is no {path}: tools/package makes it.");
        return path;
    }

    public static Package Read(string rid)
    {
        var path = FileFor(rid);
        return new(path.EndsWith(".zip", StringComparison.Ordinal) ? ReadZip(path) : ReadTarGz(path));
    }

    private static Dictionary<string, PackedFile> ReadZip(string path)
    {
        using var zip = ZipFile.OpenRead(path);
        // Folder entries end in a slash and are dropped. The upper 16 bits of the attributes hold
        // the Unix mode, and the mask removes the file type: 0x81ED becomes 0x1ED, which is 755 in
        // octal. A repeated path throws.
        return zip.Entries.Where(entry => !entry.FullName.EndsWith('/')).ToDictionary(
            entry => entry.FullName,
            entry => new PackedFile((UnixFileMode)((entry.ExternalAttributes >> 16) & 0xFFF), ReadAll(entry.Open())));
    }

    private static Dictionary<string, PackedFile> ReadTarGz(string path)
    {
        using var tar = new TarReader(new GZipStream(File.OpenRead(path), CompressionMode.Decompress));
        Dictionary<string, PackedFile> files = [];
        while (tar.GetNextEntry() is { } entry)
        {
            if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
            {
                // The bytes are copied before the next entry is asked for, since the gzip stream
                // cannot go back.
                files.Add(entry.Name, new PackedFile(entry.Mode, ReadAll(entry.DataStream!)));
            }
        }

        return files;
    }

    /// <summary>
    /// Takes over the stream and closes it, so callers pass a freshly opened one.
    /// </summary>
    private static byte[] ReadAll(Stream stream)
    {
        using (stream)
        {
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return bytes.ToArray();
        }
    }
}

/// <summary>A file in a package: its Unix mode and its bytes.</summary>
internal sealed record PackedFile(UnixFileMode Mode, byte[] Bytes)
{
    public bool IsRunnable => Mode.HasFlag(UnixFileMode.UserExecute);
}
