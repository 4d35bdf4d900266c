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

    public ResidentMemory()
    {
        looker = new Thread(Look) { IsBackground = true, Name = "Resident memory" };
        looker.Start();
    }

    /// <summary>The most resident memory that this process has had since it started, as the kernel keeps it, in megabytes.</summary>
    public static double PeakMegabytes => StatusKilobytes("VmHWM:") / 1024.0;

    public static double NowMegabytes => StatusKilobytes("VmRSS:") / 1024.0;

    /// <summary>The highest point since the last call, in megabytes, and a new stretch from now.</summary>
    public double EndStretch() => Interlocked.Exchange(ref stretchPeak, 0) * PageBytes / 1048576.0;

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
            long seen;
            do
            {
                seen = Interlocked.Read(ref stretchPeak);
            }
            while (pages > seen && Interlocked.CompareExchange(ref stretchPeak, pages, seen) != seen);
        }
    }
}
