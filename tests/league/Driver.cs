/*
 * Relaunches its own assembly through dotnet once per argument list, then gathers output and exit
 * codes in list order; a failed league leaves the rest running but makes the result 1.
 */
using System.Diagnostics;

namespace Stillhunt.League;

/// <summary>Runs every league at once, each in a process of its own, and prints their figures in a fixed order as they come.</summary>
internal static class Driver
{
    private static readonly string[][] Parts =
    [
        ["good", "Office"], ["good", "Farm"], ["careless", "Office"], ["careless", "Farm"], ["bots"], ["seeker", "Office"], ["seeker", "Farm"],
        ["newcomer", "Office"], ["newcomer", "Farm"], ["decoy", "Office"], ["decoy", "Farm"], ["camper", "Office"], ["camper", "Farm"],
    ];

    public static int Run()
    {
        var watch = Stopwatch.StartNew();
        // ToArray starts all the processes here; a lazy Select would start each only when the loop
        // reached it, one after another.
        var runs = Parts.Select(Start).ToArray();
        var failed = false;
        foreach (var (part, process, output) in runs)
        {
            Console.Write(output.Result);
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                Figures.Note($"The league \"{string.Join(' ', part)}\" failed with exit code {process.ExitCode}.");
                failed = true;
            }

            process.Dispose();
        }

        Figures.Note($"The leagues took {watch.Elapsed.TotalSeconds:0} s.");
        return failed ? 1 : 0;
    }

    private static (string[] Part, Process Process, Task<string> Output) Start(string[] part)
    {
        // Standard error is not redirected, so a child's remarks can appear before its figures.
        var start = new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, .. part]) { RedirectStandardOutput = true };
        var process = Process.Start(start)!;
        // Reading begins at once, so a child whose turn to print is still to come cannot stall on
        // a full pipe.
        return (part, process, process.StandardOutput.ReadToEndAsync());
    }
}
