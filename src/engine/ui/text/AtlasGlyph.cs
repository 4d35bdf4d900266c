using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>A glyph's picture: its pixels relative to the pen on the baseline, and its place in the atlas.</summary>
internal readonly record struct AtlasGlyph(Rect Pixels, Rect Uv);
