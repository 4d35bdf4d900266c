/*
 * Runs one stop in this process, or starts this same program once for each of several stops. A
 * child gets exactly one stop, so it takes the direct branch and starts no further processes.
 * Success travels back as the exit code: 0 when all went well, 1 when a stop failed and 2 for
 * arguments that cannot be read.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Stillhunt.Client.Core;
using Stillhunt.Desktop.Window;
using Stillhunt.Engine.Graphics;

namespace Stillhunt.Tour;

/// <summary>Plays through the game on the virtual clock and saves a picture of everything worth seeing.</summary>
internal static class Program
{
    private const int StopsAtOnce = 3;

    private static int Main(string[] arguments)
    {
        if (Itinerary.Parse(arguments) is not { } itinerary)
        {
            Console.Error.WriteLine(Itinerary.Usage);
            return 2;
        }

        Directory.CreateDirectory(itinerary.Folder);
        return (itinerary.Stops is [var only] ? Visit(only, itinerary) : VisitEachApart(itinerary)) ? 0 : 1;
    }

    /// <summary>
    /// An exception is printed with the stop's name and becomes false, which Main turns into the
    /// exit code 1 that a parent process looks for.
    /// </summary>
    private static bool Visit(string name, Itinerary itinerary)
    {
        try
        {
            using var window = new GameWindow(hidden: true);
            GameTypes.Register();
            Quality.Shadows = ShadowQuality.Soft;
            var stop = (ITourStop)Activator.CreateInstance(Itinerary.AllStops[name])!;
            stop.Visit(new Photographer(window, itinerary.Folder, itinerary.Options));
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{name}: {failure}");
            return false;
        }
    }

    /// <summary>The game keeps its state in statics, so a fresh game takes a fresh process.</summary>
    private static bool VisitEachApart(Itinerary itinerary)
    {
        // Several threads may add to it at once, in the order in which stops finish, hence the
        // sorting before it is printed.
        var failed = new ConcurrentBag<string>();
        Parallel.ForEach(itinerary.Stops, new ParallelOptions { MaxDegreeOfParallelism = StopsAtOnce }, stop =>
        {
            using var visit = Process.Start("dotnet", [typeof(Program).Assembly.Location, .. itinerary.ArgumentsFor(stop)]);
            visit.WaitForExit();
            if (visit.ExitCode != 0)
            {
                failed.Add(stop);
            }
        });

        if (!failed.IsEmpty)
        {
            Console.Error.WriteLine($"These stops failed: {string.Join(' ', failed.Order())}");
        }

        return failed.IsEmpty;
    }
}
