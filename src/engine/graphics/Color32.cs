using System.Runtime.CompilerServices;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>A colour packed into four bytes, as vertices and pixels store it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static Color32 White => new(255, 255, 255, 255);

    public static implicit operator Color32(Color color) => Unsafe.BitCast<uint, Color32>(color.Packed);
}
