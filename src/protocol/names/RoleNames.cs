using System.Globalization;
using System.Text;
using Stillhunt.Engine.UI;

namespace Stillhunt.Protocol;

/// <summary>
/// What a role's name may be, the same for a new role and a rename, on both ends of the wire. A name is shown in rows,
/// cards and messages that other players receive, so it is bounded in bytes and in the marks stacked on one letter, and it
/// may not carry the characters that turn the text around it, which would let it pose as another name or a server line.
/// </summary>
public static class RoleNames
{
    /// <summary>Counted in letters, so that "Zoë" is three whichever way it was typed.</summary>
    public const int MaxLetters = 16;

    /// <summary>Room for sixteen letters of any script, three bytes each, and a few accents.</summary>
    public const int MaxBytes = 64;

    /// <summary>Enough for the stacked accents of Vietnamese or Thai, and far too few to tower over the row.</summary>
    public const int MaxMarksPerLetter = 3;

    public static bool IsAcceptable(string? name) =>
        name is not null
        && Letters.Count(name) is > 0 and <= MaxLetters
        && Encoding.UTF8.GetByteCount(name) <= MaxBytes
        && !name.Any(IsForbidden)
        && MostMarksOnALetter(name) <= MaxMarksPerLetter;

    /// <summary>
    /// The longest acceptable name that a name no longer acceptable begins with, as for one saved before these bounds:
    /// the forbidden characters and the surplus marks are dropped, then letters from the end until it fits. May be empty.
    /// </summary>
    public static string Shorten(string? name)
    {
        var kept = new StringBuilder();
        var letters = StringInfo.GetTextElementEnumerator(new string([.. (name ?? "").Where(character => !IsForbidden(character))]));
        while (letters.MoveNext() && Letters.Count(kept.ToString()) < MaxLetters)
        {
            var letter = TrimMarks(letters.GetTextElement());
            if (Encoding.UTF8.GetByteCount(kept.ToString()) + Encoding.UTF8.GetByteCount(letter) > MaxBytes)
            {
                break;
            }

            kept.Append(letter);
        }

        return kept.ToString().Trim();
    }

    /// <summary>
    /// Controls, and the marks that reorder the text around them: the embeddings and overrides, the isolates, and the
    /// invisible left-to-right, right-to-left and Arabic letter marks.
    /// </summary>
    public static bool IsForbidden(char character) =>
        char.IsControl(character)
        || character is (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069') or '\u200E' or '\u200F' or '\u061C';

    private static int MostMarksOnALetter(string name)
    {
        var most = 0;
        var letters = StringInfo.GetTextElementEnumerator(name);
        while (letters.MoveNext())
        {
            most = Math.Max(most, letters.GetTextElement().Count(IsMark));
        }

        return most;
    }

    private static string TrimMarks(string letter)
    {
        var kept = new StringBuilder();
        var marks = 0;
        foreach (var character in letter)
        {
            if (!IsMark(character) || ++marks <= MaxMarksPerLetter)
            {
                kept.Append(character);
            }
        }

        return kept.ToString();
    }

    private static bool IsMark(char character) => CharUnicodeInfo.GetUnicodeCategory(character)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
