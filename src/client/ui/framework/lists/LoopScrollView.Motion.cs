using System.Collections;
using System.Numerics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

public abstract partial class LoopScrollView
{
    private const float Tolerance = 0.01f;

    /// <summary>Roughly the seconds that the content takes to spring back.</summary>
    public float m_Elasticity = 0.1f;
    public bool m_Inertia = true;

    /// <summary>The fraction of its speed that a flicked list has left after a second.</summary>
    public float m_DecelerationRate = 0.135f;

    private Vector2 velocity;
    private Vector2 previousPosition;
    private Rect previousViewBounds;
    private Rect previousContentBounds;

    public event ScrollRectEvent? m_OnValueChanged;

    public virtual void StopMovement() => velocity = Vector2.Zero;

    /// <summary>Jumps so that the row is the last one shown. As many rows as there are cells must lead up to it.</summary>
    public virtual void Movement(int idx)
    {
        StopMovement();
        itemTypeEnd = Math.Max(idx + 1, CellCount);
        itemTypeStart = itemTypeEnd - CellCount;
        Refresh(0);
        StartRoutine(AlignWithEndNextFrame(idx));
    }

    protected override void OnLateFrame()
    {
        if (cellPool is null || m_Content is null || !initInStart)
        {
            return;
        }

        // The engine lays out after this hook, too late for rows that changed in this frame.
        Layout.Rebuild(m_Content);
        UpdateBounds();
        ShowScrollbarsAsNeeded();

        var seconds = Clock.DeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!IsDrag && !(IsNegligible(offset) && IsNegligible(velocity)))
        {
            Coast(offset, seconds);
        }
        else if (IsDrag && m_Inertia && seconds > 0)
        {
            velocity = Maths.Lerp(velocity, (ContentPosition - previousPosition) / seconds, seconds * 10);
        }

        ReportChange(offset);
        ShowMarkers();
    }

    private void Coast(Vector2 offset, float seconds)
    {
        var step = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            var springs = m_MovementType == MovementType.Elastic && Math.Abs(offset[axis]) > Tolerance;
            (step[axis], velocity[axis]) = springs ? Spring(offset[axis], velocity[axis], seconds) : Glide(velocity[axis], seconds);
        }

        SetContentAnchoredPosition(ContentPosition + step + (m_MovementType == MovementType.Clamped ? CalculateOffset(step) : default));
    }

    /// <summary>One step of a critically damped spring, which stops at its goal rather than pass it.</summary>
    private (float Step, float Speed) Spring(float distance, float speed, float seconds)
    {
        var stiffness = 2 / Math.Max(m_Elasticity, 0.0001f);
        var decay = MathF.Exp(-stiffness * seconds);
        var drift = (speed - (stiffness * distance)) * seconds;
        var step = distance + ((drift - distance) * decay);

        // The last steps would be too small to count as a move, and the content would hang just short of its place.
        return (distance - step) * Math.Sign(distance) < 0.1f ? (distance, 0) : (step, (speed - (stiffness * drift)) * decay);
    }

    private (float Step, float Speed) Glide(float speed, float seconds)
    {
        speed *= MathF.Pow(m_DecelerationRate, seconds);
        return m_Inertia && Math.Abs(speed) >= 1 ? (speed * seconds, speed) : (0, 0);
    }

    private void ReportChange(Vector2 offset)
    {
        if (viewBounds != previousViewBounds || contentBounds != previousContentBounds || ContentPosition != previousPosition)
        {
            var position = normalizedPosition;
            UpdateScrollbars(position, offset);
            m_OnValueChanged?.Invoke(position);
            (previousViewBounds, previousContentBounds, previousPosition) = (viewBounds, contentBounds, ContentPosition);
        }
    }

    private IEnumerator AlignWithEndNextFrame(int row)
    {
        yield return null;
        if (GetRect(row)?.BoundsIn(ViewRect) is { } cell)
        {
            var beyond = directionSign * GetDimension(directionSign > 0 ? cell.Max - ViewRect.Rect.Max : cell.Min - ViewRect.Rect.Min);
            ContentPosition += GetVector(beyond);
        }
    }
}
