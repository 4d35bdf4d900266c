using System.Text.RegularExpressions;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>Chat lines may wrap an item or a place in a link; the interface shows its coloured text, not the link round it.</summary>
public static partial class ChatLinks
{
    [GeneratedRegex("</?href[^>]*>")]
    private static partial Regex LinkTag { get; }

    public static string Shown(string text) => text.Contains("href", StringComparison.Ordinal) ? LinkTag.Replace(text, "") : text;
}
