namespace Stillhunt.Engine.UI;

/// <summary>A component that hears the wheel turn over its object or below it.</summary>
public interface IWheelTarget
{
    void OnWheel(PointerEvent pointer);
}
