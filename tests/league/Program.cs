using System.Globalization;

namespace Stillhunt.League;

/// <summary>
/// Plays scripted players and bots against the default bots and prints one <c>name value</c> line per figure. Without
/// arguments it plays every league, each of the real game's in a process of its own, since the game keeps its state in
/// statics; with arguments it plays only that one.
/// </summary>
internal static class Program
{
    /// <summary>The matches that each figure is measured over.</summary>
    public const int Matches = 20;

    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case []:
                return Driver.Run();
            case ["bots", .. var rest]:
                BotLeagues.Run(Count(rest));
                return 0;
            case [var script, var map, .. var rest] when ScriptedLeague.Knows(script):
                return ScriptedLeague.Run(script, map, Count(rest)) ? 0 : 1;
            default:
                Console.Error.WriteLine("Usage: Stillhunt.League [bots [MATCHES] | SCRIPT MAP [MATCHES]], SCRIPT being good, newcomer, camper, careless, seeker or decoy");
                return 2;
        }
    }

    private static int Count(string[] rest) => rest is [var count] ? int.Parse(count, CultureInfo.InvariantCulture) : Matches;
}
