using System.Numerics;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

public abstract partial class LoopScrollView : IDragTarget, IWheelTarget
{
    /// <summary>The distance that one notch of the wheel scrolls.</summary>
    public float m_ScrollSensitivity = 1;

    private Vector2 pointerStart;
    private Vector2 contentStart;

    public bool IsDrag { get; private set; }

    public void OnDragPossible(PointerEvent pointer) => StopMovement();

    public void OnDragStart(PointerEvent pointer)
    {
        UpdateBounds();
        pointerStart = ViewRect.ScreenToLocal(pointer.Position);
        contentStart = ContentPosition;
        IsDrag = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        IsChangeTotalCount = false;
        UpdateBounds();

        var position = contentStart + ViewRect.ScreenToLocal(pointer.Position) - pointerStart;
        var offset = OffsetAtTrueEnds(position);
        position += offset;
        if (m_MovementType == MovementType.Elastic)
        {
            position -= new Vector2(RubberDelta(offset.X, viewBounds.Width), RubberDelta(offset.Y, viewBounds.Height));
        }

        SetContentAnchoredPosition(position);
    }

    public void OnDragEnd(PointerEvent pointer) => IsDrag = false;

    public void OnWheel(PointerEvent pointer)
    {
        IsChangeTotalCount = false;
        UpdateBounds();

        var notches = new Vector2(pointer.Wheel.X, -pointer.Wheel.Y);
        if (m_Horizontal != m_Vertical)
        {
            notches = new Vector2(Math.Abs(notches.X) > Math.Abs(notches.Y) ? notches.X : notches.Y);
        }

        var position = ContentPosition + (notches * m_ScrollSensitivity);
        SetContentAnchoredPosition(m_MovementType == MovementType.Clamped ? position + OffsetAtTrueEnds(position) : position);
    }

    /// <summary>How far the content follows a pointer that has pulled it past its end: ever less, and never a whole view.</summary>
    private static float RubberDelta(float overshoot, float viewSize) =>
        overshoot == 0 ? 0 : (1 - (1 / ((Math.Abs(overshoot) * 0.55f / viewSize) + 1))) * viewSize * Math.Sign(overshoot);

    /// <summary>The edge of the cells is no end while rows lie beyond it, and resisting there would make a drag stutter.</summary>
    private Vector2 OffsetAtTrueEnds(Vector2 position)
    {
        var offset = CalculateOffset(position - ContentPosition);
        var towardsStart = Vector2.Dot(offset, GetVector(1));
        var rowsRemain = totalCount < 0 || (towardsStart > 0 ? itemTypeStart >= contentConstraintCount : !IsEnd);
        return rowsRemain ? offset - GetVector(towardsStart) : offset;
    }
}
