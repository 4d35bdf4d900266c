namespace Stillhunt.Client.UI.Framework;

/// <summary>What a <see cref="TriggerListener"/> can report.</summary>
public enum TriggerEventType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    Drag,
    Drop,
    Scroll,

    /// <summary>Every frame while the control is held.</summary>
    UpdateSelected,
    Select,
    Deselect,
    Move,
    InitializePotentialDrag,
    BeginDrag,
    EndDrag,

    /// <summary>A long press.</summary>
    Submit,
    Cancel,
}
