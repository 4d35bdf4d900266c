using System.Numerics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Bench;

/// <summary>Where on the screen a player would press to reach a control, found by its text or its object's name.</summary>
internal static class ScreenPoints
{
    /// <summary>Whether some text on the screen contains this one.</summary>
    public static bool IsShown(string text)
    {
        foreach (var shown in CanvasScene.Shown())
        {
            if (!shown.VisibleRect.IsEmpty && shown.Graphic is Text { ShownText: var words } && words.Contains(text, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A point at which the frontmost control with that text or name takes the pointer; null while there is none.</summary>
    public static Vector2? Of(string textOrName)
    {
        var shown = CanvasScene.Shown();
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            var graphic = shown[i].Graphic;
            if (shown[i].VisibleRect.IsEmpty || Match(graphic, textOrName) is not { } found)
            {
                continue;
            }

            var area = ((RectTransform)found.Transform).ScreenRect.Intersect(shown[i].Clip);
            var point = (area.IsEmpty ? shown[i].VisibleRect : area).Center;
            if (ControlOf(CanvasScene.ObjectAt(point)) is { } control && (found.Transform.IsWithin(control) || control.IsWithin(found.Transform)))
            {
                return point;
            }
        }

        return null;
    }

    private static SceneObject? Match(Graphic graphic, string textOrName)
    {
        if (graphic is Text { ShownText: var words } && words == textOrName)
        {
            return graphic.SceneObject;
        }

        for (var node = graphic.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Name == textOrName)
            {
                return node.SceneObject;
            }
        }

        return null;
    }

    private static Transform? ControlOf(SceneObject? hit)
    {
        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.SceneObject.GetComponents<Component>())
            {
                if (component is IPressTarget or IClickTarget or IDragTarget)
                {
                    return node;
                }
            }
        }

        return null;
    }
}
