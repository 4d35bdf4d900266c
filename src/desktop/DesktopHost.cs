using System.Diagnostics;
using System.Runtime.InteropServices;
using Stillhunt.Desktop.Window;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Desktop;

/// <summary>Runs the engine in a real window, with real input and sound.</summary>
public static class DesktopHost
{
    private const int NoWindow = 1;
    private const int Crashed = 2;

    /// <summary>When the frame before this one began, when it began to draw and when it was shown, for whoever watches the pace.</summary>
    public static FrameTiming LastFrame { get; private set; }

    /// <summary>Plays until the window is closed or the game quits, and answers the exit code. Call it on the main thread.</summary>
    /// <param name="start">Sets up the first scene, once the engine runs.</param>
    /// <param name="prepare">What the start can do without the main thread or the window, done while the window opens.</param>
    public static int Run(Action start, Action? prepare = null)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Environment.Exit(ReportCrash((Exception)e.ExceptionObject));
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        try
        {
            EngineLoop.Start(ThisDevice.Describe(), TimeProvider.System);

            // Opening the window keeps the main thread waiting on the system for a while, in which the rest goes ahead.
            var prepared = Task.Run(() =>
            {
                Fonts.Bring(ThisDevice.FontFolder);
                prepare?.Invoke();
            });
            using var window = new GameWindow();
            Play(window, prepared, start);
            return 0;
        }
        catch (NoWindowException problem)
        {
            Log.Error(problem.Message);
            PlayerNotice.Show(problem.Message);
            return NoWindow;
        }
        catch (Exception crash)
        {
            return ReportCrash(crash);
        }
    }

    private static void Play(GameWindow window, Task prepared, Action start)
    {
        Log.Info($"{GameWindow.Title} {Application.Version} on {DeviceInfo.Model}, drawn by {window.Renderer.Device}");

        // The faces must be in before the game measures any text.
        prepared.GetAwaiter().GetResult();
        using var loudspeaker = new Loudspeaker();
        Clipboard.Current = new SystemClipboard();
        var events = new WindowEvents(window);
        events.Pump();
        start();

        var pacer = new FramePacer();
        var picture = new DrawList();
        while (!Application.IsQuitting)
        {
            var seconds = pacer.WaitForNextFrame();
            var began = Stopwatch.GetTimestamp();
            events.Pump();
            EngineLoop.Frame(seconds);
            var drawing = Stopwatch.GetTimestamp();
            if (!window.IsOutOfSight)
            {
                picture.Capture();
                window.Show(picture);
            }

            LastFrame = new FrameTiming(began, drawing, Stopwatch.GetTimestamp());
        }

        EngineLoop.Stop();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal ends even a game that hangs.
        context.Cancel = !Application.IsQuitting;
        Application.Quit();
    });

    private static int ReportCrash(Exception crash)
    {
        Log.Exception(crash);
        PlayerNotice.Show($"{GameWindow.Title} has crashed: {crash.Message} The details are in {Log.FilePath}");
        return Crashed;
    }
}
