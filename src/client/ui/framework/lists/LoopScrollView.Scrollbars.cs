/*
 * Links the list and its two optional scrollbars in both directions. While the list is enabled, a
 * bar's ValueChanged sets the normalized position on its axis, 0 for horizontal and 1 for
 * vertical. In return, OnLateFrame has ShowScrollbarsAsNeeded toggle the bars and inset the
 * viewport from freshly updated bounds, and ReportChange calls UpdateScrollbars once bounds or
 * position have changed.
 */
using System.Numerics;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

public abstract partial class LoopScrollView
{
    public Scrollbar? m_HorizontalScrollbar;
    public Scrollbar? m_VerticalScrollbar;
    public ScrollbarVisibility m_HorizontalScrollbarVisibility;
    public ScrollbarVisibility m_VerticalScrollbarVisibility;

    /// <summary>The gap between the viewport and a scrollbar that it makes room for.</summary>
    public float m_HorizontalScrollbarSpacing;
    public float m_VerticalScrollbarSpacing;

    protected override void OnEnabled()
    {
        m_HorizontalScrollbar?.ValueChanged += ScrollHorizontally;
        m_VerticalScrollbar?.ValueChanged += ScrollVertically;
    }

    protected override void OnDisabled()
    {
        m_HorizontalScrollbar?.ValueChanged -= ScrollHorizontally;
        m_VerticalScrollbar?.ValueChanged -= ScrollVertically;

        // A list hidden in mid-drag never hears of the drag's end.
        IsDrag = false;
        // Velocity outlives the frame, so a flicked list would otherwise coast on when enabled
        // again.
        StopMovement();
    }

    private void ScrollHorizontally(float value) => SetNormalizedPosition(value, 0);

    private void ScrollVertically(float value) => SetNormalizedPosition(value, 1);

    private void ShowScrollbarsAsNeeded()
    {
        if (ShowScrollbar(m_HorizontalScrollbar, m_HorizontalScrollbarVisibility, m_HorizontalScrollbarSpacing, 0) is { } bottom)
        {
            m_Viewport?.OffsetMin = m_Viewport.OffsetMin with { Y = bottom };
        }

        if (ShowScrollbar(m_VerticalScrollbar, m_VerticalScrollbarVisibility, m_VerticalScrollbarSpacing, 1) is { } right)
        {
            m_Viewport?.OffsetMax = m_Viewport.OffsetMax with { X = -right };
        }
    }

    /// <returns>The room that the viewport must leave for the bar; null when the viewport's size is the layout's business.</returns>
    private float? ShowScrollbar(Scrollbar? bar, ScrollbarVisibility visibility, float spacing, int axis)
    {
        if (bar is null || visibility == ScrollbarVisibility.Permanent)
        {
            return null;
        }

        var isNeeded = (contentBounds.Size - viewBounds.Size)[axis] > Tolerance;
        bar.SceneObject.SetActive(isNeeded);
        // The other axis gives the bar's thickness: a horizontal bar 20 high with spacing 4 yields
        // 24. An unneeded bar yields 0, not null, so that the viewport takes its room back.
        return visibility == ScrollbarVisibility.AutoHide ? null : isNeeded ? ((RectTransform)bar.Transform).Size[1 - axis] + spacing : 0;
    }

    private void UpdateScrollbars(Vector2 position, Vector2 offset)
    {
        // Overshoot shortens the handle: a view of 400, content of 1000 and offset of 50 give 350
        // / 1000 = 0.35.
        var shown = viewBounds.Size - Vector2.Abs(offset);
        m_HorizontalScrollbar?.Size = contentBounds.Width > 0 ? shown.X / contentBounds.Width : 1;
        // Raising ValueChanged here would feed the list's own motion back into ScrollHorizontally.
        m_HorizontalScrollbar?.SetValueSilently(position.X);
        m_VerticalScrollbar?.Size = contentBounds.Height > 0 ? shown.Y / contentBounds.Height : 1;
        m_VerticalScrollbar?.SetValueSilently(position.Y);
    }
}
