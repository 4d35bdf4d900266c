using System.Globalization;

namespace Stillhunt.Bench;

/// <summary>
/// The processor time of the threads on which the runtime runs the game socket's completions, where frames are cut,
/// inflated and decoded, read from the kernel's account of each thread.
/// </summary>
internal static class SocketThreads
{
    private static readonly double SecondsPerTick = 1.0 / 100;

    /// <summary>In milliseconds, summed over the thread pool's threads and the socket engine's own thread.</summary>
    public static double ProcessorMilliseconds()
    {
        var ticks = 0L;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                var name = File.ReadAllText(Path.Combine(task, "comm")).Trim();
                if (name.StartsWith(".NET TP", StringComparison.Ordinal) || name.StartsWith(".NET Socket", StringComparison.Ordinal))
                {
                    // The name in brackets may hold spaces; the times are the 14th and 15th fields.
                    var stat = File.ReadAllText(Path.Combine(task, "stat"));
                    var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                    ticks += long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
                }
            }
            catch (IOException)
            {
                // A thread that ended while it was being read did no more work.
            }
        }

        return ticks * SecondsPerTick * 1000;
    }
}
