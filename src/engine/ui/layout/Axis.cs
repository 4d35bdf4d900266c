namespace Stillhunt.Engine.UI;

/// <summary>A direction of the interface. Its number indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
