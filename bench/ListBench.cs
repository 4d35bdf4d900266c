using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Desktop;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Input;
using Stillhunt.Harness;

namespace Stillhunt.Bench;

/// <summary>
/// Frames of the login screen's server list while it scrolls, with as many servers as asked for in the saved list: the
/// recycling list and its cells, laid out and captured as the desktop captures each frame.
/// </summary>
internal static class ListBench
{
    private const int MeasuredFrames = 600;
    private const int FramesEachWay = 40;
    private const float NotchesPerFrame = 1;

    public static void Run(int rows)
    {
        using var data = new TemporaryFolder();
        File.WriteAllText(Path.Combine(data.Path, "server_list.json"), Servers(rows));
        using var host = new HeadlessHost(new HostOptions { DataFolder = data.Path });
        DesktopGame.Start();
        host.WaitUntil(() => ConfigManager.isDone && PanelManager.IsOpen(nameof(LoginPanel)) && !PanelManager.IsOpen(nameof(LoadingPanel)), 60);
        host.Step(10);
        host.Click("Change");
        host.Step(10);
        var over = host.PointOf("Server 2");
        var picture = new DrawList();
        var (times, wall) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        var scrolled = 0;
        void Scroll()
        {
            // Down and up by turns, so that the short list scrolls as far as the long one without reaching its end.
            var down = scrolled++ / FramesEachWay % 2 == 0;
            host.Send(InputEvent.Wheel(over, new Vector2(0, down ? -NotchesPerFrame : NotchesPerFrame)));
            host.Step();
            picture.Capture();
        }

        Warming.Run(Scroll);
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var (start, work) = (Stopwatch.GetTimestamp(), ThreadClock.Nanoseconds);
            Scroll();
            (times[frame], wall[frame]) = (ThreadClock.MillisecondsSince(work), Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        (bytes, collections) = ((GC.GetAllocatedBytesForCurrentThread() - bytes) / MeasuredFrames, GC.CollectionCount(0) - collections);
        Figures.Note($"list of {rows} rows: rows {ShownRows()} shown at the end; {Figures.Median(wall):0.000} ms a frame on the wall clock, {bytes} bytes allocated a frame, {collections} collections");
        Figures.Print($"list_frame_ms_{rows}", Figures.Median(times));
    }

    private static string ShownRows() => PanelManager.GetPanel<LoginPanel>(nameof(LoginPanel))!.manifest.verticalScrollView is var list
        ? $"{list.itemTypeStart}, up to {list.itemTypeEnd - 1} of {list.totalCount}"
        : "";

    /// <summary>A saved server list of that many servers, all open.</summary>
    private static string Servers(int rows) => JsonSerializer.Serialize(Enumerable.Range(1, rows).Select(row => new Dictionary<string, string>
    {
        ["sid"] = $"{row}",
        ["sname"] = $"Server {row}",
        ["s_ip"] = "127.0.0.1",
        ["s_port"] = "7460",
        ["idx"] = $"{row}",
        ["open_status"] = "1",
        ["is_hot"] = row % 3 == 0 ? "1" : "0",
        ["is_new"] = row % 5 == 0 ? "1" : "0",
        ["is_weihu"] = "0",
    }));
}
