using System.Numerics;
using Stillhunt.Engine.Input;

namespace Stillhunt.Harness;

public partial class HeadlessHost
{
    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        ReleaseAt(point);
    }

    public void PressAt(Vector2 point) => Send(InputEvent.PointerDown(point));

    public void MoveTo(Vector2 point) => Send(InputEvent.PointerMove(point));

    public void ReleaseAt(Vector2 point) => Send(InputEvent.PointerUp(point));

    /// <summary>Presses, moves a little in each of some frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        PressAt(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        ReleaseAt(to);
    }

    /// <summary>Turns the wheel; negative notches scroll down.</summary>
    public void Wheel(Vector2 point, float notches) => Send(InputEvent.Wheel(point, new Vector2(0, notches)));

    public void HoldKey(Key key) => Send(InputEvent.KeyDown(key));

    public void ReleaseKey(Key key) => Send(InputEvent.KeyUp(key));

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Send(InputEvent.KeyDown(key, modifiers));
        ReleaseKey(key);
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text) => Send(InputEvent.Typed(text));

    /// <summary>Clicks a field, as <see cref="Click(string)"/> finds it, and types over what it holds.</summary>
    public void TypeInto(string field, string text)
    {
        Click(field);
        PressKey(Key.A, KeyModifiers.Control);
        Type(text);
    }

    public void Send(InputEvent input)
    {
        InputQueue.Post(input);
        Step();
    }
}
