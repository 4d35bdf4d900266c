using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>A label. It wraps, shrinks to fit and ends on an ellipsis as its settings allow, and knows colour and quad tags.</summary>
public partial class Text : Graphic, IMeasurable
{
    private readonly TextBlock block = new();
    private string? processed;
    private float? naturalWidth;
    private (float Width, float Height)? measured;
    private Vector2? arrangedFor;

    [Saved]
    [AllowNull]
    public string Value { get; set => ChangeShape(ref field, value ?? ""); } = "";

    [Saved]
    public int FontSize { get; set => ChangeShape(ref field, value); } = 32;

    /// <summary>The size down to which the text may shrink to fit its rectangle; 0 keeps it from shrinking.</summary>
    [Saved]
    public int MinFontSize { get; set => ChangeShape(ref field, value); }

    [Saved]
    public bool Wraps { get; set => ChangeShape(ref field, value); } = true;

    /// <summary>Whether what still does not fit gives way to an ellipsis, rather than spilling over.</summary>
    [Saved]
    public bool Truncates { get; set => ChangeShape(ref field, value); }

    [Saved]
    public bool ReadsTags { get; set => ChangeShape(ref field, value); } = true;

    /// <summary>Shows a plain text in capitals, so that captions set by code in whatever case they come read alike.</summary>
    [Saved]
    public bool Capitals { get; set => ChangeShape(ref field, value); }

    [Saved]
    public Anchor Alignment { get; set => Change(ref field, value); }

    /// <summary>The width of a rim round the letters, which keeps them legible over the scene.</summary>
    [Saved]
    public float Outline { get; set => Change(ref field, value); }

    [Saved]
    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>How far below the letters a shadow in the outline's colour falls.</summary>
    [Saved]
    public float Shadow { get; set => Change(ref field, value); }

    /// <summary>The texture that inline quads show parts of.</summary>
    [Saved]
    public Texture? InlineAtlas { get; set => ChangeShape(ref field, value); }

    /// <summary>
    /// Answers a text that shows exactly as it is written: a tag in it is drawn, not obeyed, wherever the answer is put,
    /// also between tags of the caller's own.
    /// </summary>
    public static string Literal(string text) => text.Replace('<', Markup.LiteralOpener);

    /// <summary>The width of the longest line when none wraps.</summary>
    public virtual float PreferredWidth => naturalWidth ??= Broken(FontSize, float.PositiveInfinity).Width;

    public virtual float PreferredHeight
    {
        get
        {
            var width = WrapWidth(RectTransform.Size);
            if (measured?.Width != width)
            {
                measured = (width, Broken(FontSize, width).Height);
            }

            return measured!.Value.Height;
        }
    }

    /// <summary>The characters that are on show: without tags, and without what an ellipsis stands for.</summary>
    public string ShownText => string.Concat(Arranged().Characters[..block.Lines[^1].End].ToArray().Select(character => character.Rune));

    /// <summary>Turns the value into the marked-up text to show. It is asked again after every change.</summary>
    protected virtual string Process(string value) => value;

    /// <summary>The part of the <see cref="InlineAtlas"/> for the quad tag at an index of the processed text.</summary>
    protected virtual Rect? InlinePicture(int index) => null;

    /// <summary>How far from the start of a one-line text the character at an index begins.</summary>
    internal float OffsetOf(int index)
    {
        var end = 0f;
        foreach (var character in Arranged().Characters)
        {
            if (character.Index >= index)
            {
                break;
            }

            end = character.X + character.Width(block.FontSize);
        }

        return end;
    }

    private void ChangeShape<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
        {
            (processed, naturalWidth, measured, arrangedFor) = (null, null, null, null);
        }
    }

    private float WrapWidth(Vector2 room) => Wraps ? room.X : float.PositiveInfinity;

    private TextBlock Broken(float fontSize, float width)
    {
        arrangedFor = null;
        block.Read(processed ??= Process(Capitals ? Value.ToUpperInvariant() : Value), ReadsTags);
        block.Break(fontSize, width);
        return block;
    }

    private TextBlock Arranged()
    {
        var room = RectTransform.Size;
        if (arrangedFor == room)
        {
            return block;
        }

        Broken(FontSize, WrapWidth(room));
        while (MinFontSize > 0 && block.FontSize > MinFontSize && !FitsWhole(room))
        {
            block.Break(block.FontSize - 1, WrapWidth(room));
        }

        if (Truncates && !block.Fits(room))
        {
            block.Truncate(room);
        }

        arrangedFor = room;
        return block;
    }

    private bool FitsWhole(Vector2 room) => block.Fits(room) && !block.SplitsWord;
}
