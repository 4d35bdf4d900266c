using SkiaSharp;

namespace Stillhunt.Engine.UI;

/// <summary>A character in the face that has it. The advance is a fraction of the font size.</summary>
internal sealed record FontGlyph(SKTypeface Face, ushort Id, float Advance);
