using System.Runtime.InteropServices;

namespace Stillhunt.Bench;

/// <summary>
/// The processor time of the calling thread. The frames of the game's logic run on one thread, and on a busy machine
/// this counts their work without the time that they spent waiting for a processor.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static long Nanoseconds => clock_gettime(ThreadCpuTime, out var time) == 0 ? (time.Seconds * 1_000_000_000) + time.Nanoseconds : 0;

    public static double MillisecondsSince(long start) => (Nanoseconds - start) / 1e6;

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
