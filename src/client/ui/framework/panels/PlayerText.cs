using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>
/// What players write (names, chat, anything that another player reads) is shown as they wrote it: a tag in it is
/// drawn, never obeyed, and a name or a chat line keeps to one line, so that nobody's words can dress up as the game's
/// own. The game's own tags around them, such as a name's colour, still apply.
/// </summary>
public static class PlayerText
{
    /// <summary>A name or a chat line, on one line.</summary>
    public static string Shown(string? written) => Text.Literal((written ?? "").ReplaceLineEndings(" "));

    /// <summary>Words that may run over several lines, such as a letter's.</summary>
    public static string Paragraph(string? written) => Text.Literal(written ?? "");
}
