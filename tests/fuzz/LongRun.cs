/*
 * Drives the fuzzers without a test runner and turns their outcome into an exit code: 0 for none
 * found, 1 for a failure. Fuzz alternates the three fuzzers until time is up, Replay repeats one
 * seed, and Frames measures how the game holds up over many sessions. All three run their work
 * through Try, which prints a FuzzFailure and reports it as false. While the hostile server plays,
 * Watch looks on from another thread and ends the process with code 2 if the game stops stepping.
 */
using System.Diagnostics;
using System.Globalization;
using Stillhunt.Client.Net;

namespace Stillhunt.Fuzz;

/// <summary>The fuzzers run for as long as asked, from the command line; a failure prints the seed that replays it.</summary>
internal static class LongRun
{
    /// <summary>A frame that takes longer than this in real time counts as a hang.</summary>
    private const int HangMilliseconds = 60_000;

    /// <summary>
    /// Has to stay below the 1000 seeds between rounds in Fuzz, or rounds would repeat each other's
    /// sessions.
    /// </summary>
    private const int SessionsPerRound = 100;

    /// <summary>A storm needs a game of its own, and a game starts once in a process, so each storm runs in a child.</summary>
    private const int PlayersPerRound = 6;

    /// <summary>
    /// Turns between the hostile server, with one game for the whole run since the game cannot start twice in a process,
    /// and the hostile clients, each round of which has a server of its own.
    /// </summary>
    public static int Fuzz(int seconds)
    {
        var clock = Stopwatch.StartNew();
        // The mask keeps the low 20 bits, so the first seed lies between 0 and 1048575 even when
        // the tick count is negative.
        var first = Environment.TickCount & 0xFFFFF;
        Console.WriteLine($"Fuzzing for {seconds} s from seed {first}");
        using var game = new FuzzGame();
        using var server = new HostileServer(game);
        for (var round = 0; clock.Elapsed.TotalSeconds < seconds; round++)
        {
            var seed = first + (round * 1000);
            // The chain stops at the first failure, so later fuzzers do not run after it. Time is
            // checked between rounds and sessions only, so a round under way still finishes its
            // client rounds and storms.
            if (!Try(() => ServerRounds(game, server, seed, clock, seconds)) || !Try(() => HostileClient.Run(seed, rounds: 10))
                || !Enumerable.Range(seed, PlayersPerRound).All(Storm))
            {
                return 1;
            }

            Console.WriteLine($"{clock.Elapsed.TotalSeconds:0} s: {server.Sessions} hostile server sessions, {game.Frames} frames, "
                + $"longest frame {game.LongestFrame:0.0} ms; {(round + 1) * 10} hostile client rounds; {(round + 1) * PlayersPerRound} storms");
        }

        Console.WriteLine($"No failure in {clock.Elapsed.TotalSeconds:0} s");
        return 0;
    }

    public static int Replay(string what)
    {
        // Takes the form that FuzzFailure prints, such as server:17.
        var parts = what.Split(':');
        var seed = int.Parse(parts[1], CultureInfo.InvariantCulture);
        return Try(() =>
        {
            switch (parts[0])
            {
                case "server":
                    using (var game = new FuzzGame())
                    using (var server = new HostileServer(game))
                    {
                        server.Session(seed);
                        FinalLogin(game, seed);
                    }

                    break;
                case "client":
                    HostileClient.Run(seed, rounds: 1);
                    break;
                case "player":
                    RestlessPlayer.Run(seed);
                    break;
                default:
                    throw new ArgumentException($"No fuzzer is called {parts[0]}: try server, client or player.");
            }
        }) ? 0 : 1;
    }

    /// <summary>Feeds the hostile server's sessions for that many frames and prints the figures.</summary>
    public static int Frames(int frames)
    {
        var clock = Stopwatch.StartNew();
        using var game = new FuzzGame();
        using var server = new HostileServer(game);
        var heapAtStart = Heap();
        var objectsAtStart = FuzzGame.SceneObjectCount();
        var (heapMost, objectsMost) = (heapAtStart, objectsAtStart);
        // A failure only clears this flag, so the figures below are printed either way.
        var ok = Try(() =>
        {
            using var watch = Watch(game);
            // The count is checked between sessions, so the last session usually carries it past
            // the number asked for.
            for (var seed = 1; game.Frames < frames; seed++)
            {
                server.Session(seed);
                (heapMost, objectsMost) = (Math.Max(heapMost, Heap()), Math.Max(objectsMost, FuzzGame.SceneObjectCount()));
                if (seed % 50 == 0)
                {
                    Console.WriteLine($"{game.Frames} frames, {server.Sessions} sessions, {clock.Elapsed.TotalSeconds:0} s, heap {heapMost / 1e6:0.0} MB");
                }
            }

            FinalLogin(game, 0);
        });

        Console.WriteLine($"frames {game.Frames}");
        Console.WriteLine($"sessions {server.Sessions}");
        Console.WriteLine($"wall_seconds {clock.Elapsed.TotalSeconds:0.0}");
        Console.WriteLine($"longest_frame_ms {game.LongestFrame:0.0}");
        Console.WriteLine($"longest_frame_seed {game.LongestFrameSeed}");
        Console.WriteLine($"heap_start_mb {heapAtStart / 1e6:0.0}");
        Console.WriteLine($"heap_end_mb {Heap() / 1e6:0.0}");
        Console.WriteLine($"heap_most_mb {heapMost / 1e6:0.0}");
        Console.WriteLine($"scene_objects_start {objectsAtStart}");
        Console.WriteLine($"scene_objects_end {FuzzGame.SceneObjectCount()}");
        Console.WriteLine($"scene_objects_most {objectsMost}");
        Console.WriteLine($"messages_fed {server.MessagesFed}");
        Console.WriteLine($"bytes_fed {server.BytesFed}");
        Console.WriteLine($"input_errors_logged {game.InputErrors}");
        // Counts two bytes a character, as strings are UTF-16. The cast to long keeps the sum from
        // overflowing an int.
        Console.WriteLine($"log_lines_kept_by_the_harness {game.LogLines.Count} ({game.LogLines.Sum(line => (long)line.Length) * 2 / 1e6:0.0} MB of text)");
        return ok ? 0 : 1;
    }

    /// <summary>The managed heap after a full collection, in bytes.</summary>
    public static long Heap() => GC.GetTotalMemory(forceFullCollection: true);

    /// <summary>After the storm, a fresh login to the real server reaches the lobby.</summary>
    public static void FinalLogin(FuzzGame game, int seed)
    {
        // EnterLobby gets no port and so reaches the game's practice server. Its
        // InvalidOperationException becomes a FuzzFailure because Try lets any other exception
        // through.
        try
        {
            game.EnterLobby("after", "After");
        }
        catch (InvalidOperationException failure)
        {
            throw new FuzzFailure("server", seed, $"a fresh login failed afterwards: {failure.Message}");
        }
    }

    private static void ServerRounds(FuzzGame game, HostileServer server, int seed, Stopwatch clock, int seconds)
    {
        // Must be disposed before the hostile clients and storms run: they step no frame of this
        // game, and the watch would take that for a hang. The final login does not move the frame
        // count either, so it has to fit within the same limit.
        using var watch = Watch(game);
        for (var session = 0; session < SessionsPerRound && clock.Elapsed.TotalSeconds < seconds; session++)
        {
            server.Session(seed + session);
        }

        FinalLogin(game, seed);
        // The login leaves the game in the lobby, so it is cut off and led back to the login
        // screen, where the next round's sessions begin.
        NetworkManager.Disconnect();
        server.ReturnToLogin(seed);
    }

    private static bool Storm(int seed)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "Stillhunt.Fuzz.Tests.dll"), "player", $"{seed}" })
        {
            start.ArgumentList.Add(argument);
        }

        using var child = Process.Start(start)!;
        // Reading starts before the wait, since a child that fills the pipe would block on its
        // output and look like a hang. The text is shown only if the storm fails.
        var said = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(HangMilliseconds * 2))
        {
            child.Kill();
            Console.WriteLine($"A storm did not end within {HangMilliseconds * 2 / 1000} s. Replay it with: tools/fuzz --seed player:{seed}");
            return false;
        }

        if (child.ExitCode != 0)
        {
            Console.WriteLine(said.Result);
        }

        return child.ExitCode == 0;
    }

    private static bool Try(Action run)
    {
        try
        {
            run();
            return true;
        }
        catch (FuzzFailure failure)
        {
            Console.WriteLine(failure.Message);
            return false;
        }
    }

    /// <summary>Ends the process with the news when a frame does not come back.</summary>
    private static Timer Watch(FuzzGame game)
    {
        // Starting from -1 makes the first tick record the real count. Ticks come every second on
        // a pool thread, so a hang is noticed about a second after the limit at the latest, even
        // though the game's own thread is stuck.
        var (lastFrames, lastChange) = (-1L, Environment.TickCount64);
        return new Timer(_ =>
        {
            if (game.Frames != lastFrames)
            {
                (lastFrames, lastChange) = (game.Frames, Environment.TickCount64);
            }
            else if (Environment.TickCount64 - lastChange > HangMilliseconds)
            {
                Console.WriteLine($"A frame has not come back for {HangMilliseconds / 1000} s after {game.Frames} frames; the last seed printed replays it.");
                // A stuck frame cannot be interrupted from here, so the whole process ends.
                Environment.Exit(2);
            }
        }, null, 1000, 1000);
    }
}
