using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace Stillhunt.Engine.UI;

/// <summary>A text broken into lines. It works in interface units, so it breaks alike at every window size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.25f;

    // Widths come back through sums of anchors and offsets; rounding must not push the last word to a new line.
    private const float Tolerance = 0.1f;
    private const string NeverFirstOnLine = ",.!?:;)%，。、！？：；）」』》…ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLastOnLine = "(（「『《";

    private readonly List<TextCharacter> characters = [];

    public List<TextLine> Lines { get; } = [];

    public Span<TextCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    public float FontSize { get; private set; }

    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public float Height => Lines.Count * LineHeight * FontSize;

    public void Read(string text, bool withTags) => Markup.Read(text, withTags, characters);

    public void Break(float fontSize, float width)
    {
        (FontSize, Width, SplitsWord) = (fontSize, 0, false);
        Lines.Clear();
        var start = 0;
        do
        {
            var end = FillLine(start, width + Tolerance);
            Lines.Add(new TextLine(start, end, WidthOf(start, end)));
            Width = Math.Max(Width, Lines[^1].Width);
            start = end;
        }
        while (start < characters.Count);
    }

    public bool Fits(Vector2 room) => Width <= room.X + Tolerance && Lines.Count <= LinesThatFit(room.Y);

    /// <summary>Drops what does not fit, and ends the last line on an ellipsis.</summary>
    public void Truncate(Vector2 room)
    {
        var kept = Math.Min(Lines.Count, LinesThatFit(room.Y));
        Lines.RemoveRange(kept, Lines.Count - kept);
        var (start, end, _) = Lines[^1];
        var ellipsis = new TextCharacter { Rune = new Rune('…'), Advance = Fonts.Find(new Rune('…')).Advance };
        while (end > start && WidthOf(start, end) + ellipsis.Width(FontSize) > room.X)
        {
            end--;
        }

        ellipsis.X = WidthOf(start, end);
        ellipsis.Color = end > start ? characters[end - 1].Color : null;
        characters.Insert(end, ellipsis);
        Lines[^1] = new TextLine(start, end + 1, ellipsis.X + ellipsis.Width(FontSize));
    }

    private int LinesThatFit(float height) => Math.Max(1, (int)((height + Tolerance) / (LineHeight * FontSize)));

    /// <summary>Places characters from the start of a line, and answers where the next line starts.</summary>
    private int FillLine(int start, float width)
    {
        var text = Characters;
        var lastBreak = start;
        var x = 0f;
        for (var i = start; i < text.Length; i++)
        {
            text[i].X = x;
            if (text[i].Rune.Value == '\n')
            {
                return i + 1;
            }

            if (i > start && MayBreakBetween(text[i - 1], text[i]))
            {
                lastBreak = i;
            }

            x += text[i].Width(FontSize);
            if (x > width && i > start && !text[i].IsSpace)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return text.Length;
    }

    private float WidthOf(int start, int end)
    {
        while (end > start && characters[end - 1].IsSpace)
        {
            end--;
        }

        return end > start ? characters[end - 1].X + characters[end - 1].Width(FontSize) : 0;
    }

    private static bool MayBreakBetween(in TextCharacter before, in TextCharacter after) =>
        !after.IsSpace
        && (before.IsSpace || before.Rune.Value == '-' || IsUnspacedScript(before.Rune) || IsUnspacedScript(after.Rune))
        && !NeverFirstOnLine.Contains((char)after.Rune.Value)
        && !NeverLastOnLine.Contains((char)before.Rune.Value);

    private static bool IsUnspacedScript(Rune rune) => rune.Value >= 0x2E80;
}
