namespace Stillhunt.Engine.Packages;

public sealed partial class AssetPackage
{
    /// <summary>Files read ahead and never loaded are dropped, the oldest first, beyond this many.</summary>
    private const int ReadAheadRoom = 16;

    private static readonly Lock ReadAheadGate = new();
    private static readonly List<ReadAheadFile> readAheads = [];

    /// <summary>
    /// Starts reading a package's file on another thread, for a load of it that is to come, which then finds the file
    /// read and its entries unpacked. Nothing is open for the game until that load: the packages still open in the order
    /// in which they are loaded. A file that has changed by then is read anew, and one that cannot be read fails its load
    /// as it would have done without this. Main thread only.
    /// </summary>
    public static void ReadAhead(string path)
    {
        lock (ReadAheadGate)
        {
            if (path.Length == 0 || readAheads.Exists(early => early.Path == path))
            {
                return;
            }

            if (readAheads.Count == ReadAheadRoom)
            {
                readAheads.RemoveAt(0);
            }

            var stamp = FileStamp.Of(path);
            readAheads.Add(new ReadAheadFile(path, stamp, BackgroundWork.Run(() => Open(path, FindLoaded))));
        }
    }

    /// <summary>The reading of the file under way or done, if one was started and the file is as it was then; null otherwise.</summary>
    private static Task<AssetPackage?>? TakeReadAhead(string path)
    {
        ReadAheadFile? early;
        lock (ReadAheadGate)
        {
            var index = readAheads.FindIndex(file => file.Path == path);
            if (index < 0)
            {
                return null;
            }

            early = readAheads[index];
            readAheads.RemoveAt(index);
        }

        return FileStamp.Of(path) == early.Stamp ? early.Reading : null;
    }

    private static AssetPackage? FindLoaded(string name) => loaded.Find(other => other.Name == name);

    private sealed record ReadAheadFile(string Path, FileStamp Stamp, Task<AssetPackage?> Reading);

    /// <summary>What tells one version of a file from another without reading it.</summary>
    private readonly record struct FileStamp(bool Exists, long Length, DateTime Written)
    {
        public static FileStamp Of(string path)
        {
            try
            {
                var file = new FileInfo(path);
                return file.Exists ? new FileStamp(true, file.Length, file.LastWriteTimeUtc) : default;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException
                or NotSupportedException)
            {
                return default;
            }
        }
    }
}
