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
        using var zip = new ZipArchive(output, ZipArchiveMode.Create);
        foreach (var file in files)
        {
            var entry = zip.CreateEntry(file.Path, CompressionLevel.Optimal);
            entry.ExternalAttributes = (RegularFile | (int)ModeOf(file)) << 16;
            using var source = file.Open();
            using var target = entry.Open();
            source.CopyTo(target);
        }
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
