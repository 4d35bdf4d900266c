using System.Collections;
using System.Diagnostics;
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Desktop;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Bench;

/// <summary>
/// Plays the desktop program from within, as a person plays it: logs in, makes a role and plays classic matches as a
/// seeker, walking, looking round and striking, each back to the lobby through the results, until each picture quality,
/// low, middle and high, has had a minute of play. It keeps the time of every frame of the seeking phases as the host saw it, and the resident
/// memory of each match, and prints the figures.
/// </summary>
internal sealed class Playthrough : Component
{
    private const double SecondsAtEachQuality = 62;
    private const float SecondsPerTurnOfQuality = 10;
    private const int FewestMatches = 2;
    private const int MostMatches = 4;

    /// <summary>The map with the most to draw, each time, so that the matches compare like with like.</summary>
    private const string Map = "Farm";

    private static int serverPort;
    private static ResidentMemory? memory;
    private static SocketThreads? socketThreads;

    private static readonly string[] QualityNames = ["", "low", "middle", "high"];

    private readonly Dictionary<int, FrameLog> byQuality = new() { [1] = new FrameLog(4096), [2] = new FrameLog(4096), [3] = new FrameLog(4096) };
    private readonly List<double> sceneChanges = [];
    private readonly List<(double Megabytes, string Where)> matchPeaks = [];
    private readonly double[] seconds = new double[4];
    private FrameLog? thisFrame;
    private FrameLog? lastFrame;
    private Routine? script;
    private bool isOver;
    private long enteredAt;
    private long seekingFrames;
    private long seekingBytes;
    private double socketMilliseconds;
    private double seekingSeconds;

    public static bool Failed { get; private set; }

    /// <summary>Starts the game as the desktop program does, to play against the practice server on that port.</summary>
    public static void Start(int port)
    {
        serverPort = port;
        memory = new ResidentMemory();
        socketThreads = new SocketThreads();
        Log.Written += static (level, message) =>
        {
            if (level == LogLevel.Error)
            {
                Console.Error.WriteLine(message);
            }
        };
        var player = new SceneObject(nameof(Playthrough));
        player.KeepAcrossScenes();
        player.AddComponent<Playthrough>();
        DesktopGame.Start();
    }

    protected override void OnCreate() => script = StartRoutine(Play());

    protected override void OnFrame()
    {
        // The host's account of the frame before this one, which the last frame's end put in its log.
        if (lastFrame is { } log)
        {
            var timing = DesktopHost.LastFrame;
            log.Add(timing.Whole.TotalMilliseconds, timing.Logic.TotalMilliseconds);
        }

        lastFrame = null;
        if (script is { IsDone: true } && !isOver)
        {
            isOver = true;
            Failed = true;
            Console.Error.WriteLine($"The playthrough stopped short; the reason is in {Log.FilePath}.");
            Application.Quit();
        }
    }

    protected override void OnLateFrame()
    {
        lastFrame = thisFrame;
        if (enteredAt != 0 && SceneManager.progress >= 1)
        {
            if (NetworkObjectManager.IsCombatScene)
            {
                sceneChanges.Add(Stopwatch.GetElapsedTime(enteredAt).TotalMilliseconds);
            }

            enteredAt = 0;
        }
    }

    private static bool InSeeking => NetworkObjectManager.IsCombatScene
        && NetworkObjectManager.NetobjScene.GetPropInt(SceneProps.CloneState) == (int)CloneState.clone_state_gaming;

    private static void Say(string line) => NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, line);

    private IEnumerator Play()
    {
        yield return Until(() => ConfigManager.isDone && PanelManager.IsOpen(nameof(LoginPanel)) && !PanelManager.IsOpen(nameof(LoadingPanel)), 60, "the login screen");
        EventSystemManager.RegisterEvent(EventSystemEnums.EngineEnterScene, (_, _) => enteredAt = Stopwatch.GetTimestamp());
        memory!.Where = "logging in";
        (User.account, User.password) = ("ann", "secret");
        NetworkManager.Connect("127.0.0.1", serverPort);
        yield return Until(() => NetworkManager.Connected, 20, "the connection");
        yield return Wait.Seconds(1);
        NetworkManager.CreateRole(0, Match.Self, 2);

        // The server teaches a new role first; the player skips the lesson, and then the guide video.
        yield return Until(() => ScreenPoints.IsShown("Welcome!"), 60, "the lesson");
        yield return Click("skip");
        yield return Click(GuideLesson.SkipSure);
        yield return Until(() => StageControllerManager.CurrentState is WorldState && PanelManager.IsOpen(nameof(HobbyPanel)), 60, "the lobby");
        memory.Where = "in the lobby";
        yield return LeaveTheVideo();
        for (var match = 0; match < FewestMatches || (match < MostMatches && LeastPlayed().Seconds < SecondsAtEachQuality); match++)
        {
            yield return PlayAMatch(Map);
            matchPeaks.Add(memory!.EndStretch());
            Figures.Note($"back in the lobby after match {match + 1}: {ResidentMemory.Makeup()}");
        }

        Report();
        isOver = true;
        memory!.Dispose();
        socketThreads!.Dispose();
        Application.Quit();
    }

    private IEnumerator LeaveTheVideo()
    {
        yield return Wait.Seconds(1);
        if (PanelManager.IsOpen(nameof(VideoGuidePanel)))
        {
            yield return Until(() => ScreenPoints.IsShown("Close"), 10, "the video's close button");
            yield return Click("Close");
            yield return Click("Leave");
            yield return Until(() => !PanelManager.IsOpen(nameof(VideoGuidePanel)), 10, "the video to close");
        }
    }

    /// <summary>
    /// From the lobby into a classic match as a seeker, through its seeking phase, and back. The bots may catch every
    /// hider early, so the qualities take turns of a few seconds, the one with less play so far first.
    /// </summary>
    private IEnumerator PlayAMatch(string map)
    {
        memory!.Where = $"into {map}";
        Say("camp seeker");
        Say($"map {map}");
        yield return Wait.Seconds(1);
        yield return Click("Play");
        yield return Click("Classic");
        yield return Until(() => ScreenPoints.IsShown("Starts in"), 60, "the waiting room");
        foreach (var phase in (CloneState[])[CloneState.clone_state_camp, CloneState.clone_state_hiding, CloneState.clone_state_gaming])
        {
            yield return Reach(phase);
        }

        yield return LeaveTheHint();
        memory.Where = $"seeking on {map}";
        var (frames, bytes, socket, began) = (Clock.FrameCount, GC.GetAllocatedBytesForCurrentThread(), socketThreads!.ProcessorMilliseconds, Clock.RealTime);
        var target = Math.Min(SecondsAtEachQuality, SecondsAtEachQuality / FewestMatches * (matchPeaks.Count + 1));
        while (InSeeking && LeastPlayed().Seconds < target)
        {
            // The frame that changes the setting, and the one after it that makes the new pictures' buffers, are no part of play.
            var quality = LeastPlayed().Quality;
            thisFrame = null;
            SettingPanel.SetQuality(quality);
            yield return null;
            yield return null;
            thisFrame = byQuality[quality];
            var start = Clock.RealTime;
            yield return PlayFor(SecondsPerTurnOfQuality);
            seconds[quality] += Clock.RealTime - start;
            thisFrame = null;
        }

        (seekingFrames, seekingBytes) = (seekingFrames + Clock.FrameCount - frames, seekingBytes + GC.GetAllocatedBytesForCurrentThread() - bytes);
        (socketMilliseconds, seekingSeconds) = (socketMilliseconds + socketThreads!.ProcessorMilliseconds - socket, seekingSeconds + Clock.RealTime - began);
        if (InSeeking)
        {
            Say("next");
        }

        memory.Where = $"results of {map}";
        yield return Until(() => ScreenPoints.IsShown("Leave"), 40, "the results");
        yield return Click("Leave");
        memory.Where = $"from {map} to the lobby";
        yield return Until(() => PanelManager.IsOpen(nameof(HobbyPanel)) && NetworkObjectManager.NetobjScene.EntityConfigID == 1, 60, "the lobby after the match");
        memory.Where = "in the lobby";
        yield return Wait.Seconds(3);
    }

    /// <summary>The quality that has had the least play so far, and how long it has had.</summary>
    private (int Quality, double Seconds) LeastPlayed()
    {
        var least = 1;
        for (var quality = 2; quality < seconds.Length; quality++)
        {
            least = seconds[quality] < seconds[least] ? quality : least;
        }

        return (least, seconds[least]);
    }

    /// <summary>Ends the phase before this one, unless its clock ended it first, and waits until the game is in it.</summary>
    private static IEnumerator Reach(CloneState phase)
    {
        static int Now() => NetworkObjectManager.IsCombatScene ? NetworkObjectManager.NetobjScene.GetPropInt(SceneProps.CloneState) : -1;
        yield return Until(() => Now() >= (int)phase - 1, 60, $"the phase before {phase}");
        if (Now() < (int)phase)
        {
            Say("next");
        }

        yield return Until(() => Now() >= (int)phase, 60, $"the phase {phase}");
    }

    /// <summary>The first seeking phase of a role explains itself in a hint, which waits for the player.</summary>
    private static IEnumerator LeaveTheHint()
    {
        for (var frame = 0; frame < 60 && !ScreenPoints.IsShown("Got it"); frame++)
        {
            yield return null;
        }

        if (ScreenPoints.IsShown("Got it"))
        {
            yield return Click("Got it");
        }
    }

    /// <summary>Plays on for that long, or until the phase ends.</summary>
    private static IEnumerator PlayFor(float seconds)
    {
        var moves = new SeekerMoves();
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end && InSeeking;)
        {
            moves.Step();
            yield return null;
        }

        moves.Release();
    }

    /// <summary>Presses and lets go of a control once it has stood still for a frame, as a person's aim needs it to.</summary>
    private static IEnumerator Click(string textOrName)
    {
        // What opened in this frame has not been laid out yet, so a point is good only when the next frame agrees.
        var point = default(Vector2?);
        bool StandsStill()
        {
            var before = point;
            point = ScreenPoints.Of(textOrName);
            return point is not null && point == before;
        }

        yield return Until(StandsStill, 20, $"\"{textOrName}\" to be there to press");
        InputQueue.Post(InputEvent.PointerDown(point!.Value));
        yield return null;
        InputQueue.Post(InputEvent.PointerUp(point.Value));
        yield return null;
    }

    private static IEnumerator Until(Func<bool> condition, float seconds, string what)
    {
        var end = Clock.RealTime + seconds;
        while (!condition())
        {
            if (Clock.RealTime > end)
            {
                throw new TimeoutException($"The playthrough waited in vain for {what}.");
            }

            yield return null;
        }
    }

    private void Report()
    {
        var all = new FrameLog(8192);
        foreach (var (quality, log) in byQuality)
        {
            var name = QualityNames[quality];
            Figures.Note($"{name}: {seconds[quality]:0} s, {log.Count} frames, median {Figures.Median(log.Whole):0.0} ms, 99th percentile {Figures.Percentile(log.Whole, 0.99):0.0}, longest {log.Whole.Max():0.0}");
            Figures.Print($"frame_ms_{name}", Figures.Median(log.Whole));
            Figures.Print($"frame_ms_p99_{name}", Figures.Percentile(log.Whole, 0.99));
            all.AddRange(log);
        }

        Figures.Print("frame_ms_max_match", all.Whole.Max());
        Figures.Print("frame_logic_share", all.Logic.Sum() / all.Whole.Sum());

        // The socket's threads work beside the frames, so their time is spread evenly over the frames of the phase.
        var socketPerFrame = socketMilliseconds / seekingFrames;
        var logic = all.Logic.Select(milliseconds => milliseconds + socketPerFrame).ToArray();
        Figures.Note($"seeking: {seekingSeconds:0} s, {seekingFrames} frames; logic median {Figures.Median(logic):0.000} ms, 99th percentile {Figures.Percentile(logic, 0.99):0.000}, longest {logic.Max():0.000}, of which the socket's threads {socketPerFrame:0.000} a frame");
        Figures.Print("match_logic_ms", Figures.Median(logic));
        Figures.Print("match_bytes_per_frame", seekingBytes / (double)seekingFrames);
        Figures.Note($"scene changes from the lobby into a map: {string.Join(", ", sceneChanges.Select(ms => $"{ms:0} ms"))}");
        Figures.Print("scene_change_ms", Figures.Median(sceneChanges));
        Figures.Note($"resident memory: highest {string.Join(", then ", matchPeaks.Select(peak => $"{peak.Megabytes:0} MB ({peak.Where})"))} from the start through each match and back to the lobby; {ResidentMemory.NowMegabytes:0} MB now");
        Figures.Print("peak_rss_mb", ResidentMemory.PeakMegabytes);
        Figures.Print("peak_rss_growth_mb", matchPeaks[^1].Megabytes - matchPeaks[0].Megabytes);
    }
}
