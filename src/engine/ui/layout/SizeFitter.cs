using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>Keeps a freely placed object at its preferred size.</summary>
public sealed class SizeFitter : Component
{
    public bool FitWidth;
    public bool FitHeight;

    internal bool Fits(Axis axis) => Enabled && (axis == Axis.Horizontal ? FitWidth : FitHeight);
}
