using System.Globalization;

namespace Stillhunt.Bench;

/// <summary>
/// The processor time of the threads on which the runtime runs the game socket's completions, where frames are cut,
/// inflated and decoded, from the kernel's account of each thread. The pool ends idle threads and starts new ones, so a
/// thread of its own looks often and adds up what each thread did since the last look.
/// </summary>
internal sealed class SocketThreads : IDisposable
{
    private const int LookEveryMilliseconds = 100;
    private const double MillisecondsPerTick = 10;

    private readonly Dictionary<string, long> lastTicks = [];
    private readonly Thread looker;
    private readonly CancellationTokenSource stop = new();
    private long totalTicks;

    public SocketThreads()
    {
        looker = new Thread(Look) { IsBackground = true, Name = "Socket threads" };
        looker.Start();
    }

    /// <summary>Since this watch began, summed over the thread pool's threads and the socket engine's own.</summary>
    public double ProcessorMilliseconds => Interlocked.Read(ref totalTicks) * MillisecondsPerTick;

    public void Dispose()
    {
        stop.Cancel();
        looker.Join();
        stop.Dispose();
    }

    private void Look()
    {
        while (!stop.Token.WaitHandle.WaitOne(LookEveryMilliseconds))
        {
            foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
            {
                if (TicksOf(task) is { } ticks)
                {
                    Interlocked.Add(ref totalTicks, ticks - lastTicks.GetValueOrDefault(task));
                    lastTicks[task] = ticks;
                }
            }
        }
    }

    private static long? TicksOf(string task)
    {
        try
        {
            var name = File.ReadAllText(Path.Combine(task, "comm")).Trim();
            if (!name.StartsWith(".NET TP", StringComparison.Ordinal) && !name.StartsWith(".NET Socket", StringComparison.Ordinal))
            {
                return null;
            }

            // The name in brackets may hold spaces; user and system time are the 14th and 15th fields.
            var stat = File.ReadAllText(Path.Combine(task, "stat"));
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            // A thread that ended while it was being read did no more work.
            return null;
        }
    }
}
