using System.Text;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>One visible place in a text: a character, or the room that an inline-quad tag reserves.</summary>
internal struct TextCharacter
{
    public Rune Rune;

    /// <summary>Where the character or tag begins in the marked-up text.</summary>
    public int Index;

    /// <summary>The colour of the enclosing tag.</summary>
    public Color? Color;

    /// <summary>The side of an inline quad; 0 for a character.</summary>
    public float QuadSize;

    /// <summary>The character's width as a fraction of the font size.</summary>
    public float Advance;

    /// <summary>The distance from the start of its line.</summary>
    public float X;

    public readonly bool IsSpace => Rune.IsWhiteSpace(Rune);

    public readonly float Width(float fontSize) => QuadSize + Advance * fontSize;
}
