using System.Numerics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>A handle that slides within its parent: 0 is the left or the bottom, 1 the right or the top.</summary>
public sealed class Scrollbar : Control, IPressTarget, IDragTarget
{
    private const float SmallestHandle = 0.08f;

    public Axis Axis;
    public RectTransform? Handle;

    /// <summary>With 2 or more, the number of positions that the value snaps to.</summary>
    public int Steps;

    /// <summary>A layout's listener to <see cref="ValueChanged"/>.</summary>
    public MethodBinding? ValueChangedBinding;

    [Saved]
    private float value;

    [Saved]
    private float size = 0.2f;

    /// <summary>Where the pointer holds the handle, from the handle's start, as a fraction of the track.</summary>
    private float grip;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueSilently(value);
            if (this.value != before)
            {
                ValueChanged?.Invoke(this.value);
            }
        }
    }

    /// <summary>The handle's length as a fraction of the track.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = Math.Clamp(value, SmallestHandle, 1);
            Show();
        }
    }

    private float HandleStart => value * (1 - size);

    public void SetValueSilently(float position)
    {
        position = Maths.Clamp01(position);
        value = Steps > 1 ? MathF.Round(position * (Steps - 1)) / (Steps - 1) : position;
        Show();
    }

    public void OnPress(PointerEvent pointer)
    {
        grip = AlongTrack(pointer) - HandleStart;
        if (grip < 0 || grip > size)
        {
            grip = size / 2;
            OnDrag(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (size < 1)
        {
            Value = (AlongTrack(pointer) - grip) / (1 - size);
        }
    }

    protected override void OnCreate()
    {
        ValueChanged += ValueChangedBinding?.As<Action<float>>();
        Show();
    }

    private float AlongTrack(PointerEvent pointer) =>
        Handle?.Parent is RectTransform track ? ((track.ScreenToLocal(pointer.Position) - track.Rect.Min) / track.Size)[(int)Axis] : 0;

    private void Show()
    {
        Handle?.AnchorMin = Vector2.Zero.WithElement((int)Axis, HandleStart);
        Handle?.AnchorMax = Vector2.One.WithElement((int)Axis, HandleStart + size);
    }
}
