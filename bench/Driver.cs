using System.Diagnostics;
using System.Globalization;
using Stillhunt.Harness;

namespace Stillhunt.Bench;

/// <summary>
/// Runs each part of the bench in a fresh process, passes its figures on, and works out the ratios between parts. Every
/// process has the same private data folder, which the first start of the client fills as a player's first start would.
/// A figure of several runs is the median of them all.
/// </summary>
internal static class Driver
{
    private const int StartupRounds = 7;
    private const int ListRounds = 3;
    private const int MatchRounds = 3;

    public static int Run()
    {
        var watch = Stopwatch.StartNew();
        using var home = new TemporaryFolder();
        var figures = new Dictionary<string, double>();
        var failed = false;

        failed |= !Startup(home.Path);
        failed |= !Matches(home.Path, figures);
        failed |= !Desktop(home.Path, figures);
        Lists(home.Path, figures);
        failed |= !RunPart(home.Path, ["heap"], figures);
        Figures.Note($"The bench took {watch.Elapsed.TotalSeconds:0} s.");
        return failed ? 1 : 0;
    }

    /// <summary>
    /// The client's start to its login screen over the start of a program that only shows an empty window, in turns, each
    /// from the start of its process to the moment that its first picture was presented; and beside them the starts that
    /// players make, the Linux package's program and ./play, timed by their windows' pictures from outside.
    /// </summary>
    private static bool Startup(string home)
    {
        var root = Checkout();
        using var pictures = new WindowPictures();
        using var package = PlayersStart.Package(root);
        if (package is null)
        {
            Figures.Note("startup: there is no Linux package in artifacts/packages to time; tools/package linux-x64 makes it");
        }

        PlayersStart[] players = [.. package is null ? [] : new[] { package }, PlayersStart.Play(root)];
        var (game, empty) = (new List<double>(), new List<double>());
        var byPlayers = players.ToDictionary(start => start.Name, _ => new List<double>());
        for (var round = -1; round < StartupRounds; round++)
        {
            // The first round only lets the system bring the files into its cache.
            if ((TimeToReady(home, "login"), TimeToReady(home, "empty-window")) is not (double gameTime, double emptyTime))
            {
                Figures.Note("startup: a start did not reach its first picture");
                return false;
            }

            foreach (var start in players)
            {
                if (start.TimeToLogin(home, pictures) is not { } playerTime)
                {
                    Figures.Note($"startup: the {start.Name}'s start did not show the login screen");
                    return false;
                }

                if (round >= 0)
                {
                    byPlayers[start.Name].Add(playerTime);
                }
            }

            if (round >= 0)
            {
                (game, empty) = ([.. game, gameTime], [.. empty, emptyTime]);
            }
        }

        var (gameMedian, emptyMedian) = (Figures.Median(game), Figures.Median(empty));
        Figures.Note($"startup: {gameMedian:0} ms to the login screen (longest {game.Max():0}), {emptyMedian:0} ms to an empty window (longest {empty.Max():0}), over {StartupRounds} starts each");
        Figures.Print("startup_vs_empty_window", gameMedian / emptyMedian);
        foreach (var (name, times) in byPlayers)
        {
            Figures.Note($"startup of the {name}: {Figures.Median(times):0} ms to the login screen on its window's pictures (shortest {times.Min():0}, longest {times.Max():0}), over {times.Count} starts");
            Figures.Print($"startup_vs_empty_window_{name}", Figures.Median(times) / emptyMedian);
        }

        return true;
    }

    /// <summary>The checkout that the bench was built in.</summary>
    private static string Checkout()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Stillhunt.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException($"{AppContext.BaseDirectory} lies in no checkout of the game.");
    }

    /// <summary>The milliseconds from the start of the process to the presenting of its first picture, or null when it never told.</summary>
    private static double? TimeToReady(string home, string part)
    {
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(StartInfo(home, part))!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var shownAt = default(long?);
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [LoginWatch.Ready, var moment])
            {
                shownAt = long.Parse(moment, CultureInfo.InvariantCulture);
            }
        }

        process.WaitForExit();
        return shownAt is { } end ? Stopwatch.GetElapsedTime(start, end).TotalMilliseconds : null;
    }

    /// <summary>
    /// The match of ten and the match of a hundred on the headless host, by turns, each figure the median of its rounds,
    /// since the processor time of a frame also grows when other work shares the processor's cores.
    /// </summary>
    private static bool Matches(string home, Dictionary<string, double> figures)
    {
        var runs = new List<Dictionary<string, double>>();
        var succeeded = true;
        for (var round = 0; round < MatchRounds; round++)
        {
            foreach (var players in (string[])["10", "100"])
            {
                runs.Add([]);
                succeeded &= RunPart(home, ["match", players], runs[^1], print: false);
            }
        }

        foreach (var name in runs.SelectMany(run => run.Keys).Distinct())
        {
            figures[name] = Figures.Median(runs.Where(run => run.ContainsKey(name)).Select(run => run[name]));
            if (!name.StartsWith("match_logic_ms_", StringComparison.Ordinal))
            {
                Figures.Print(name, figures[name]);
            }
        }

        Ratio(figures, "logic_100_vs_10_players", "match_logic_ms_100", "match_logic_ms_10");
        return succeeded;
    }

    /// <summary>
    /// The desktop program itself, in its window, against the practice server in a process of its own: from the login
    /// through two matches and back to the lobby.
    /// </summary>
    private static bool Desktop(string home, Dictionary<string, double> figures)
    {
        using var serverData = new TemporaryFolder();
        using var server = PracticeServer(serverData.Path, out var port);
        try
        {
            return RunPart(home, ["desktop", port.ToString(CultureInfo.InvariantCulture)], figures);
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    /// <summary>The short and the long list by turns, since each frame is short and the machine may be busy.</summary>
    private static void Lists(string home, Dictionary<string, double> figures)
    {
        var (few, many) = (new List<double>(), new List<double>());
        for (var round = 0; round < ListRounds; round++)
        {
            RunPart(home, ["list", "100"], figures);
            few.Add(figures["list_frame_ms_100"]);
            RunPart(home, ["list", "100000"], figures);
            many.Add(figures["list_frame_ms_100000"]);
        }

        (figures["list_frame_ms_100"], figures["list_frame_ms_100000"]) = (Figures.Median(few), Figures.Median(many));
        Ratio(figures, "list_100k_vs_100_rows", "list_frame_ms_100000", "list_frame_ms_100");
    }

    private static bool RunPart(string home, string[] arguments, Dictionary<string, double> figures, bool print = true)
    {
        var start = StartInfo(home, arguments);
        start.RedirectStandardError = false;
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var name, var text] && double.TryParse(text, CultureInfo.InvariantCulture, out var value))
            {
                figures[name] = value;
                if (print && !name.StartsWith("list_frame_ms_", StringComparison.Ordinal))
                {
                    Console.WriteLine(line);
                }
            }
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Figures.Note($"The part \"{string.Join(' ', arguments)}\" failed with exit code {process.ExitCode}.");
        }

        return process.ExitCode == 0;
    }

    private static void Ratio(Dictionary<string, double> figures, string name, string over, string under)
    {
        if (figures.TryGetValue(over, out var top) && figures.TryGetValue(under, out var bottom))
        {
            Figures.Note($"{over} {top:0.###}, {under} {bottom:0.###}");
            Figures.Print(name, top / bottom);
        }
    }

    /// <summary>The practice server in a process of its own, on a free port of the loopback address.</summary>
    private static Process PracticeServer(string dataFolder, out int port)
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

    private static ProcessStartInfo StartInfo(string home, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = home;
        if (arguments is ["match", ..] or ["list", ..] or ["heap"])
        {
            // The runtime optimises a busy method without waiting first, so that a short run reaches the code that a long game runs.
            start.Environment["DOTNET_TC_CallCountingDelayMs"] = "0";
        }

        return start;
    }
}
