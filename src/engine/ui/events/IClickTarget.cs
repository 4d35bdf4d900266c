namespace Stillhunt.Engine.UI;

/// <summary>A component that hears a press which ends on the object where it began.</summary>
public interface IClickTarget
{
    void OnClick(PointerEvent pointer);
}
