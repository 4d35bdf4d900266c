using Stillhunt.Desktop.Window;
using Stillhunt.Engine.Graphics;

namespace Stillhunt.Bench;

/// <summary>The least that a program with the game's window does: open it at the game's size, show one empty frame, and end.</summary>
internal static class EmptyWindow
{
    public static void Run()
    {
        using var window = new GameWindow();
        window.Show(new DrawList());
        Console.WriteLine(LoginWatch.Ready);
    }
}
