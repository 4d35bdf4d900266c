/*
 * Gives LoopScrollView its horizontal measurements and directions.
 */
using System.Numerics;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>A recycling list whose rows run from left to right.</summary>
public sealed class LoopHorizontalScrollView : LoopScrollView
{
    protected override int directionSign => 1;

    protected override float EdgeMargin => 0;

    /// <summary>
    /// A grid's fixed cell width takes precedence over the cell's preferred width.
    /// </summary>
    protected override float GetSize(RectTransform cell) => (Grid?.CellSize.X ?? Layout.PreferredWidth(cell)) + contentSpacing;

    protected override float GetDimension(Vector2 vector) => vector.X;

    /// <summary>
    /// The sign is flipped: a size of 50 becomes (-50, 0).
    /// </summary>
    protected override Vector2 GetVector(float size) => new(-size, 0);
}
