using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>A graphic as it stands on the screen: faded by the groups above it, and cut to a rectangle of pixels.</summary>
public readonly record struct ShownGraphic(Graphic Graphic, float Alpha, Rect Clip)
{
    public Rect VisibleRect => Graphic.RectTransform.ScreenRect.Intersect(Clip);
}
