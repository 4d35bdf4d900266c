/*
 * Lays members out in lines of equal cells, one axis per call. CellsPerLine settles how many share
 * a line, and both Measure and Arrange derive their counts from it. Arrange subtracts the measured
 * extent from the room and lets the alignment divide the rest.
 */
using System.Numerics;

namespace Stillhunt.Engine.UI;

/// <summary>Places the children in cells of one size: row by row, or column by column when the number of rows is fixed.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;
    public GridConstraint Constraint;
    public int ConstraintCount = 1;

    private int CellsPerLine => Math.Max(1, Constraint != GridConstraint.Flexible ? ConstraintCount : ColumnsThatFit);

    /// <summary>
    /// One spacing is added because the last cell has none after it: room 320, cells 100, spacing
    /// 10 gives 330 / 110 = 3.
    /// </summary>
    private int ColumnsThatFit =>
        (int)((((RectTransform)Transform).Size.X - Padding.Total(Axis.Horizontal) + Spacing.X) / (CellSize.X + Spacing.X));

    private Axis LineAxis => Constraint == GridConstraint.Rows ? Axis.Vertical : Axis.Horizontal;

    private protected override float Measure(List<RectTransform> members, Axis axis)
    {
        // Rounds up so a part-filled line counts: 7 members at 3 per line make 3 lines.
        var cells = axis == LineAxis ? CellsPerLine : (members.Count + CellsPerLine - 1) / CellsPerLine;
        return Math.Max(0, cells * (CellSize + Spacing)[(int)axis] - Spacing[(int)axis]);
    }

    private protected override void Arrange(List<RectTransform> members, Axis axis, float room)
    {
        var start = (room - Measure(members, axis)) * Alignment.Lead(axis);
        var perLine = CellsPerLine;
        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis == LineAxis ? i % perLine : i / perLine;
            Place(members[i], axis, start + cell * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
        }
    }
}
