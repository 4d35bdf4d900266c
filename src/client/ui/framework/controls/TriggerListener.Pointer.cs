using System.Numerics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

public sealed partial class TriggerListener : IPressTarget, IClickTarget, IHoverTarget, IDragTarget, IDropTarget
{
    /// <summary>How long the control is held before <see cref="TriggerEventType.UpdateSelected"/> starts to repeat.</summary>
    public float pressdelay;
    public float longPressTotalTime = 0.5f;

    private bool isPointerDown;
    private float incrementaltime;
    private float longpressTime;

    /// <summary>A long press may still fire in this press.</summary>
    private bool isLongPress;
    private bool looksPressed;

    /// <summary>Whether a pointer holds the control down now, between its press and its release or exit.</summary>
    public bool IsHeld => isPointerDown;

    /// <summary>A plain button leaves drags to the list that it lies in.</summary>
    public bool TakesDrag =>
        (FindEntry(TriggerEventType.Drag) ?? FindEntry(TriggerEventType.BeginDrag) ?? FindEntry(TriggerEventType.EndDrag)) is not null;

    public void OnPointerEnter(PointerEvent pointer) => Execute(TriggerEventType.PointerEnter);

    public void OnPress(PointerEvent pointer)
    {
        if (!disabled)
        {
            ShowPressed(true);
            SetHeld(true);

            // A mouse can end a press with neither a click nor an exit, by dragging a list; that time must not count here.
            longpressTime = 0;
            Execute(TriggerEventType.PointerDown);
        }
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!disabled)
        {
            ShowPressed(false);
            SetHeld(false);
            Execute(TriggerEventType.PointerUp);
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (crossDisabled || disabled)
        {
            return;
        }

        var wasLongPress = longpressTime > longPressTotalTime;
        longpressTime = 0;
        if (wasLongPress)
        {
            return;
        }

        var isChoiceOfGroup = selected && triggerListenerGroup is not null;
        if (istoggle && !isChoiceOfGroup)
        {
            Selected = !selected;
        }

        Execute(TriggerEventType.PointerClick);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        SetHeld(false);
        longpressTime = 0;
        Execute(TriggerEventType.PointerExit);
    }

    public void OnDragStart(PointerEvent pointer) => Execute(TriggerEventType.BeginDrag);

    public void OnDrag(PointerEvent pointer) => Execute(TriggerEventType.Drag);

    public void OnDragEnd(PointerEvent pointer) => Execute(TriggerEventType.EndDrag);

    public void OnDrop(PointerEvent pointer) => Execute(TriggerEventType.Drop);

    protected override void OnFrame()
    {
        if (isPointerDown)
        {
            if (incrementaltime >= pressdelay)
            {
                Execute(TriggerEventType.UpdateSelected);
            }

            incrementaltime += Clock.DeltaTime;
        }

        if (isLongPress)
        {
            if (longpressTime > longPressTotalTime)
            {
                Execute(TriggerEventType.Submit);
                isLongPress = false;
            }

            longpressTime += Clock.DeltaTime;
        }
    }

    /// <summary>A control hidden under the pointer never hears of the release, and must not come back held.</summary>
    protected override void OnDisabled()
    {
        SetHeld(false);
        if (looksPressed && !disabled)
        {
            ShowPressed(false);
        }

        base.OnDisabled();
    }

    private void SetHeld(bool held) => (isPointerDown, isLongPress, incrementaltime) = (held, held, 0);

    private void ShowPressed(bool pressed)
    {
        looksPressed = pressed;
        if (Transition == Transition.ColorTint)
        {
            ShowPressedTint(pressed);
        }
        else
        {
            ShowSprite(istoggle && selected ? selectSprite : pressed ? pressedSprite : null);
        }

        if (isscale)
        {
            Transform.LocalScale = new Vector3(pressed ? scaling : 1);
        }
    }
}
