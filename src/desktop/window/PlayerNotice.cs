using System.Text;
using static SDL.SDL3;

namespace Stillhunt.Desktop.Window;

/// <summary>
/// Tells the player why the game cannot start or go on, in a box of its own on the screen, since a program started from
/// the desktop has no console that anyone reads; the words go to the console as well. Where there is no screen at all,
/// the console is all there is.
/// </summary>
public static unsafe class PlayerNotice
{
    /// <summary>Some systems draw a box as wide as its longest line, so the words are broken into lines of about this many letters.</summary>
    private const int LineLength = 64;

    public static void Show(string message)
    {
        Console.Error.WriteLine(message);
        if (HasScreen() && !SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Broken(message), null))
        {
            Console.Error.WriteLine($"(No box could show this: {SDL_GetError()})");
        }
    }

    private static bool HasScreen() =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    /// <summary>The message with its lines broken between words.</summary>
    private static string Broken(string message)
    {
        var lines = new StringBuilder();
        var length = 0;
        foreach (var word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (length > 0 && length + 1 + word.Length > LineLength)
            {
                lines.Append('\n');
                length = 0;
            }
            else if (length > 0)
            {
                lines.Append(' ');
                length++;
            }

            lines.Append(word);
            length += word.Length;
        }

        return lines.ToString();
    }
}
