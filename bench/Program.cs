using System.Globalization;
using Stillhunt.Desktop;

namespace Stillhunt.Bench;

/// <summary>
/// Measures the real game and prints one <c>name value</c> line per figure. Without arguments it runs every part in a
/// process of its own, since the game keeps its state in statics; with one it runs only that part.
/// </summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case []:
                return Driver.Run();
            case ["match", var players]:
                MatchBench.Run(int.Parse(players, CultureInfo.InvariantCulture));
                return 0;
            case ["desktop", var port]:
                var exitCode = DesktopHost.Run(() => Playthrough.Start(int.Parse(port, CultureInfo.InvariantCulture)));
                return Playthrough.Failed ? 1 : exitCode;
            case ["list", var rows]:
                ListBench.Run(int.Parse(rows, CultureInfo.InvariantCulture));
                return 0;
            case ["heap"]:
                HeapBench.Run();
                return 0;
            case ["login"]:
                return DesktopHost.Run(LoginWatch.Start);
            case ["empty-window"]:
                return EmptyWindow.Run();
            default:
                Console.Error.WriteLine("Usage: Stillhunt.Bench [match PLAYERS | desktop PORT | list ROWS | heap | login | empty-window]");
                return 2;
        }
    }
}
