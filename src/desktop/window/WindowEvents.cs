/*
 * Runs the traffic between SDL and the engine, one Pump at a time. A pump first passes the
 * engine's state outwards, text entry and then screen timeout, next drains SDL's queue through
 * Deliver, and last gives the engine the window's size in pixels. Deliver handles quitting and
 * focus itself and posts what ToInput can translate. SDL measures from the top left in window
 * units, the engine from the bottom in pixels, so positions are converted in both directions.
 */
using System.Numerics;
using SDL;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;
using static SDL.SDL3;

namespace Stillhunt.Desktop.Window;

/// <summary>Hands the window's events to the engine, every one and in order, and carries the engine's wishes back.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// The caret last passed to SDL; null means that text input was left off.
    /// </summary>
    private Vector2? shownCaret;

    public void Pump()
    {
        FollowTextEntry();
        FollowScreenTimeout();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Deliver(next);
        }

        var (width, height) = window.Size;
        Screen.Resize(width, height);
    }

    private static void FollowScreenTimeout()
    {
        // The two flags are opposites when all is in order, so equal values mean that SDL has to
        // be switched: a screen to be kept on while the screen saver is enabled, or neither.
        if (Application.KeepScreenOn == SDL_ScreenSaverEnabled())
        {
            _ = Application.KeepScreenOn ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                EngineLoop.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Keys and buttons let go while another window has the focus may not be reported
                // here, so what is held is released first, before the engine learns of the loss.
                InputQueue.ReleaseAll();
                EngineLoop.SetFocus(false);
                break;
            default:
                if (ToInput(e) is { } input)
                {
                    InputQueue.Post(input);
                }

                break;
        }
    }

    /// <summary>
    /// Null drops the event, as for buttons other than the left and keys that KeyMap does not know.
    /// </summary>
    private InputEvent? ToInput(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(ToScreen(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT =>
            InputEvent.PointerDown(ToScreen(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT =>
            InputEvent.PointerUp(ToScreen(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            InputEvent.Wheel(ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.KeyOf(e.key) is not Key.None and var key =>
            InputEvent.KeyDown(key, KeyMap.ModifiersOf(e.key)),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.KeyOf(e.key) is not Key.None and var key => InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => InputEvent.Composing(e.edit.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// At a density of 2 and a height of 1440 pixels, the point (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * window.PixelDensity, window.Size.Height - y * window.PixelDensity);

    /// <summary>The system's text input is on only while a field has the caret, or an input method would swallow the move keys.</summary>
    private void FollowTextEntry()
    {
        Vector2? caret = TextEntry.IsActive ? TextEntry.CaretPosition : null;
        if (caret == shownCaret)
        {
            return;
        }

        if (caret is { } point)
        {
            // The reverse of ToScreen: with the same density and height, (200, 1340) goes back to
            // (100, 50).
            var foot = new Vector2(point.X, Screen.Height - point.Y) / window.PixelDensity;
            var area = new SDL_Rect { x = (int)foot.X, y = (int)foot.Y, w = 1, h = 1 };
            SDL_SetTextInputArea(window.Handle, &area, 0);
        }

        // A caret that only moves updates the area above; input starts or stops just when a caret
        // appears or goes.
        if (caret.HasValue != shownCaret.HasValue)
        {
            _ = caret.HasValue ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }

        shownCaret = caret;
    }
}
