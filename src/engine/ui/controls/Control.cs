/*
 * Gives controls a shared pressed look through the tint of the Graphic on their own object, and
 * does nothing without one.
 */
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>Something that the player operates.</summary>
public abstract class Control : Component
{
    private static readonly Color PressedTint = new(0.82f, 0.82f, 0.86f);

    public Transition Transition;

    protected void ShowPressedTint(bool pressed)
    {
        if (GetComponent<Graphic>() is { } face)
        {
            face.Tint = pressed ? PressedTint : Color.White;
        }
    }
}
