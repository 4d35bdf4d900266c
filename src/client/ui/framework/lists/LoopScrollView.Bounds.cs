using System.Numerics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

public abstract partial class LoopScrollView
{
    public bool m_Horizontal = true;
    public bool m_Vertical = true;
    public MovementType m_MovementType = MovementType.Elastic;

    private Rect viewBounds;

    /// <summary>The content in the view's space.</summary>
    private Rect cellBounds;

    /// <summary>The same, grown to be at least as large as the view.</summary>
    private Rect contentBounds;

    /// <summary>While set, the end of the content is pulled into view. It lasts until the player scrolls.</summary>
    public bool IsChangeTotalCount { get; protected set; }

    /// <summary>Where the view is within the cells that exist now: 0 at the left or the bottom, 1 at the right or the top.</summary>
    public Vector2 normalizedPosition
    {
        get => new(GetNormalizedPosition(0), GetNormalizedPosition(1));
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    protected RectTransform ViewRect => m_Viewport ?? (RectTransform)Transform;

    protected Vector2 ContentPosition
    {
        get => m_Content?.AnchoredPosition ?? default;
        set => m_Content?.AnchoredPosition = value;
    }

    /// <summary>1 on each axis that may move, else 0.</summary>
    private Vector2 FreeAxes => new(m_Horizontal ? 1 : 0, m_Vertical ? 1 : 0);

    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        if (PlaceContent(position))
        {
            UpdateBounds();
        }
    }

    /// <summary>Moves the content along the axes that may move, and says whether that was anywhere else.</summary>
    protected bool PlaceContent(Vector2 position)
    {
        var step = (position - ContentPosition) * FreeAxes;
        if (IsNegligible(step))
        {
            return false;
        }

        ContentPosition += step;
        return true;
    }

    private static bool IsNegligible(Vector2 difference) => difference.LengthSquared() < 0.0001f;

    /// <summary>Measures, and lets one line come or go at each end.</summary>
    private void UpdateBounds()
    {
        MeasureBounds();
        if (m_Content is not null && initInStart && UpdateItems())
        {
            Layout.Rebuild(m_Content);
            MeasureBounds();
        }
    }

    private void MeasureBounds()
    {
        viewBounds = ViewRect.Rect;
        cellBounds = m_Content?.BoundsIn(ViewRect) ?? default;
        var excess = Vector2.Max(viewBounds.Size - cellBounds.Size, Vector2.Zero);
        contentBounds = new Rect(cellBounds.Min - (excess * (m_Content?.Pivot ?? default)), cellBounds.Size + excess);
    }

    /// <summary>The move that would bring the content back over the view, had it first been moved by the delta.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (m_MovementType == MovementType.Unrestricted)
        {
            return Vector2.Zero;
        }

        var toMin = viewBounds.Min - contentBounds.Min - delta;
        var toMax = viewBounds.Max - contentBounds.Max - delta;
        var x = toMin.X < 0 ? toMin.X : Math.Max(toMax.X, 0);
        var y = IsChangeTotalCount && toMin.Y > 0 ? toMin.Y : toMax.Y > 0 ? toMax.Y : Math.Min(toMin.Y, 0);
        return new Vector2(x, y) * FreeAxes;
    }

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        var range = (contentBounds.Size - viewBounds.Size)[axis];
        var passed = (viewBounds.Min - contentBounds.Min)[axis];
        return range > Tolerance ? passed / range : passed > Tolerance ? 1 : 0;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        UpdateBounds();
        var step = (viewBounds.Min - (value * (contentBounds.Size - viewBounds.Size)) - contentBounds.Min)[axis];
        if (Math.Abs(step) > Tolerance)
        {
            IsChangeTotalCount = false;
            ContentPosition += Vector2.Zero.WithElement(axis, step);
            velocity = velocity.WithElement(axis, 0);
            UpdateBounds();
        }
    }
}
