using System.IO.Compression;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.Startup;

/// <summary>
/// Unpacks the queued archives on one background thread. The main thread fills the queue, starts it once, and then
/// only reads the counters and flags.
/// </summary>
public static class ZipManager
{
    private const int BlockSize = 1024;

    private static readonly Queue<RequestFileInfo> m_fileinfoQueue = new();
    private static string srcPath = "";
    private static string destPath = "";
    private static bool m_replace = true;
    private static long loadedsize;
    private static long totalsize;
    private static volatile string msg = "";
    private static volatile bool isdone;
    private static volatile bool iserror;

    /// <summary>Hears, after each block, how far the entry of that label is written.</summary>
    public delegate void ZipProgressHandler(string label, long written, long size);

    public delegate void ZipCompleteHandler();

    public delegate void ZipErrorHandler(string message);

    public static bool isDone => isdone;

    public static bool isError => iserror;

    /// <summary>The label of the entry being unpacked, or the text of the failure.</summary>
    public static string message => msg;

    /// <summary>The bytes written of the current entry.</summary>
    public static long loadedSize => Interlocked.Read(ref loadedsize);

    public static long totalSize => Interlocked.Read(ref totalsize);

    public static void Enqueue(RequestFileInfo archive) => m_fileinfoQueue.Enqueue(archive);

    public static void StartUnZips(string source, string destination, bool replace = true)
    {
        (srcPath, destPath, m_replace) = (source, destination.EndsWith('/') ? destination : $"{destination}/", replace);
        new Thread(() => UnpackAll(Report, () => isdone = true, Fail)) { Name = "Unpacker", IsBackground = true }.Start();
    }

    private static void Report(string label, long written, long size)
    {
        msg = label;
        Interlocked.Exchange(ref loadedsize, written);
        Interlocked.Exchange(ref totalsize, size);
    }

    private static void Fail(string message)
    {
        msg = message;
        iserror = true;
    }

    /// <summary>Ends in exactly one of <paramref name="complete"/> and <paramref name="error"/>.</summary>
    private static void UnpackAll(ZipProgressHandler progress, ZipCompleteHandler complete, ZipErrorHandler error)
    {
        while (m_fileinfoQueue.TryDequeue(out var m_currPatche))
        {
            var path = $"{srcPath}/{m_currPatche.name}";
            try
            {
                Unpack(path, progress);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                Discard(path);
                error(failure.Message);
                return;
            }
        }

        complete();
    }

    private static void Unpack(string path, ZipProgressHandler progress)
    {
        using var file = File.OpenRead(path);
        Directory.CreateDirectory(destPath);
        if (file.Length == 0)
        {
            return;
        }

        using var archive = new ZipArchive(file);
        var label = Path.GetFileName(path);
        foreach (var (entry, target) in FilesOf(archive, label))
        {
            if (m_replace || !File.Exists(target))
            {
                Extract(entry, target, $"{label}({Path.GetFileNameWithoutExtension(target)})", progress);
            }
        }
    }

    /// <summary>The entries that are files, with where they go. An archive that would reach outside its folder gets nowhere.</summary>
    private static List<(ZipArchiveEntry Entry, string Target)> FilesOf(ZipArchive archive, string label)
    {
        var files = new List<(ZipArchiveEntry, string)>();
        foreach (var entry in archive.Entries)
        {
            var name = entry.FullName.Replace('\\', '/');
            var target = destPath + name;
            if (Path.GetFileName(name).Length == 0 || entry.CompressedLength == 0)
            {
                continue;
            }

            if (Path.IsPathRooted(name) || !UpdaterUtils.IsInside(destPath, target))
            {
                throw new InvalidDataException($"{label} holds a path outside its folder: {name}");
            }

            files.Add((entry, target));
        }

        return files;
    }

    /// <summary>Goes through a temporary file: half a package would hide the good built-in one at the next start.</summary>
    private static void Extract(ZipArchiveEntry entry, string target, string label, ZipProgressHandler progress)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        var temporary = $"{target}.tmp";
        try
        {
            if (CopyOut(entry, temporary, label, progress) != entry.Crc32)
            {
                throw new InvalidDataException($"{entry.FullName} is damaged");
            }

            File.Move(temporary, target, overwrite: true);
        }
        finally
        {
            Discard(temporary);
        }
    }

    /// <returns>The checksum of what was written.</returns>
    private static uint CopyOut(ZipArchiveEntry entry, string path, string label, ZipProgressHandler progress)
    {
        using var source = entry.Open();
        using var file = File.Create(path);
        progress(label, 0, entry.Length);

        uint checksum = 0;
        long written = 0;
        Span<byte> block = stackalloc byte[BlockSize];
        while (source.Read(block) is > 0 and var count)
        {
            file.Write(block[..count]);
            checksum = Crc32.Of(block[..count], checksum);
            progress(label, written += count, entry.Length);
        }

        return checksum;
    }

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be removed: {failure.Message}");
        }
    }
}
