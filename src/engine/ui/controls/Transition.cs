namespace Stillhunt.Engine.UI;

/// <summary>How a control shows that it is pressed.</summary>
public enum Transition
{
    ColorTint,
    SpriteSwap,
}
