using System.Diagnostics;

namespace Stillhunt.League;

/// <summary>
/// One scripted player in the real game, match after match on one map, against the default bots. A match that could
/// not be played, or that did not end, counts against the script.
/// </summary>
internal static class ScriptedLeague
{
    private const int Seed = 18;

    private static readonly Dictionary<string, (string Figure, Func<LeagueGame, Random, Tally, IScript> Make)> Scripts = new()
    {
        ["good"] = ("good_hider_survival", (game, dice, _) => new GoodHider(game, dice)),
        ["newcomer"] = ("newcomer_hider_survival", (game, dice, _) => new NewcomerHider(game, dice, mostWalk: 4)),
        ["camper"] = ("start_camper_caught_in_20s", (game, dice, _) => new StartCamper(game, dice)),
        ["careless"] = ("careless_hider_caught", (game, dice, _) => new CarelessHider(game, dice)),
        ["seeker"] = ("scripted_seeker_catches", (game, dice, _) => new MovementSeeker(game, dice)),
        ["decoy"] = ("decoy_draws_seeker", (game, dice, drawn) => new DecoyHider(game, dice, drawn)),
    };

    public static bool Knows(string script) => Scripts.ContainsKey(script);

    /// <summary>Plays the matches and prints the share in which the script had its way; false when a match could not be played.</summary>
    public static bool Run(string script, string map, int matches)
    {
        var (figure, make) = Scripts[script];
        var watch = Stopwatch.StartNew();
        var dice = new Random(Seed);
        using var game = new LeagueGame();
        var (wins, counted) = (new Tally(), new Tally());
        var unplayed = 0;
        List<double> caughtAt = [];
        List<string> troubles = [];
        for (var match = 0; match < matches; match++)
        {
            var player = make(game, dice, counted);
            try
            {
                game.EnterMatch(map, player.Camp);
                var won = player.Play();
                var self = game.Me;
                if (self.IsDead && self.AliveUntil > 0)
                {
                    caughtAt.Add((self.AliveUntil - self.AliveFrom) / 1000.0);
                }

                wins.Add(won);
                if (player.Trouble.Length > 0)
                {
                    troubles.Add($"match {match + 1}: {player.Trouble}");
                }

                game.EndHunt();
                game.LeaveMatch();
            }
            catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
            {
                // A match that cannot be played through is a failure of the script, not one that is left out.
                wins.Add(false);
                unplayed++;
                troubles.Add($"match {match + 1}: could not be played: {failure.Message.Split('\n')[0]}");
                break;
            }
        }

        var tally = script == "decoy" ? counted : wins;
        Figures.Note($"{script} on {map}: had its way in {tally.Times} of {tally.Of}{(script == "decoy" ? " decoys in a seeker's view" : " matches")}; {(script is "seeker" or "decoy" ? "" : $"caught {caughtAt.Count} times, {Figures.Spread(caughtAt)} into the hunt; ")}{watch.Elapsed.TotalSeconds:0} s");
        foreach (var trouble in troubles)
        {
            Figures.Note($"  {trouble}");
        }

        Figures.Print($"{figure}_{map.ToLowerInvariant()}", tally.Share);
        return unplayed == 0 && wins.Of == matches;
    }
}
