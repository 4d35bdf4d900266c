using System.Numerics;

namespace Stillhunt.Engine.UI;

/// <summary>Turns anchors into fractions of a rectangle.</summary>
public static class AnchorPoints
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);

    /// <summary>The share of spare room that goes before the content: left of it, or above it.</summary>
    internal static float Lead(this Anchor anchor, Axis axis) =>
        axis == Axis.Horizontal ? anchor.Fraction().X : 1 - anchor.Fraction().Y;
}
