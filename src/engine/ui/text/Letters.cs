using System.Globalization;

namespace Stillhunt.Engine.UI;

/// <summary>
/// Lengths as a reader counts them: "ë" is one letter whether it came as one character or as an "e" and its accent, and a
/// picture character is one letter although it takes two.
/// </summary>
public static class Letters
{
    public static int Count(string? text) => string.IsNullOrEmpty(text) ? 0 : new StringInfo(text).LengthInTextElements;

    /// <summary>The first letters of a text, never half of one.</summary>
    public static string First(string? text, int count)
    {
        if (string.IsNullOrEmpty(text) || count <= 0)
        {
            return "";
        }

        var letters = new StringInfo(text);
        return count >= letters.LengthInTextElements ? text : letters.SubstringByTextElements(0, count);
    }
}
