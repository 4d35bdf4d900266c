namespace Stillhunt.Engine.UI;

/// <summary>A run of characters on one line, and its width without the spaces at its end.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
