using System.Numerics;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>A recycling list whose rows run from top to bottom.</summary>
public class LoopVerticalScrollView : LoopScrollView
{
    /// <summary>The most rows that a feed or a chat list has; it mirrors the cap on the panel's own data.</summary>
    public int LimintNum = 30;

    protected override int directionSign => -1;

    protected override float EdgeMargin => 1;

    protected override float GetSize(RectTransform cell) => (Grid?.CellSize.Y ?? Layout.PreferredHeight(cell)) + contentSpacing;

    protected override float GetDimension(Vector2 vector) => vector.Y;

    protected override Vector2 GetVector(float size) => new(0, size);

    /// <summary>Follows data that dropped its oldest rows to stay within the cap: every remaining row has a lower index now.</summary>
    protected void ApplyLimit()
    {
        for (; totalCount > LimintNum; totalCount--)
        {
            if (itemTypeStart == 0)
            {
                KeepRowsInPlace(-ReturnCell(0));
            }

            itemTypeStart = Math.Max(itemTypeStart - 1, 0);
            itemTypeEnd = Math.Max(itemTypeEnd - 1, 0);
        }
    }

    /// <summary>Takes an empty list off its resting place, so that the frame in which its first row comes counts as a move.</summary>
    protected void NudgeIfEmpty()
    {
        if (totalCount == 0)
        {
            ContentPosition -= Vector2.UnitY;
        }
    }
}
