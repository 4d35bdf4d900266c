using System.Diagnostics;
using System.Globalization;
using Stillhunt.Harness;

namespace Stillhunt.Bench;

/// <summary>
/// Runs each part of the bench in a fresh process, passes its figures on, and works out the ratios between parts. Every
/// process has the same private data folder, which the first start of the client fills as a player's first start would.
/// </summary>
internal static class Driver
{
    private const int StartupRounds = 7;
    private const int ListRounds = 3;
    private const int RenderRounds = 2;
    private const int MatchRounds = 3;

    public static int Run()
    {
        var watch = Stopwatch.StartNew();
        using var home = new TemporaryFolder();
        var figures = new Dictionary<string, double>();
        var failed = false;
        void Part(params string[] arguments) => failed |= !RunPart(home.Path, arguments, figures);

        Startup(home.Path);
        failed |= !Matches(home.Path, figures);
        failed |= !Render(home.Path, figures);
        Part("memory");
        Lists(home.Path, figures);
        Part("heap");
        Figures.Note($"The bench took {watch.Elapsed.TotalSeconds:0} s.");
        return failed ? 1 : 0;
    }

    /// <summary>The client's start to its login screen over the start of a program that shows the same window empty, in turns.</summary>
    private static void Startup(string home)
    {
        TimeToReady(home, "login");
        TimeToReady(home, "empty-window");
        var (game, empty) = (new List<double>(), new List<double>());
        for (var round = 0; round < StartupRounds; round++)
        {
            game.Add(TimeToReady(home, "login"));
            empty.Add(TimeToReady(home, "empty-window"));
        }

        var (gameMedian, emptyMedian) = (Figures.Median(game), Figures.Median(empty));
        Figures.Note($"startup: {gameMedian:0} ms to the login screen, {emptyMedian:0} ms to an empty window");
        Figures.Print("startup_vs_empty_window", gameMedian / emptyMedian);
    }

    /// <summary>The milliseconds from the start of the process to its saying that it is ready.</summary>
    private static double TimeToReady(string home, string part)
    {
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(StartInfo(home, part))!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        while (process.StandardOutput.ReadLine() is { } line && line != LoginWatch.Ready)
        {
        }

        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        process.WaitForExit();
        return elapsed;
    }

    /// <summary>
    /// The match of ten and the match of a hundred by turns, each figure the median of its rounds, since the processor
    /// time of a frame also grows when other work shares the processor's cores.
    /// </summary>
    private static bool Matches(string home, Dictionary<string, double> figures)
    {
        var runs = new List<Dictionary<string, double>>();
        var succeeded = true;
        for (var round = 0; round < MatchRounds; round++)
        {
            foreach (string[] part in (string[][])[["match"], ["match", "100"]])
            {
                runs.Add([]);
                succeeded &= RunPart(home, part, runs[^1], print: false);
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

        Ratio(figures, "logic_100_vs_10_players", "match_logic_ms_100", "match_logic_ms");
        return succeeded;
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

    /// <summary>
    /// The drawn frames more than once, keeping the best of each figure, since other work on the machine slows the
    /// software rasteriser by turns.
    /// </summary>
    private static bool Render(string home, Dictionary<string, double> figures)
    {
        var runs = new List<Dictionary<string, double>>();
        var succeeded = true;
        for (var round = 0; round < RenderRounds; round++)
        {
            runs.Add([]);
            succeeded &= RunPart(home, ["render"], runs[^1], print: false);
        }

        foreach (var name in runs.SelectMany(run => run.Keys).Distinct())
        {
            var values = runs.Where(run => run.ContainsKey(name)).Select(run => run[name]).ToArray();
            figures[name] = values.Min();
        }

        // The frame of a quality is that of the worse map, each map at its best.
        foreach (var name in runs.SelectMany(run => run.Keys).Where(name => !name.Contains('@', StringComparison.Ordinal)).Distinct())
        {
            var maps = figures.Where(figure => figure.Key.StartsWith(name + "@", StringComparison.Ordinal)).Select(figure => figure.Value).ToArray();
            figures[name] = maps.Length > 0 ? maps.Max() : figures[name];
            Figures.Print(name, figures[name]);
        }

        return succeeded;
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
                if (print && !name.StartsWith("match_logic_ms_", StringComparison.Ordinal) && !name.StartsWith("list_frame_ms_", StringComparison.Ordinal)
                    && !name.Contains('@', StringComparison.Ordinal))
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

    private static ProcessStartInfo StartInfo(string home, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = home;
        if (arguments is not (["login"] or ["empty-window"] or ["memory"]))
        {
            // The runtime optimises a busy method without waiting first, so that a short run reaches the code that a long game runs.
            start.Environment["DOTNET_TC_CallCountingDelayMs"] = "0";
        }

        return start;
    }
}
