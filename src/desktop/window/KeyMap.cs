using SDL;
using Stillhunt.Engine.Input;
using static SDL.SDL3;

namespace Stillhunt.Desktop.Window;

/// <summary>Translates SDL's keys into the engine's, which have the same names.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<string, Key> KeysByName = new(Enum.GetValues<Key>().ToDictionary(key => key.ToString()))
    {
        ["Return"] = Key.Enter,
        ["Keypad Enter"] = Key.Enter,
    };

    /// <summary>
    /// A key goes by its place, so that the move keys lie together in every layout; a shortcut in a text field goes by its letter.
    /// </summary>
    public static Key KeyOf(in SDL_KeyboardEvent e)
    {
        var isShortcut = TextEntry.IsActive && (ModifiersOf(e) & KeyModifiers.Control) != 0;
        return KeysByName.GetValueOrDefault((isShortcut ? SDL_GetKeyName(e.key) : SDL_GetScancodeName(e.scancode)) ?? "");
    }

    public static KeyModifiers ModifiersOf(in SDL_KeyboardEvent e)
    {
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((e.mod & shortcut) != 0 ? KeyModifiers.Control : KeyModifiers.None);
    }
}
