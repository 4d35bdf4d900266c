using System.Globalization;

namespace Stillhunt.Bench;

/// <summary>
/// The resident memory of this process as the kernel counts it, looked at from a thread of its own several times a second,
/// so that the highest point of each stretch of play is seen however briefly it lasts.
/// </summary>
internal sealed class ResidentMemory : IDisposable
{
    private const int LookEveryMilliseconds = 20;
    private static readonly long PageBytes = Environment.SystemPageSize;

    private readonly Thread looker;
    private readonly CancellationTokenSource stop = new();
    private long stretchPeak;
    private volatile string peakWhere = "";

    /// <summary>What the game is doing now, in a word or two, for telling where the highest point came.</summary>
    public volatile string Where = "starting";

    public ResidentMemory()
    {
        looker = new Thread(Look) { IsBackground = true, Name = "Resident memory" };
        looker.Start();
    }

    /// <summary>The most resident memory that this process has had since it started, as the kernel keeps it, in megabytes.</summary>
    public static double PeakMegabytes => StatusKilobytes("VmHWM:") / 1024.0;

    public static double NowMegabytes => StatusKilobytes("VmRSS:") / 1024.0;

    /// <summary>What the resident memory is made of now: the managed heap that the collector keeps, other private memory, and mapped files.</summary>
    public static string Makeup() => string.Create(
        CultureInfo.InvariantCulture,
        $"{NowMegabytes:0} MB resident: {GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0:0} MB kept by the collector, {StatusKilobytes("RssAnon:") / 1024.0:0} MB private in all, {StatusKilobytes("RssFile:") / 1024.0:0} MB of mapped files");

    /// <summary>The highest point since the last call, in megabytes, and what the game was doing then; a new stretch from now.</summary>
    public (double Megabytes, string Where) EndStretch() => (Interlocked.Exchange(ref stretchPeak, 0) * PageBytes / 1048576.0, peakWhere);

    public void Dispose()
    {
        stop.Cancel();
        looker.Join();
        stop.Dispose();
    }

    private static long StatusKilobytes(string field)
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith(field, StringComparison.Ordinal));
        return long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
    }

    private void Look()
    {
        // statm's second number is the resident pages; reading it is cheap enough to do often.
        var buffer = new byte[256];
        using var statm = new FileStream("/proc/self/statm", FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.None);
        while (!stop.Token.WaitHandle.WaitOne(LookEveryMilliseconds))
        {
            statm.Position = 0;
            var length = statm.Read(buffer);
            var text = System.Text.Encoding.ASCII.GetString(buffer, 0, length).Split(' ');
            var pages = long.Parse(text[1], CultureInfo.InvariantCulture);
            if (pages > Interlocked.Read(ref stretchPeak))
            {
                // Only this thread raises the peak; the main thread only starts a new stretch.
                Interlocked.Exchange(ref stretchPeak, pages);
                peakWhere = Where;
            }
        }
    }
}
