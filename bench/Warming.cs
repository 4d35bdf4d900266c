using System.Diagnostics;

namespace Stillhunt.Bench;

/// <summary>
/// Runs a step again and again for a while of real time first, as a game that has been playing for a while has run it:
/// the runtime compiles its busiest code again, optimised, only after watching it run, and the bench runs far faster
/// than the game's own frame rate. A pause after each step leaves the compiler its turn and keeps the virtual clock,
/// and a match with it, from running far ahead.
/// </summary>
internal static class Warming
{
    private const double Seconds = 3;

    public static void Run(Action step)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < Seconds)
        {
            step();
            Thread.Sleep(1);
        }
    }
}
