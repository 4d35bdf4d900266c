using System.Buffers.Binary;
using System.Formats.Tar;
using System.IO.Compression;

namespace Stillhunt.Packager;

/// <summary>
/// Writes a package's files into a zip file or a gzipped tar file, as its extension says. The run bits are set here, not
/// taken from the disk, so that a package made on any system starts on its own.
/// </summary>
internal static class Archive
{
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Runnable = Readable | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <summary>The file-type bits of a regular file, which a zip entry's Unix attributes carry beside its mode.</summary>
    private const int RegularFile = 0x8000;

    public static void Write(string path, IEnumerable<PackageFile> files)
    {
        var part = $"{path}.part";
        using (var output = File.Create(part))
        {
            if (path.EndsWith(".zip", StringComparison.Ordinal))
            {
                WriteZip(output, files);
                MarkMadeOnUnix(output);
            }
            else
            {
                WriteTarGz(output, files);
            }
        }

        File.Move(part, path, overwrite: true);
    }

    private static void WriteZip(Stream output, IEnumerable<PackageFile> files)
    {
        using var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true);
        foreach (var file in files)
        {
            var entry = zip.CreateEntry(file.Path, CompressionLevel.Optimal);
            entry.ExternalAttributes = (RegularFile | (int)ModeOf(file)) << 16;
            using var source = file.Open();
            using var target = entry.Open();
            source.CopyTo(target);
        }
    }

    /// <summary>
    /// Marks every entry of a finished zip file as made on a Unix system, which the zip library does only when it runs
    /// on one: unpackers read an entry's mode only from such entries.
    /// </summary>
    private static void MarkMadeOnUnix(Stream zip)
    {
        const int EndLength = 22, EntryLength = 46;
        var end = new byte[EndLength];
        zip.Seek(-EndLength, SeekOrigin.End);
        zip.ReadExactly(end);
        if (BinaryPrimitives.ReadUInt32LittleEndian(end) != 0x06054B50)
        {
            throw new InvalidDataException("The zip file does not end in its directory's closing record.");
        }

        var directory = new byte[BinaryPrimitives.ReadUInt32LittleEndian(end.AsSpan(12))];
        var start = BinaryPrimitives.ReadUInt32LittleEndian(end.AsSpan(16));
        zip.Seek(start, SeekOrigin.Begin);
        zip.ReadExactly(directory);
        for (int entry = 0, at = 0; entry < BinaryPrimitives.ReadUInt16LittleEndian(end.AsSpan(10)); entry++)
        {
            // The high byte of "version made by" names the system; 3 is Unix.
            directory[at + 5] = 3;
            at += EntryLength + BinaryPrimitives.ReadUInt16LittleEndian(directory.AsSpan(at + 28))
                + BinaryPrimitives.ReadUInt16LittleEndian(directory.AsSpan(at + 30)) + BinaryPrimitives.ReadUInt16LittleEndian(directory.AsSpan(at + 32));
        }

        zip.Seek(start, SeekOrigin.Begin);
        zip.Write(directory);
    }

    private static void WriteTarGz(Stream output, IEnumerable<PackageFile> files)
    {
        using var gzip = new GZipStream(output, CompressionLevel.Optimal);
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax);
        HashSet<string> folders = [];
        foreach (var file in files)
        {
            foreach (var folder in FoldersOf(file.Path).Where(folders.Add))
            {
                tar.WriteEntry(new PaxTarEntry(TarEntryType.Directory, $"{folder}/") { Mode = Runnable });
            }

            using var source = file.Open();
            tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, file.Path) { Mode = ModeOf(file), DataStream = source });
        }
    }

    private static UnixFileMode ModeOf(PackageFile file) => file.IsProgram ? Runnable : Readable;

    /// <summary>The folders that hold the path, outermost first.</summary>
    private static IEnumerable<string> FoldersOf(string path)
    {
        for (var slash = path.IndexOf('/', StringComparison.Ordinal); slash > 0; slash = path.IndexOf('/', slash + 1))
        {
            yield return path[..slash];
        }
    }
}
