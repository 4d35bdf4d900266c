using System.Runtime;
using Stillhunt.Desktop.Window;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Server.Match;
using Stillhunt.Server.Tests;

namespace Stillhunt.Bench;

/// <summary>
/// Twenty matches in a row, each into its map and back to the lobby, drawn by the desktop renderer on a small hidden
/// window: the live managed heap, the GPU objects and the physics bodies in the lobby after the second and the last.
/// </summary>
internal static class HeapBench
{
    private const int Matches = 20;
    private const int FirstCounted = 2;
    private const int Width = 320;
    private const int Height = 180;

    private const int FramesPerPicture = 8;

    private static readonly string[] Maps = ["Office", "Farm"];

    private static bool isSettling;

    public static void Run()
    {
        using var window = new GameWindow(hidden: true);
        using var game = Match.InTheLobby();
        var picture = new DrawList();
        var frames = 0;
        void Show()
        {
            // Every frame while the lobby settles, so that the renderer sweeps as often as it does in play.
            if (++frames % FramesPerPicture == 0 || isSettling)
            {
                picture.Capture();
                window.Renderer.Draw(picture, Width, Height);
            }
        }

        game.FrameEnded += Show;
        var first = default(Census);
        for (var match = 1; match <= Matches; match++)
        {
            game.EnterSeeking(Maps[match % Maps.Length]);
            game.Run(2);
            game.LeaveMatch();

            // The practice server, which shares the process, keeps a match until its prize phase is over.
            game.Run(MatchTimes.Prize + 1);
            if (match is FirstCounted or Matches)
            {
                var census = Count(game, window);
                Figures.Note($"after match {match}: {census.HeapBytes / 1e6:0.0} MB live, {census.GpuObjects} GPU objects, {census.Bodies} physics bodies");
                first = match == FirstCounted ? census : first;
                if (match == Matches)
                {
                    Figures.Print("heap_growth_percent", (census.HeapBytes - first.HeapBytes) * 100.0 / first.HeapBytes);
                    Figures.Print("gpu_objects_growth", census.GpuObjects - first.GpuObjects);
                    Figures.Print("physics_bodies_growth", census.Bodies - first.Bodies);
                }
            }
        }

        game.FrameEnded -= Show;
    }

    /// <summary>Lets the lobby settle long enough for the renderer to sweep what the match left, then counts what lives.</summary>
    private static Census Count(GameWithServer game, GameWindow window)
    {
        isSettling = true;
        game.Run(3);
        isSettling = false;
        // Compacted, so that the heap holds the live objects and no gaps between them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var heap = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        return new Census(heap.HeapSizeBytes - heap.FragmentedBytes, window.Renderer.GpuObjectCount, PhysicsWorld.BodyCount);
    }

    private readonly record struct Census(long HeapBytes, int GpuObjects, int Bodies);
}
