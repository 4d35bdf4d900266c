namespace Stillhunt.Engine.UI;

/// <summary>A component that hears presses on its object or below it, and their releases wherever those happen.</summary>
public interface IPressTarget
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer)
    {
    }
}
