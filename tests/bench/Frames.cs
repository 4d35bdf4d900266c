using System.Diagnostics;
using Stillhunt.Server.Tests;

namespace Stillhunt.Bench;

/// <summary>Frames of the headless game, stepped as the host steps them, with the client's own part timed apart from the server's turn.</summary>
internal static class Frames
{
    /// <summary>One frame: the milliseconds and the managed bytes that the client's frame took on this thread.</summary>
    /// <param name="draw">What the frame does after the engine's work, when the frame is to show a picture.</param>
    public static (double Milliseconds, long Bytes) Step(GameWithServer game, Action? draw = null)
    {
        BackgroundWork.WaitUntilIdle();
        game.Time.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameSeconds));
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        EngineLoop.Frame(HeadlessHost.FrameSeconds);
        draw?.Invoke();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        game.Server.Turn();
        return (elapsed.TotalMilliseconds, bytes);
    }
}
