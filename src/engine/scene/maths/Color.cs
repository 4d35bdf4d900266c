using System.Globalization;
using System.Numerics;

namespace Stillhunt.Engine.Scene;

/// <summary>A colour as it is shown on the screen, with straight alpha; each part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    public static Color Clear => default;

    /// <summary>The four bytes with red lowest, which is red first in memory.</summary>
    public uint Packed => ToByte(R) | (ToByte(G) << 8) | (ToByte(B) << 16) | (ToByte(A) << 24);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    public static Color Lerp(Color from, Color to, float amount)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(amount));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or the name of a basic colour; gives white when the text is none of them.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        Color? parsed = text switch
        {
            "white" => White,
            "black" => Black,
            "grey" or "gray" => Grey,
            "red" => Red,
            "green" => Green,
            "blue" => Blue,
            "yellow" => Yellow,
            ['#', .. { Length: 6 or 8 } digits] when int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits) =>
                digits.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 0xFF) / 255f),
            _ => null,
        };
        color = parsed ?? White;
        return parsed.HasValue;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    private static uint ToByte(float part) => (uint)((Maths.Clamp01(part) * 255) + 0.5f);
}
