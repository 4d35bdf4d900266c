/*
 * Builds the quads for a sprite or a plain rectangle: one stretched quad, nine for a sliced
 * border, a shortened quad for a straight gauge, or a fan of wedges for a radial one. Build
 * chooses by Mode, FillMethod and FillAmount, and runs again when a property here changes.
 * OverrideSprite goes before Sprite in drawing, preferred size and pointer tests alike. With
 * AlphaThreshold above 0, Covers also reads the sprite's pixels.
 */
using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>Shows a sprite, or a plain rectangle when it has none.</summary>
public sealed class Image : Graphic
{
    /// <summary>A sprite with this many pixels to the metre has one pixel to the interface unit.</summary>
    public const float ReferencePixelsPerUnit = 100;

    /// <summary>The least alpha of the sprite at which the pointer stops.</summary>
    public float AlphaThreshold;

    /// <summary>
    /// The pixels of the texture last tested, kept so that pointer tests do not read it back each
    /// time. Another texture replaces them.
    /// </summary>
    private (Texture Texture, byte[] Pixels)? decoded;

    [Saved]
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Shown in place of the sprite for as long as it is set.</summary>
    public Sprite? OverrideSprite { get; set => Change(ref field, value); }

    [Saved]
    public ImageMode Mode { get; set => Change(ref field, value); }

    [Saved]
    public FillMethod FillMethod { get; set => Change(ref field, value); }

    [Saved]
    public float FillAmount { get; set => Change(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); } = 1;

    [Saved]
    public bool PreserveAspect { get; set => Change(ref field, value); }

    /// <summary>Enlarges a sliced border, so that one sprite serves for corners of any radius.</summary>
    [Saved]
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    /// <summary>
    /// A sprite 64 pixels wide with 50 pixels to the metre is 64 * 100 / 50 = 128 units wide.
    /// </summary>
    public float PreferredWidth => Shown is { } sprite ? sprite.Rect.Width * UnitsPerPixel(sprite) : 0;

    public float PreferredHeight => Shown is { } sprite ? sprite.Rect.Height * UnitsPerPixel(sprite) : 0;

    private protected override Texture? MainTexture => Shown?.Texture;

    private Sprite? Shown => OverrideSprite ?? Sprite;

    /// <summary>
    /// The rectangle test must come first: a point outside it would give AlphaAt a pixel outside
    /// the sprite.
    /// </summary>
    internal override bool Covers(Vector2 screenPoint) =>
        base.Covers(screenPoint) && (AlphaThreshold <= 0 || Shown is not { } sprite || AlphaAt(sprite, screenPoint) >= AlphaThreshold);

    private protected override void Build(QuadMesh mesh, Rect area)
    {
        var uv = Shown?.Uv ?? QuadMesh.WholeTexture;
        area = PreserveAspect && Shown is not null ? Fit(Shown.Rect.Size, area) : area;
        // Without a sprite there is no border to cut, so this mode falls through to the plain
        // quad.
        if (Mode == ImageMode.Sliced && Shown is not null)
        {
            Slice(mesh, area, Shown);
        }
        else if (Mode != ImageMode.Filled || FillAmount >= 1)
        {
            mesh.Add(area, Color, uv);
        }
        else if (FillMethod == FillMethod.Radial)
        {
            Sweep(mesh, area, uv);
        }
        else
        {
            // The enum's number picks the axis, Horizontal 0 for x and Vertical 1 for y, so its
            // order matters. The area and the uv shrink alike, which cuts the sprite off instead
            // of squeezing it.
            var part = Vector2.One.WithElement((int)FillMethod, FillAmount);
            mesh.Add(new Rect(area.Min, area.Size * part), Color, new Rect(uv.Min, uv.Size * part));
        }
    }

    private static float UnitsPerPixel(Sprite sprite) => ReferencePixelsPerUnit / sprite.PixelsPerUnit;

    private static Rect Fit(Vector2 shape, Rect area)
    {
        // The tighter axis decides: a 200 by 100 sprite in a 100 by 100 area takes the factor 0.5
        // and becomes 100 by 50, centred.
        var size = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Center - size / 2, size);
    }

    private void Slice(QuadMesh mesh, Rect area, Sprite sprite)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);

        // Too small a rectangle shrinks both borders alike, which keeps round corners round.
        var room = area.Size / Vector2.Max(low + high, Vector2.One);
        // Borders of 20 and 20 in a width of 30 give 30 / 40 = 0.75, at which they just meet. The
        // floor of 1 above keeps a sprite without borders from dividing by zero.
        var scale = Math.Min(UnitsPerPixel(sprite) * BorderScale, Math.Min(room.X, room.Y));
        var (uv, texel) = (sprite.Uv, sprite.Uv.Size / sprite.Rect.Size);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        // These borders use texel, not scale, so a corner shows the same pixels at whatever size
        // it is drawn.
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * texel, uv.Max - high * texel, uv.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            // Cell 5 is column 2, row 1. Add drops empty cells, so a sprite without borders leaves
            // only the middle one.
            mesh.Add(Cell(cuts, cell % 3, cell / 3), Color, Cell(uvCuts, cell % 3, cell / 3));
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }

    private void Sweep(QuadMesh mesh, Rect area, Rect uv)
    {
        const float Eighth = 0.125f;
        // Steps of an eighth land on every corner, so no wedge's straight edge cuts across one. A
        // FillAmount of 0.3 gives wedges ending at 0.125, 0.25 and 0.3.
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
        {
            mesh.AddWedge(area, Color, uv, OnRim(turn), OnRim(Math.Min(turn + Eighth, FillAmount)));
        }

        static Vector2 OnRim(float turn)
        {
            var (sin, cos) = float.SinCosPi(2 * turn);
            // Dividing by the larger part pushes the point from the circle out to the square's
            // rim: turn 0 gives (0.5, 1), the middle of the top, and 0.125 gives the corner (0,
            // 1).
            return new Vector2(0.5f) + new Vector2(-sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }

    private float AlphaAt(Sprite sprite, Vector2 screenPoint)
    {
        var texture = sprite.Texture;
        if (decoded?.Texture != texture)
        {
            decoded = (texture, texture.ReadPixels());
        }

        var fraction = (RectTransform.ScreenToLocal(screenPoint) - RectTransform.Rect.Min) / RectTransform.Size;
        // One less than the size keeps the far edge on the last pixel: in a width of 64, fraction
        // 1 is pixel 63.
        var pixel = sprite.Rect.Min + (sprite.Rect.Size - Vector2.One) * fraction;
        // Rows count from the top here while y counts up, so y 0 in a texture 256 high reads row
        // 255.
        var index = (texture.Height - 1 - (int)pixel.Y) * texture.Width + (int)pixel.X;
        return decoded!.Value.Pixels[index * Texture.BytesPerPixel + 3] / 255f;
    }
}
