using System.Text.RegularExpressions;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The code of an emote in a chat text: two digits between dots. A line that is one code alone is an emote sent from
/// the picker, shown as the emote's picture; codes among words, or several together, are drawn within the line itself.
/// </summary>
public static partial class EmoteCode
{
    [GeneratedRegex(@"^\.[0-9]{2}\.$")]
    private static partial Regex Alone { get; }

    public static bool IsAlone(string text) => Alone.IsMatch(text);
}
