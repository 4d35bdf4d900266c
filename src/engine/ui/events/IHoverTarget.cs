namespace Stillhunt.Engine.UI;

/// <summary>A component that hears the pointer come and go.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
