using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Desktop;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Server;
using Stillhunt.Server.Tests;

namespace Stillhunt.Fuzz;

/// <summary>
/// The real game on a virtual clock, with a practice server that takes its turn after every frame. Errors do not stop it:
/// each is sorted into bad input, which the game may log, and faults of the game, which the fuzzers report. The device's
/// server list names the practice server, so that the login screen reaches it too.
/// </summary>
internal sealed class FuzzGame : HeadlessHost
{
    private readonly TemporaryFolder serverData = new();
    private readonly TemporaryFolder home;
    private readonly List<string> faults = [];
    private readonly Stopwatch frameWatch = new();

    public FuzzGame()
        : this(new TemporaryFolder(), FreePort())
    {
    }

    private FuzzGame(TemporaryFolder home, int port)
        : base(new HostOptions { DataFolder = ListServer(home, port) })
    {
        this.home = home;
        ExpectError("");
        Log.Written += Sort;
        Server = new PracticeServer(new ServerOptions
        {
            Port = port,
            DataFolder = serverData.Path,
            Time = Time,
            Log = TextWriter.Null,
            Seed = 1,
            TeachNewRoles = false,
        });
        FrameEnded += Server.Turn;
        DesktopGame.Start();
        WaitUntil(() => StageControllerManager.CurrentState is LoginState && ConfigManager.isDone && !PanelManager.IsOpen(nameof(LoadingPanel)), 60);
    }

    public PracticeServer Server { get; }

    /// <summary>The faults of the game logged so far, each with the line that told of it.</summary>
    public IReadOnlyList<string> Faults
    {
        get
        {
            lock (faults)
            {
                return [.. faults];
            }
        }
    }

    /// <summary>The errors logged so far that were about bad input.</summary>
    public int InputErrors => inputErrors;

    /// <summary>The first error about bad input, for a report.</summary>
    public string FirstInputError { get; private set; } = "";

    private int inputErrors;

    public long Frames { get; private set; }

    /// <summary>The longest that one frame took, in real milliseconds.</summary>
    public double LongestFrame { get; private set; }

    /// <summary>What was going on during the longest frame, as told by the caller of <see cref="TimedStep"/>.</summary>
    public int LongestFrameSeed { get; private set; }

    /// <summary>Steps one frame and times it in real time.</summary>
    public void TimedStep(int seed = 0)
    {
        frameWatch.Restart();
        Step();
        if (frameWatch.Elapsed.TotalMilliseconds > LongestFrame)
        {
            (LongestFrame, LongestFrameSeed) = (frameWatch.Elapsed.TotalMilliseconds, seed);
        }

        Frames++;
    }

    /// <summary>Logs in as the login screen does, with an account and a password, to the given port or the practice server.</summary>
    public void LogIn(string account, string password, int? port = null)
    {
        (User.account, User.password) = (account, password);
        NetworkManager.Connect("127.0.0.1", port ?? Server.Port);
    }

    /// <summary>Logs in to the practice server, makes the role when there is none, and waits until the lobby is up.</summary>
    public void EnterLobby(string account, string role, int? port = null)
    {
        var roleLists = 0;
        GameEventCallback count = (_, _) => roleLists++;
        EventSystemManager.RegisterEvent(EventSystemEnums.EngineLoginSuccess, count);
        LogIn(account, "secret", port);
        WaitForThreads(() => roleLists > 0);
        EventSystemManager.UnregisterEvent(EventSystemEnums.EngineLoginSuccess, count);
        if (StageControllerManager.stateType != StateEnum.WORLD && PanelManager.IsOpen(nameof(CreatRolePanel)))
        {
            NetworkManager.CreateRole(0, role, 2);
        }

        WaitForThreads(() => IsInTheLobby);
        Step(10);
        GuideVideo.Leave(this);
    }

    /// <summary>Whether the main player stands in the lobby with its screen open.</summary>
    public static bool IsInTheLobby =>
        StageControllerManager.CurrentState is WorldState && NetworkObjectManager.NetobjMainPlayer is { } player
        && EntityManager.GetEntity(player.EntityID) is { IsComplete: true } && PanelManager.IsOpen(nameof(HobbyPanel))
        && !NetworkObjectManager.IsCombatScene;

    /// <summary>Whether the login screen is up, and nothing stands in front of it.</summary>
    public static bool IsAtLogin =>
        StageControllerManager.CurrentState is LoginState && PanelManager.IsOpen(nameof(LoginPanel))
        && !PanelManager.IsOpen(nameof(LoadingPanel)) && !PanelManager.IsOpen("ConnectionwWaitPanel");

    /// <summary>The objects of every scene, counted through the hierarchy.</summary>
    public static int SceneObjectCount()
    {
        var count = 0;
        foreach (var root in Scenes.Roots)
        {
            count += CountUnder(root.Transform);
        }

        return count;
    }

    /// <summary>The panels under the interface, the active ones first, for a report.</summary>
    public static string PanelNames()
    {
        List<string> names = [];
        for (var i = 0; i < PanelManager.childCount; i++)
        {
            var panel = PanelManager.Parent!.GetChild(i).SceneObject;
            names.Add(panel.ActiveSelf ? panel.Name : $"({panel.Name})");
        }

        return string.Join(", ", names);
    }

    public override void Dispose()
    {
        Log.Written -= Sort;
        FrameEnded -= Server.Turn;
        Server.Dispose();
        base.Dispose();
        serverData.Dispose();
        home.Dispose();
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private static string ListServer(TemporaryFolder home, int port)
    {
        File.WriteAllText(home["server_list.json"], JsonSerializer.Serialize(new[]
        {
            new Dictionary<string, string>
            {
                ["sid"] = "1", ["sname"] = "server_practice", ["s_ip"] = "127.0.0.1", ["s_port"] = $"{port}", ["idx"] = "1",
                ["open_status"] = "1", ["is_hot"] = "0", ["is_new"] = "1", ["is_weihu"] = "0",
            },
        }));
        return home.Path;
    }

    private static int CountUnder(Transform node)
    {
        var count = 1;
        foreach (var child in node.Children)
        {
            count += CountUnder(child);
        }

        return count;
    }

    private void Sort(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
        {
            return;
        }

        if (LogSorter.IsFault(message))
        {
            lock (faults)
            {
                faults.Add(message);
            }
        }
        else if (Interlocked.Increment(ref inputErrors) == 1)
        {
            FirstInputError = message;
        }
    }
}
