/*
 * Plays the given number of matches for each pair of map and mode, then writes a readable note and
 * one named figure for each pair.
 */
using Stillhunt.Server.Tests.Bots;

namespace Stillhunt.League;

/// <summary>Bots alone on each map in each mode: the share of matches that the hiders win.</summary>
internal static class BotLeagues
{
    private const int Seed = 18;

    public static void Run(int matches)
    {
        foreach (var map in new[] { "Office", "Farm" })
        {
            foreach (var (mode, name) in new[] { (1, "classic"), (2, "infection") })
            {
                // A new league with the same seed for each pair, so that the random choices do not
                // continue from the pair before.
                using var league = new BotLeague(Seed);
                // ToList plays the matches once; a lazy sequence would play them again for each
                // figure below.
                var results = Enumerable.Range(0, matches).Select(_ => league.Play(league.Map(map), mode)).ToList();
                var won = results.Count(result => result.HidersWon);
                // Average throws on an empty list, so at least one match is needed. Matches
                // without a last catch are left out of the spread.
                Figures.Note($"{map} {name}: hiders won {won} of {results.Count}, {results.Average(result => result.Catches):0.0} caught a match on average, {results.Average(result => result.EarlyCatches):0.0} of them in the first 40 s, the last catch {Figures.Spread([.. results.Where(result => result.LastCatch is not null).Select(result => result.LastCatch!.Value)])} into the hunt");
                Figures.Print($"bot_hider_wins_{map.ToLowerInvariant()}_{name}", Figures.Share(won, results.Count));
            }
        }
    }
}
