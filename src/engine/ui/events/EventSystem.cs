/*
 * Walks the frame's input once and turns it into calls on interface components. Pointer events go
 * through MoveTo, which updates the shared PointerEvent, the hover and any drag, and answers the
 * object under the pointer. A press lives in the static fields from Press until Release clears
 * them, so there is one at a time. Input of other kinds goes to the focused text field. Targets
 * finds the receivers by walking up the parents, and logs what they throw.
 */
using System.Numerics;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>Turns the frame's input, in order, into presses, clicks, drags and typing on the interface.</summary>
public static class EventSystem
{
    private const float DragThreshold = 8;

    private static readonly PointerEvent pointer = new();
    private static SceneObject? hovered;
    private static SceneObject? dragged;
    private static bool isDown;
    private static bool isDragging;

    /// <summary>The field that the keyboard writes to.</summary>
    internal static TextField? Focused { get; set; }

    internal static void Dispatch()
    {
        foreach (var input in InputQueue.ThisFrame)
        {
            switch (input.Kind)
            {
                case InputEventKind.PointerMove:
                    MoveTo(input.Position);
                    break;
                case InputEventKind.PointerDown:
                    // A second press without a release between them first ends the old one, so its
                    // targets still hear OnRelease.
                    Release(MoveTo(input.Position));
                    // Looked up afresh, because the handlers that Release calls may have hidden or
                    // moved what was there.
                    Press(CanvasScene.ObjectAt(input.Position));
                    break;
                case InputEventKind.PointerUp:
                    Release(MoveTo(input.Position));
                    break;
                case InputEventKind.Wheel:
                    pointer.Wheel = input.Notches;
                    Targets.Send<IWheelTarget>(Targets.Nearest<IWheelTarget>(MoveTo(input.Position)), pointer, (t, p) => t.OnWheel(p));
                    break;
                default:
                    Focused?.Receive(input);
                    break;
            }
        }
    }

    /// <summary>Moves the pointer and answers the object now under it.</summary>
    private static SceneObject? MoveTo(Vector2 position)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        var under = CanvasScene.ObjectAt(position);
        Hover(Targets.Nearest<IHoverTarget>(under));
        // A release where the pointer already stood has no Delta and sends no further OnDrag.
        if (dragged is { IsAlive: true, ActiveInHierarchy: true } && pointer.Delta != Vector2.Zero)
        {
            Drag();
        }

        return under;
    }

    private static void Hover(SceneObject? target)
    {
        if (target != hovered)
        {
            // Send ignores null, so moving onto empty space sends only the exit.
            Targets.Send<IHoverTarget>(hovered, pointer, (t, p) => t.OnPointerExit(p));
            hovered = target;
            Targets.Send<IHoverTarget>(hovered, pointer, (t, p) => t.OnPointerEnter(p));
        }
    }

    private static void Press(SceneObject? under)
    {
        isDown = true;
        pointer.PressPosition = pointer.Position;
        pointer.PressedObject = PressTarget(under);
        // This may differ from PressedObject: a button in a list takes the press while the list
        // takes the drag.
        dragged = Targets.Nearest<IDragTarget>(under, target => target.TakesDrag);
        if (Focused is not null && Focused.SceneObject != pointer.PressedObject)
        {
            // Comes before OnPress, so a pressed button's handler finds the text complete, with
            // the letters still being composed.
            Focused.EndEdit();
        }

        Targets.Send<IPressTarget>(pointer.PressedObject, pointer, (t, p) => t.OnPress(p));
        Targets.Send<IDragTarget>(dragged, pointer, (t, p) => t.OnDragPossible(p));
    }

    private static void Drag()
    {
        if (!isDragging)
        {
            // Measured from where the press began, not summed over moves, so a hand that trembles
            // within 8 pixels does not drag.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
            {
                return;
            }

            isDragging = true;
            Targets.Send<IDragTarget>(dragged, pointer, (t, p) => t.OnDragStart(p));
            if (pointer.PressedObject != dragged)
            {
                // A list that starts to move takes the press away from the row under the finger.
                Targets.Send<IPressTarget>(pointer.PressedObject, pointer, (t, p) => t.OnRelease(p));
                // With this null, Release sends neither a second OnRelease nor a click, and the
                // drag can end in a drop.
                pointer.PressedObject = null;
            }
        }

        Targets.Send<IDragTarget>(dragged, pointer, (t, p) => t.OnDrag(p));
    }

    private static void Release(SceneObject? under)
    {
        if (!isDown)
        {
            return;
        }

        var pressed = pointer.PressedObject;
        Targets.Send<IPressTarget>(pressed, pointer, (t, p) => t.OnRelease(p));
        // Coming up over a child of the pressed object still counts, since PressTarget climbs to
        // the same object. A drag that ends on the object that was pressed is a click, not a drop.
        if (pressed is not null && PressTarget(under) == pressed)
        {
            Targets.Send<IClickTarget>(pressed, pointer, (t, p) => t.OnClick(p));
        }
        else if (isDragging)
        {
            Targets.Send<IDropTarget>(Targets.Nearest<IDropTarget>(under), pointer, (t, p) => t.OnDrop(p));
        }

        // A press that never became a drag gets no OnDragEnd. The fields are cleared only after
        // this, so handlers can still read PressedObject.
        Targets.Send<IDragTarget>(isDragging ? dragged : null, pointer, (t, p) => t.OnDragEnd(p));
        isDown = isDragging = false;
        dragged = pointer.PressedObject = null;
    }

    /// <summary>
    /// Nearest takes a single type, so this searches all components and lets the filter accept
    /// either interface.
    /// </summary>
    private static SceneObject? PressTarget(SceneObject? under) =>
        Targets.Nearest<Component>(under, component => component is IPressTarget or IClickTarget);
}
