/*
 * Draws the arranged text as one quad per visible glyph, with texture places from the shared glyph
 * atlas. Draw settles the pixel scale and notes the atlas generation before the base class goes
 * on. Build then runs AddLines twice over: first only to list the glyphs, so that PaintAhead can
 * paint the missing ones together, then to fill the mesh. The listing and filling passes must
 * agree on outline, size and phase, or the glyphs painted ahead are not those that Get looks up.
 */
using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

public partial class Text
{
    /// <summary>From the middle of a line down to its baseline, as a fraction of the font size; it centres the capitals.</summary>
    private const float BaselineDrop = 0.35f;

    /// <summary>Larger letters are magnified, so that a few of them cannot fill the atlas.</summary>
    private const float LargestGlyph = 320;

    /// <summary>The glyphs of the text that is being built, listed first so that the atlas can paint what it lacks at once.</summary>
    private static readonly List<(FontGlyph, float, float, int)> Wanted = [];

    private float pixelsPerUnit;
    private int atlasGeneration;

    private protected override Texture MainTexture => GlyphAtlas.Texture;

    private protected override Texture? SecondTexture => InlineAtlas;

    private protected override bool SnapsToPixels => true;

    internal override void Draw(InterfaceGeometry geometry, float alpha, Rect clip)
    {
        var magnified = Transform.WorldScale.Y > 1.4f * Canvas.Scale;
        // The cap holds a glyph to 320 pixels: at font size 200 and a doubled scale of 2, the
        // result is 1.6.
        Change(ref pixelsPerUnit, Math.Min(Canvas.Scale * (magnified ? 2 : 1), LargestGlyph / FontSize));
        Change(ref atlasGeneration, GlyphAtlas.Generation);
        base.Draw(geometry, alpha, clip);
    }

    private protected override void Build(QuadMesh mesh, Rect area)
    {
        // Called for its effect: it brings block up to date for the present size, and AddLines
        // reads its lines, characters and font size.
        Arranged();
        var rim = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        Wanted.Clear();
        if (Shadow > 0 || Outline > 0)
        {
            // One listing serves both shadow and rim, since the shadow moves only vertically and
            // the phase depends on the horizontal position alone.
            AddLines(mesh, area, Outline, rim, Wanted);
        }

        AddLines(mesh, area, 0, null, Wanted);
        GlyphAtlas.PaintAhead(Wanted);

        // Added back to front: shadow, rim, then the letters themselves.
        if (Shadow > 0)
        {
            AddLines(mesh, area with { Y = area.Y - Shadow }, Outline, rim);
        }

        if (Outline > 0)
        {
            AddLines(mesh, area, Outline, rim);
        }

        AddLines(mesh, area, 0, null);
    }

    /// <param name="wanted">When given, the glyphs are listed there and nothing is added to the mesh.</param>
    private void AddLines(QuadMesh mesh, Rect area, float outline, Color? rim, List<(FontGlyph, float, float, int)>? wanted = null)
    {
        var lineHeight = block.FontSize * TextBlock.LineHeight;
        // Spare height goes above the text by the alignment's share: in an area 100 high, a
        // centred block of 40 starts 30 below the top.
        var middle = area.Max.Y - (area.Height - block.Height) * Alignment.Lead(Axis.Vertical) - lineHeight / 2;
        foreach (var line in block.Lines)
        {
            var left = area.X + (area.Width - line.Width) * Alignment.Lead(Axis.Horizontal);
            foreach (var character in block.Characters[line.Start..line.End])
            {
                // A rim colour marks the shadow and rim passes, which leave out inline pictures;
                // these enter the mesh only with the letters.
                if (character.QuadSize == 0 && !character.IsSpace)
                {
                    var color = rim ?? (character.Color is { } tagged ? tagged.WithAlpha(tagged.A * Color.A) : Color);
                    var pen = new Vector2(left + character.X, middle - BaselineDrop * block.FontSize);
                    AddGlyph(mesh, Fonts.Find(character.Rune), pen, outline, color, wanted);
                }
                else if (wanted is null && character.QuadSize is > 0 and var side && rim is null && InlinePicture(character.Index) is { } picture)
                {
                    mesh.Add(new Rect(left + character.X, middle - side / 2, side, side), Color.White.WithAlpha(Color.A), default, picture);
                }
            }

            middle -= lineHeight;
        }
    }

    private void AddGlyph(QuadMesh mesh, FontGlyph glyph, Vector2 pen, float outline, Color color, List<(FontGlyph, float, float, int)>? wanted)
    {
        // The pen is split in pixels: x 10.7 gives origin 10 and phase 2, the third of three
        // painted positions. Height is rounded to a whole pixel, so the atlas needs no vertical
        // variants.
        pen *= pixelsPerUnit;
        var origin = new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y));
        var phase = (int)((pen.X - origin.X) * GlyphAtlas.Phases);
        if (wanted is not null)
        {
            wanted.Add((glyph, block.FontSize * pixelsPerUnit, outline * pixelsPerUnit, phase));
            return;
        }

        var (pixels, uv) = GlyphAtlas.Get(glyph, block.FontSize * pixelsPerUnit, outline * pixelsPerUnit, phase);
        mesh.Add(new Rect((origin + pixels.Min) / pixelsPerUnit, pixels.Size / pixelsPerUnit), color, uv);
    }
}
