using System.Numerics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.World;

/// <summary>An on-screen stick that comes to wherever its area is pressed. Ring and knob are siblings with the same anchors.</summary>
public sealed class JoyStickCtr : Component, IPressTarget, IDragTarget
{
    public RectTransform joy = null!;
    public RectTransform stick = null!;
    public JoyType joyType;

    /// <summary>The length of the move axes with the knob on the ring.</summary>
    public float moveSpeed = 2;

    /// <summary>The look area that a look stick hands its drags to.</summary>
    public TouchCompoment? touchCompoment;

    private float radius;
    private Vector2 basePosition;
    private Vector2 lastdragpos;
    private bool isHeld;

    public void OnPress(PointerEvent pointer)
    {
        isHeld = true;
        if (joyType == JoyType.Pos)
        {
            joy.Position = stick.Position = joy.ScreenToWorld(pointer.Position);
        }
        else
        {
            lastdragpos = pointer.Position;
            touchCompoment?.OnPress(new PointerEvent { Position = new Vector2(Screen.Width / 2, Screen.Height / 2) });
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        stick.Position = stick.ScreenToWorld(pointer.Position);
        var offset = (stick.AnchoredPosition - joy.AnchoredPosition).ClampLength(radius);
        stick.AnchoredPosition = joy.AnchoredPosition + offset;
        if (joyType == JoyType.Pos)
        {
            SetAxes(radius > 0 ? offset / radius * moveSpeed : Vector2.Zero);
        }
        else
        {
            touchCompoment?.SetInputPraram(TouchCompoment.SetTouchData(pointer.Position - lastdragpos));
            lastdragpos = pointer.Position;
        }
    }

    public void OnRelease(PointerEvent pointer) => LetGo();

    protected override void OnCreate() => stick.AnchoredPosition = basePosition = joy.AnchoredPosition;

    protected override void OnFirstFrame() => radius = joy.Size.X / 2;

    /// <summary>A stick that is hidden under the finger never hears of the release.</summary>
    protected override void OnDisabled()
    {
        if (isHeld)
        {
            LetGo();
        }
    }

    private void LetGo()
    {
        isHeld = false;
        joy.AnchoredPosition = stick.AnchoredPosition = basePosition;
        SetAxes(Vector2.Zero);
    }

    private void SetAxes(Vector2 value)
    {
        var moves = joyType == JoyType.Pos;
        InputManager.UpdateAxis(moves ? InputManager.horizontalAxisName : InputManager.skillHorizontalAxisName, value.X);
        InputManager.UpdateAxis(moves ? InputManager.verticalAxisName : InputManager.skillVerticalAxisName, value.Y);
    }
}
