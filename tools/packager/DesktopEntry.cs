using System.Text;

namespace Stillhunt.Packager;

/// <summary>
/// The Linux package's desktop entry, which a file manager shows with the game's icon and starts the game from. It
/// finds the game beside itself, wherever the package was unpacked.
/// </summary>
internal static class DesktopEntry
{
    public const string FileName = "Stillhunt.desktop";

    public static byte[] Text { get; } = Encoding.UTF8.GetBytes(
        $"""
        [Desktop Entry]
        Type=Application
        Version=1.5
        Name={Target.Game}
        Comment=Hide and seek among the things of a room, against a practice server's bots
        Exec=sh -c 'cd "$(dirname "$0")" && exec ./{Target.Game}' %k
        Icon={Target.Game}
        Terminal=false
        Categories=Game;

        """);
}
