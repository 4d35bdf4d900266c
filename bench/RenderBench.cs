using System.Diagnostics;
using System.Numerics;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Desktop.Window;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Input;
using Stillhunt.Server.Tests;

namespace Stillhunt.Bench;

/// <summary>
/// Whole frames of a match in a real window, drawn by the desktop renderer at each picture quality on each map, against
/// drawing the same list alone; and, on the way, the scene changes into the maps.
/// </summary>
internal static class RenderBench
{
    private const int WarmUpFrames = 30;
    private const int MeasuredFrames = 90;
    private const int FramesPerSweep = 20;
    private const float SweepStep = 24;

    private static readonly string[] Maps = ["Office", "Farm"];
    private static readonly (int Setting, string Name)[] Qualities = [(1, "low"), (2, "middle")];

    public static void Run()
    {
        using var window = new GameWindow();
        using var game = Match.InTheLobby();
        var picture = new DrawList();
        void Show()
        {
            picture.Capture();
            window.Show(picture);
        }

        // On the way into a match the game is drawn as the desktop draws it while it loads, and now and then otherwise.
        var steps = 0;
        void ShowOnTheWay()
        {
            if (PanelManager.IsOpen(nameof(LoadingPanel)) || ++steps % 4 == 0)
            {
                Show();
            }
        }

        var changes = new SceneChanges(game);
        game.FrameEnded += ShowOnTheWay;
        var worst = new Dictionary<string, double>();
        var ratio = 0.0;
        foreach (var map in Maps)
        {
            game.EnterSeeking(map);
            var pacing = new Pacing(game);
            pacing.TakeOnTheBots();
            foreach (var (setting, name) in Qualities)
            {
                SettingPanel.SetQuality(setting);
                var (whole, drawOnly) = Measure(game, pacing, Show, () => window.Show(picture));
                Figures.Note($"{map} at {name}: {whole:0.0} ms a frame, {drawOnly:0.0} ms to draw its list alone");
                Figures.Print($"frame_ms_{name}@{map}", whole);
                worst[name] = Math.Max(worst.GetValueOrDefault(name), whole);
                ratio = name == "middle" && whole >= worst[name] ? whole / drawOnly : ratio;
            }

            game.LeaveMatch();
        }

        foreach (var (_, name) in Qualities)
        {
            Figures.Print($"frame_ms_{name}", worst[name]);
        }

        Figures.Print("frame_vs_draw_only", ratio);
        Figures.Note($"scene changes from the lobby into a map: {string.Join(", ", changes.IntoMaps.Select(ms => $"{ms:0} ms"))}");
        Figures.Print("scene_change_ms", changes.IntoMaps.Max());
        Figures.Note($"peak resident memory with the practice server in the same process: {MemoryBench.PeakResidentMegabytes():0} MB");
        game.FrameEnded -= ShowOnTheWay;
    }

    /// <summary>The median whole frame while the view turns, and the median of drawing each frame's list once more after it.</summary>
    private static (double Whole, double DrawOnly) Measure(GameWithServer game, Pacing pacing, Action show, Action drawAgain)
    {
        var (times, again) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            TurnTheView(game, frame);
            pacing.Step();
            var cost = Frames.Step(game, show);
            var start = Stopwatch.GetTimestamp();
            drawAgain();
            if (frame >= 0)
            {
                (times[frame], again[frame]) = (cost.Milliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        game.Send(InputEvent.PointerUp(SweepPoint(FramesPerSweep)));
        return (Figures.Median(times), Figures.Median(again));
    }

    /// <summary>Drags across the right of the screen, as a player looks round, in sweeps of a few frames each.</summary>
    private static void TurnTheView(GameWithServer game, int frame)
    {
        var step = ((frame % FramesPerSweep) + FramesPerSweep) % FramesPerSweep;
        if (step == 0)
        {
            game.Send(InputEvent.PointerDown(SweepPoint(0)));
        }

        game.Send(InputEvent.PointerMove(SweepPoint(step)));
        if (step == FramesPerSweep - 1)
        {
            game.Send(InputEvent.PointerUp(SweepPoint(step)));
        }
    }

    private static Vector2 SweepPoint(int step) => new(660 + (step * SweepStep), 400);
}
