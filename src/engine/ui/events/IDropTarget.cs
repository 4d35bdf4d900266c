namespace Stillhunt.Engine.UI;

/// <summary>A component that hears a drag end over it.</summary>
public interface IDropTarget
{
    void OnDrop(PointerEvent pointer);
}
