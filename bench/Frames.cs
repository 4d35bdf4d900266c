using System.Diagnostics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Server.Tests;

namespace Stillhunt.Bench;

/// <summary>Frames of the headless game, stepped as the host steps them, with the client's own part timed apart from the server's turn.</summary>
internal static class Frames
{
    /// <summary>One frame, and what the client's part of it took on this thread.</summary>
    public static FrameCost Step(GameWithServer game)
    {
        BackgroundWork.WaitUntilIdle();
        game.Time.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameSeconds));
        var (start, work) = (Stopwatch.GetTimestamp(), ThreadClock.Nanoseconds);
        EngineLoop.Frame(HeadlessHost.FrameSeconds);
        var cost = new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadClock.MillisecondsSince(work));
        game.Server.Turn();
        return cost;
    }
}
