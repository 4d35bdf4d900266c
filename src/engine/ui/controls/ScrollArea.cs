/*
 * Moves Content by its anchored Y, which Offset keeps within 0..Range for wheel, drag, glide and
 * scrollbar alike. Wheel and scrollbar jump and end any glide. A drag moves the content directly,
 * while OnLateFrame measures its speed and, once the drag ends, carries the content on with it.
 */
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>Scrolls tall content within its parent, by drag, flick and wheel. The content hangs from the parent's top.</summary>
public sealed class ScrollArea : Component, IDragTarget, IWheelTarget
{
    private const float UnitsPerNotch = 96;
    private const float SpeedLeftAfterOneSecond = 0.135f;

    public RectTransform Content = null!;
    public Scrollbar? Scrollbar;

    private float speed;
    private float offsetLastFrame;
    private bool isDragged;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        // With content 1000 high in a viewport of 400, Range is 600 and an offset of 150 reads as
        // 0.75.
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, speed) = ((1 - value) * Range, 0);
    }

    private RectTransform Viewport => (RectTransform)Content.Parent!;

    private float Range => Math.Max(0, Content.Size.Y - Viewport.Size.Y);

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    public void OnWheel(PointerEvent pointer) => (Offset, speed) = (Offset - pointer.Wheel.Y * UnitsPerNotch, 0);

    public void OnDragPossible(PointerEvent pointer) => speed = 0;

    public void OnDragStart(PointerEvent pointer) => isDragged = true;

    public void OnDrag(PointerEvent pointer) => Offset += pointer.Delta.Y / Viewport.WorldScale.Y;

    public void OnDragEnd(PointerEvent pointer) => isDragged = false;

    protected override void OnCreate() => Scrollbar?.ValueChanged += position => VerticalPosition = position;

    protected override void OnLateFrame()
    {
        var seconds = Clock.DeltaTime;
        if (isDragged && seconds > 0)
        {
            // Smooths out uneven frames: one of 0.02 seconds moves the speed a fifth of the way to
            // the new measurement.
            speed = Maths.Lerp(speed, (Offset - offsetLastFrame) / seconds, seconds * 10);
        }
        else
        {
            // The power makes the slowing independent of frame rate: 1000 units a second drops to
            // 135 after one second.
            speed = Math.Abs(speed) < 1 ? 0 : speed * MathF.Pow(SpeedLeftAfterOneSecond, seconds);
            Offset += speed * seconds;
        }

        offsetLastFrame = Offset;
        Scrollbar?.SceneObject.SetActive(Range > 0);
        Scrollbar?.Size = Range > 0 ? Viewport.Size.Y / Content.Size.Y : 1;
        // Raising ValueChanged here would set VerticalPosition, which zeroes the speed and would
        // end the glide.
        Scrollbar?.SetValueSilently(VerticalPosition);
    }
}
