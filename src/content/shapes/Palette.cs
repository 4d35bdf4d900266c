/*
 * Gives each swatch a pixel in a 16 by 16 texture, by its index in the sorted Swatches. UvOf and
 * SwatchAt convert between swatch and pixel and must stay inverses, since Meshes uses both.
 */
using System.Numerics;
using Stillhunt.Content.Baking;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Shapes;

/// <summary>The one texture, a pixel for each <see cref="Swatch"/>, and the one material that colour every model.</summary>
public sealed class Palette : IContentSet
{
    private const int Side = 16;

    private static readonly Swatch[] Swatches = Enum.GetValues<Swatch>();

    /// <summary>
    /// Must stay below Swatches: static initialisers run in order, and MakeTexture reads that
    /// array. Meshes.ToShape recognises the material by this name.
    /// </summary>
    public static Material Material { get; } = new(Shader.Lit) { Name = "Palette", MainTexture = MakeTexture() };

    public static Color ToColor(Swatch swatch) => Color.Hex((int)swatch);

    public static Vector2 UvOf(Swatch swatch)
    {
        // The search needs the ascending order that GetValues returns. Index 18 is row 1, column
        // 2, so its uv is (2.5, 14.5) / 16.
        var (row, column) = Math.DivRem(Array.BinarySearch(Swatches, swatch), Side);
        return new Vector2(column + 0.5f, Side - row - 0.5f) / Side;
    }

    public static Swatch SwatchAt(Vector2 uv) => Swatches[(int)((1 - uv.Y) * Side) * Side + (int)(uv.X * Side)];

    public void Bake(Bakery bakery) => bakery.Add("material/palette.bundle", Material);

    private static Texture MakeTexture()
    {
        var pixels = new Color32[Side * Side];
        for (int i = 0; i < Swatches.Length; i++)
        {
            pixels[i] = ToColor(Swatches[i]);
        }

        var texture = Texture.FromPixels("PaletteColours", Side, Side, pixels);
        // Neighbouring pixels are unrelated colours, which smoother filtering would blend.
        texture.Filter = TextureFilter.Nearest;
        return texture;
    }
}
