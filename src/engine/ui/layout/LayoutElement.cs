using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>What an object asks of the layout that it stands in. A negative preferred size leaves that to its content.</summary>
public sealed class LayoutElement : Component
{
    public float PreferredWidth = -1;
    public float PreferredHeight = -1;
    public float MinWidth;
    public float MinHeight;

    /// <summary>The object's share of the width that the others leave over.</summary>
    public float FlexibleWidth;
    public float FlexibleHeight;

    /// <summary>Keeps the object at its own anchors.</summary>
    public bool IgnoreLayout;

    internal float Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    internal float Min(Axis axis) => axis == Axis.Horizontal ? MinWidth : MinHeight;

    internal float Flexible(Axis axis) => axis == Axis.Horizontal ? FlexibleWidth : FlexibleHeight;
}
