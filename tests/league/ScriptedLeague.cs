using System.Diagnostics;

namespace Stillhunt.League;

/// <summary>One scripted player in the real game, match after match on one map, against the default bots.</summary>
internal static class ScriptedLeague
{
    private const int Seed = 18;

    private static readonly Dictionary<string, (string Figure, Func<LeagueGame, Random, IScript> Make)> Scripts = new()
    {
        ["good"] = ("good_hider_survival", (game, dice) => new GoodHider(game, dice)),
        ["careless"] = ("careless_hider_caught", (game, dice) => new CarelessHider(game, dice)),
        ["seeker"] = ("scripted_seeker_catches", (game, dice) => new MovementSeeker(game, dice)),
    };

    public static bool Knows(string script) => Scripts.ContainsKey(script);

    /// <summary>Plays the matches and prints the share in which the script had its way; false when a match could not be played.</summary>
    public static bool Run(string script, string map, int matches)
    {
        var (figure, make) = Scripts[script];
        var watch = Stopwatch.StartNew();
        var dice = new Random(Seed);
        using var game = new LeagueGame();
        var (wins, played) = (0, 0);
        List<double> caughtAt = [];
        List<string> troubles = [];
        for (var match = 0; match < matches; match++)
        {
            var player = make(game, dice);
            game.EnterMatch(map, player.Camp);
            var won = player.Play();
            var self = game.Me;
            if (self.IsDead && self.AliveUntil > 0)
            {
                caughtAt.Add((self.AliveUntil - self.AliveFrom) / 1000.0);
            }

            if (player.Trouble.Length > 0)
            {
                troubles.Add($"match {match + 1}: {player.Trouble}");
            }

            (wins, played) = (wins + (won ? 1 : 0), played + 1);
            game.EndHunt();
            game.LeaveMatch();
        }

        Figures.Note($"{script} on {map}: had its way in {wins} of {played} matches; {(script == "seeker" ? "" : $"caught {caughtAt.Count} times, {Figures.Spread(caughtAt)} into the hunt; ")}{watch.Elapsed.TotalSeconds:0} s");
        foreach (var trouble in troubles)
        {
            Figures.Note($"  {trouble}");
        }

        Figures.Print($"{figure}_{map.ToLowerInvariant()}", Figures.Share(wins, played));
        return played == matches;
    }
}
