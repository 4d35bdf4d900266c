namespace Stillhunt.Engine.UI;

/// <summary>A component that follows a drag which began on its object or below it.</summary>
public interface IDragTarget
{
    /// <summary>False leaves drags to the objects above, as a button does in a list.</summary>
    bool TakesDrag => true;

    /// <summary>The pointer went down, and a drag may follow.</summary>
    void OnDragPossible(PointerEvent pointer)
    {
    }

    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
