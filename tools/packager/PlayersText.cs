/*
 * Fills one shared text with three passages that differ by system: how to start, what to expect
 * first, and where the data lies. For picks the passages by the target, joins them into the text
 * and returns its bytes. The words repeat facts kept elsewhere, so a change to the program names
 * in Target, the oldest macOS in InfoPlist or the entry that DesktopEntry writes needs a change
 * here too.
 */
using System.Text;

namespace Stillhunt.Packager;

/// <summary>The short text that a package carries for its player: how to start and quit the game, where it keeps its data, and what the system may ask first.</summary>
internal static class PlayersText
{
    public const string FileName = "README.txt";

    /// <summary>
    /// Gives UTF-8 bytes without a byte order mark, which Target.Lay puts beside the programs, or
    /// on macOS beside the app bundle.
    /// </summary>
    public static byte[] For(Target target)
    {
        // Anything that is neither Windows nor macOS gets the Linux passages.
        var (start, warning, data) = target.IsWindows ? Windows : target.IsMac ? Mac : Linux;
        // Inserted passages are not re-indented: only their first line takes the indent before the
        // brace. The start and the warning stand at the margin and may run over several lines, but
        // the data folder is indented and must stay on one line. The blank line at the end makes
        // the text finish with a line break.
        var text = $"""
            Stillhunt
            =========

            A hide-and-seek game: hiders take the shape of the things in a room and keep still; seekers hunt them down
            before the clock runs out. It comes with a practice server that fills matches with bots, so that you can
            play alone. Nothing else needs installing.

            Start
            -----
            {start}

            The game starts its practice server on 127.0.0.1 port 7460 and opens its window on the sign-in screen.
            Sign in as this computer's guest with "Store sign-in", or with an account name and a password of your
            choice: the practice server makes the account the first time.

            Quit
            ----
            Close the game's window. There is no Quit button; closing the window saves your settings and stops the
            practice server with it.

            {warning}

            Your data
            ---------
            The game keeps its settings, its log (client.log), its server list and the practice server's players
            (in practice-server) in a folder named Stillhunt:
                {data}
            Delete that folder to start afresh.

            Keys
            ----
            W A S D, or the stick at the bottom left    move
            drag on the screen                          look around
            K, or the Jump button                       jump
            click a prop (as a seeker)                  strike it
            the buttons at the bottom right             skills and throws
            Space, in the playroom                      open the console ("help" lists what it can do)

            The game's faces are Quicksand (SIL Open Font License 1.1) and WenQuanYi Micro Hei (Apache License 2.0,
            or GPL 3 with the font exception); their licences lie beside them in the fonts folder.

            """;
        // Raw strings carry the line endings of their source file, which can vary with the
        // checkout. They are replaced after the passages are joined, so that the whole text has
        // one kind: CR LF on Windows, LF elsewhere.
        return Encoding.UTF8.GetBytes(text.ReplaceLineEndings(target.IsWindows ? "\r\n" : "\n"));
    }

    /// <summary>
    /// The warning brings its own heading and underline, since the heading differs by system; the
    /// start passage brings none, because the shared text has it. "This folder" holds true because
    /// Target.Lay puts the text in the same folder as the programs.
    /// </summary>
    private static readonly (string Start, string Warning, string Data) Windows = (
        """
        Run Stillhunt.exe in this folder. Stillhunt-client.exe beside it starts the game alone, for the servers that
        its list names, without a practice server of its own.
        """,
        """
        First start
        -----------
        Windows may say that it protected your PC from an unrecognised app, since the game is not signed: choose
        "More info", then "Run anyway".

        Under Wine, start it with DOTNET_EnableWriteXorExecute=0 in the environment, or its runtime fails before the
        window opens:
            DOTNET_EnableWriteXorExecute=0 wine Stillhunt.exe
        """,
        @"%LOCALAPPDATA%\Stillhunt");

    /// <summary>
    /// Here the text lies beside Stillhunt.app and not among the programs, so the client alone is
    /// named by its path inside the bundle. That path must follow Target's placing and renaming.
    /// </summary>
    private static readonly (string Start, string Warning, string Data) Mac = (
        """
        Open Stillhunt.app. It needs macOS 12 or later. Stillhunt.app/Contents/MacOS/Stillhunt-client starts the game
        alone, for the servers that its list names, without a practice server of its own.
        """,
        """
        First start
        -----------
        macOS warns at the first start that the app is from an unidentified developer, since it is not signed by one.
        Control-click Stillhunt.app, choose Open, and confirm with Open; on macOS 15 and later, try to open it once,
        then press "Open Anyway" for Stillhunt in System Settings, Privacy & Security. Either way it starts without
        asking from then on. Should macOS call the app damaged instead, take the download's quarantine mark off it in
        Terminal:
            xattr -dr com.apple.quarantine Stillhunt.app
        """,
        "~/Library/Application Support/Stillhunt");

    /// <summary>
    /// The warning's place is used for the system's needs instead of a first-start notice. These
    /// strings are not interpolated, so the dollar sign in the data folder reaches the player as it
    /// stands.
    /// </summary>
    private static readonly (string Start, string Warning, string Data) Linux = (
        """
        Run ./Stillhunt in this folder, or open Stillhunt.desktop from your file manager. Stillhunt-client beside it
        starts the game alone, for the servers that its list names, without a practice server of its own.

        To start it from your desktop's menu, copy Stillhunt.desktop to ~/.local/share/applications, and in that copy
        write the full paths of this folder's Stillhunt and Stillhunt.png after "Exec=" and "Icon=".
        """,
        """
        What it needs
        -------------
        A 64-bit PC with OpenGL 3.3, X11 or Wayland, and fontconfig.
        """,
        "$XDG_DATA_HOME/Stillhunt, or ~/.local/share/Stillhunt when that is not set");
}
