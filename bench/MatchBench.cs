using System.Numerics;
using Stillhunt.Client.World;

namespace Stillhunt.Bench;

/// <summary>
/// The client's frame without drawing, in the seeking phase of a classic match of so many players with everyone moving,
/// on the headless host: how its processor time grows with the crowd. The wire's figure comes from the smaller match.
/// </summary>
internal static class MatchBench
{
    private const string Map = "Office";
    private const int MeasuredFrames = 300;
    private const int SampleFrames = 10;

    /// <param name="players">How many play, bots included.</param>
    public static void Run(int players)
    {
        using var game = Match.InTheLobby();
        game.EnterSeeking(Map, players);
        var pacing = new Pacing(game);
        pacing.TakeOnTheBots();
        var moves = new SeekerMoves();
        Warming.Run(() =>
        {
            pacing.Step();
            moves.Step();
            Frames.Step(game);
        });

        var last = Positions();
        var steps = last.Keys.ToDictionary(id => id, _ => 0);
        var times = new double[MeasuredFrames];
        var wall = new double[MeasuredFrames];
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            pacing.Step();
            moves.Step();
            var cost = Frames.Step(game);
            (times[frame], wall[frame]) = (cost.ProcessorMilliseconds, cost.Milliseconds);
            if (frame % SampleFrames == 0)
            {
                CountSteps(last, steps);
            }
        }

        moves.Release();
        var moving = steps.Values.Count(count => count >= MeasuredFrames / SampleFrames / 2);
        Figures.Note($"match of {players} on {Map}: {steps.Count} players, {moving} of them moving while measured, {pacing.Walkers} walked by the bench; {Figures.Median(wall):0.000} ms a frame on the wall clock");
        Figures.Print($"match_logic_ms_{players}", Figures.Median(times));
        if (players < 100)
        {
            WireBench.Run();
        }
    }

    /// <summary>Counts a step for every player that has moved since the last look.</summary>
    private static void CountSteps(Dictionary<long, Vector3> last, Dictionary<long, int> steps)
    {
        foreach (var (id, position) in Positions())
        {
            if (last.TryGetValue(id, out var before) && Vector3.Distance(before, position) > 0.01f)
            {
                steps[id]++;
            }

            last[id] = position;
        }
    }

    private static Dictionary<long, Vector3> Positions() => EntityManager.entityMap.Values
        .OfType<PlayerEntity>()
        .ToDictionary(player => player.EntityID, player => player.Position);
}
