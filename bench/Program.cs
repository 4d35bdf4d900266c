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
            case ["match"]:
                MatchBench.Run(players: 0);
                return 0;
            case ["match", var players]:
                MatchBench.Run(int.Parse(players, System.Globalization.CultureInfo.InvariantCulture));
                return 0;
            case ["render"]:
                RenderBench.Run();
                return 0;
            case ["list", var rows]:
                ListBench.Run(int.Parse(rows, System.Globalization.CultureInfo.InvariantCulture));
                return 0;
            case ["memory"]:
                MemoryBench.Run();
                return 0;
            case ["heap"]:
                HeapBench.Run();
                return 0;
            case ["login"]:
                return DesktopHost.Run(LoginWatch.Start);
            case ["empty-window"]:
                EmptyWindow.Run();
                return 0;
            default:
                Console.Error.WriteLine("Usage: Stillhunt.Bench [match [PLAYERS] | list ROWS | render | memory | heap | login | empty-window]");
                return 2;
        }
    }
}
