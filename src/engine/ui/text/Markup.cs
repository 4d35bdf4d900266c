/*
 * Turns a string into a flat list of characters for measuring and drawing. Read walks the text
 * once, and at each opening bracket ReadTag either consumes a whole tag or answers 0, which makes
 * the bracket an ordinary character. Colour tags act through a stack shared by all calls, so Read
 * clears it first and calls must not overlap.
 */
using System.Globalization;
using System.Text;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>Reads the colour and inline-quad tags of a text and drops its link tags. Other angle brackets are ordinary text.</summary>
internal static class Markup
{
    /// <summary>Stands for an angle bracket that opens no tag; it is drawn as "&lt;".</summary>
    public const char LiteralOpener = '\uE03C';

    private const string ColorTag = "<color=";
    private const string ColorEndTag = "</color>";
    private const string LinkTag = "<href ";
    private const string LinkEndTag = "</href>";
    private const string QuadTag = "<quad ";
    private const string SizeAttribute = "size=";
    private const float LargestQuad = 128;

    private static readonly Rune QuadRune = new(0xFFFC);
    private static readonly Stack<Color?> colors = new();

    public static void Read(string text, bool withTags, List<TextCharacter> into)
    {
        into.Clear();
        colors.Clear();
        for (var index = 0; index < text.Length;)
        {
            var length = withTags && text[index] == '<' ? ReadTag(text.AsSpan(index), index, into) : 0;
            if (length == 0)
            {
                // A surrogate pair advances by two and a broken one still by one, so the loop
                // always moves on. Index keeps the position in the marked-up string: in
                // "a<color=#f00>b" the b has index 13.
                Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
                rune = rune.Value == LiteralOpener ? new Rune('<') : rune;
                rune = Rune.IsControl(rune) && rune.Value != '\n' ? new Rune(' ') : rune;
                var advance = rune.Value == '\n' ? 0 : Fonts.Find(rune).Advance;
                into.Add(new TextCharacter { Rune = rune, Index = index, Color = CurrentColor, Advance = advance });
            }

            index += length;
        }
    }

    private static Color? CurrentColor => colors.TryPeek(out var color) ? color : null;

    /// <summary>Answers the length of the tag that the text starts with, or 0 when it is none of ours.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, int index, List<TextCharacter> into)
    {
        // Without a closing bracket IndexOf gives -1, the slice is empty and no branch matches, so
        // the answer is 0.
        var tag = text[..(text.IndexOf('>') + 1)];
        if (tag.StartsWith(ColorTag))
        {
            // An unreadable colour pushes the current one again, so that its end tag still has an
            // entry of its own to pop.
            colors.Push(Color.TryParse(tag[ColorTag.Length..^1], out var color) ? color : CurrentColor);
        }
        else if (tag is ColorEndTag)
        {
            colors.TryPop(out _);
        }
        else if (tag.StartsWith(QuadTag) && ReadSize(tag) is > 0 and <= LargestQuad and var size)
        {
            into.Add(new TextCharacter { Rune = QuadRune, Index = index, QuadSize = size });
        }
        else if (!tag.StartsWith(LinkTag) && tag is not LinkEndTag)
        {
            return 0;
        }

        return tag.Length;
    }

    private static float ReadSize(ReadOnlySpan<char> tag)
    {
        // When the attribute is missing, start is -1 and the slice is meaningless but within
        // bounds; the test below rejects it before parsing.
        var start = tag.IndexOf(SizeAttribute);
        var value = tag[(start + SizeAttribute.Length)..];
        return start >= 0 && float.TryParse(value[..value.IndexOfAny(" />")], CultureInfo.InvariantCulture, out var size) ? size : 0;
    }
}
