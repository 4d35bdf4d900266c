using System.Diagnostics;
using System.Globalization;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Desktop;
using Stillhunt.Desktop.Window;
using Stillhunt.Engine.Graphics;
using Stillhunt.Harness;
using Stillhunt.Server.Tests;

namespace Stillhunt.Bench;

/// <summary>
/// The client's own process over a match: the game as the desktop starts it, in a real window that shows every frame,
/// against the practice server in a process of its own, from the login screen through the lobby into the seeking phase.
/// </summary>
internal static class MemoryBench
{
    private const float SecondsOfSeeking = 10;

    public static void Run()
    {
        using var serverData = new TemporaryFolder();
        using var server = StartServer(serverData.Path, out var port);
        try
        {
            PlayAMatch(port);
            Figures.Print("peak_rss_mb", PeakResidentMegabytes());
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    /// <summary>The most resident memory that this process has had, in megabytes.</summary>
    public static double PeakResidentMegabytes()
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
    }

    private static void PlayAMatch(int port)
    {
        using var window = new GameWindow();
        using var game = new HeadlessHost();
        var picture = new DrawList();
        game.FrameEnded += () =>
        {
            picture.Capture();
            window.Show(picture);
        };
        DesktopGame.Start();
        game.WaitUntil(() => ConfigManager.isDone && PanelManager.IsOpen(nameof(LoginPanel)) && !PanelManager.IsOpen(nameof(LoadingPanel)), 60);
        (User.account, User.password) = ("ann", "secret");
        NetworkManager.Connect("127.0.0.1", port);
        game.WaitForThreads(() => NetworkManager.Connected);
        game.Run(1);
        NetworkManager.CreateRole(0, Match.Self, 2);

        // The server alone teaches a new role first; the player skips the lesson.
        game.WaitUntilShown("Welcome!", 60);
        game.Click("skip");
        game.Click(GuideLesson.SkipSure);
        game.WaitForThreads(() => StageControllerManager.CurrentState is WorldState && PanelManager.IsOpen(nameof(HobbyPanel)));
        GuideVideo.Leave(game);
        Match.Console("camp seeker");
        Match.Console("map Office");
        game.Run(1);
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        foreach (var phase in (ReadOnlySpan<CloneState>)[CloneState.clone_state_camp, CloneState.clone_state_hiding, CloneState.clone_state_gaming])
        {
            Match.Console("next");
            game.WaitForThreads(() => NetworkObjectManager.IsCombatScene && NetworkObjectManager.NetobjScene.GetPropInt(SceneProps.CloneState) == (int)phase);
        }

        Match.LeaveTheHint(game);
        game.Run(SecondsOfSeeking);
    }

    /// <summary>The practice server in a process of its own, on a free port of the loopback address.</summary>
    private static Process StartServer(string dataFolder, out int port)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Stillhunt.Server.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--port", "0", "--data", dataFolder]) { RedirectStandardOutput = true };
        var server = Process.Start(start)!;
        const string Listening = "listening on 127.0.0.1:";
        while (server.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Listening, StringComparison.Ordinal))
            {
                port = int.Parse(line[Listening.Length..], CultureInfo.InvariantCulture);
                _ = server.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                return server;
            }
        }

        server.Dispose();
        throw new InvalidOperationException("The practice server did not start.");
    }
}
