using System.Text.RegularExpressions;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The code of an emote within a chat text: two digits between dots.</summary>
public static partial class EmoteCode
{
    [GeneratedRegex(@"\.[0-9]{2}\.")]
    private static partial Regex Pattern { get; }

    public static bool IsIn(string text) => Pattern.IsMatch(text);

    /// <summary>The first code in the text, or "".</summary>
    public static string Find(string text) => Pattern.Match(text) is { Success: true } code ? code.Value : "";
}
