using static SDL.SDL3;

namespace Stillhunt.Desktop.Window;

/// <summary>
/// Tells the player why the game cannot start or go on. A program started from the desktop on Windows or macOS has no
/// console that anyone reads, so there the words also come up in a box of the system's own.
/// </summary>
public static unsafe class PlayerNotice
{
    public static void Show(string message)
    {
        Console.Error.WriteLine(message);
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        }
    }
}
