/*
 * Turns presses and drags along the handle's parent into a number from 0 to 1, and places the fill
 * and the handle by setting their anchors to it. The pointer and outside code both go through
 * Value, which redraws and raises ValueChanged only on a real change. OnCreate calls Show itself,
 * since a value put straight into the field never passes the setter.
 */
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>A value from 0 to 1 along a horizontal track. The fill and the handle move within their parents.</summary>
public sealed class Slider : Control, IPressTarget, IDragTarget
{
    public RectTransform? Fill;
    public RectTransform? Handle;

    /// <summary>A layout's listener to <see cref="ValueChanged"/>.</summary>
    public MethodBinding? ValueChangedBinding;

    [Saved]
    private float value;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            // NaN is unequal to itself, so storing it would count as a change on every set.
            this.value = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (this.value != before)
            {
                Show();
                ValueChanged?.Invoke(this.value);
            }
        }
    }

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Handle?.Parent is RectTransform track)
        {
            // On a track from -100 to 100, a pointer at local x 50 gives 0.75.
            Value = Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ScreenToLocal(pointer.Position).X);
        }
    }

    protected override void OnCreate()
    {
        ValueChanged += ValueChangedBinding?.As<Action<float>>();
        Show();
    }

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = value };
    }
}
