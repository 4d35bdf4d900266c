namespace Stillhunt.Engine.Input;

/// <summary>The modifier keys held during a key press.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The system's shortcut key: Control, or Command on macOS.</summary>
    Control = 2,
}
