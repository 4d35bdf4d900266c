using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Device;

/// <summary>The platform log. Any thread may write to it, and writing never fails.</summary>
public static class Log
{
    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const long LargestFile = 8 << 20;

    private static readonly Lock Gate = new();
    private static StreamWriter? file;

    /// <summary>Raised on the writer's thread.</summary>
    public static event Action<LogLevel, string>? Written;

    public static string FilePath { get; private set; } = "";

    /// <summary>Where the log of the run before this one is kept, so that what led to a restart can still be read after it.</summary>
    public static string PreviousFilePath => FilePath + ".1";

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    internal static void Open(string path)
    {
        FilePath = path;
        UseFile(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path))
            {
                File.Move(path, PreviousFilePath, overwrite: true);
            }

            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        });
    }

    internal static void Close() => UseFile(() =>
    {
        file?.Dispose();
        file = null;
    });

    private static void Write(LogLevel level, string message)
    {
        UseFile(() =>
        {
            if (file?.BaseStream.Position > LargestFile)
            {
                file.BaseStream.SetLength(0);
            }

            file?.WriteLine($"{Clock.UtcNow:HH:mm:ss.fff} {level}: {message}");
        });
        Written?.Invoke(level, message);
    }

    private static void UseFile(Action use)
    {
        lock (Gate)
        {
            try
            {
                use();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                file = null;
            }
        }
    }
}
