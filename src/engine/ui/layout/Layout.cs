namespace Stillhunt.Engine.UI;

/// <summary>
/// Sizes and places the interface: all widths first, then all heights, since a text's height follows from its width.
/// It runs afresh in every frame, so nothing can be stale; what is costly, measuring text, is cached by the texts.
/// </summary>
public static class Layout
{
    /// <summary>Lays out an object and all below it now, for code that must read the result in the same frame.</summary>
    public static void Rebuild(RectTransform rect)
    {
        Arrange(rect, Axis.Horizontal);
        Arrange(rect, Axis.Vertical);
    }

    public static float PreferredWidth(RectTransform rect) => Preferred(rect, Axis.Horizontal);

    public static float PreferredHeight(RectTransform rect) => Preferred(rect, Axis.Vertical);

    internal static float Preferred(RectTransform rect, Axis axis)
    {
        var parts = rect.Parts;
        var element = parts.Element;
        if (element?.Preferred(axis) is >= 0 and var asked)
        {
            return asked;
        }

        var content = parts.Content;
        var measured = content is null ? 0 : axis == Axis.Horizontal ? content.PreferredWidth : content.PreferredHeight;
        return Math.Max(measured, element?.Min(axis) ?? 0);
    }

    private static void Arrange(RectTransform rect, Axis axis)
    {
        var parts = rect.Parts;
        if (parts.Fitter?.Fits(axis) == true)
        {
            rect.SetSize(axis, Preferred(rect, axis));
        }

        if (parts.Content is LayoutGroup { Enabled: true } group)
        {
            group.Arrange(axis);
        }

        foreach (var node in rect.Children)
        {
            if (node is RectTransform { SceneObject.ActiveSelf: true } child)
            {
                Arrange(child, axis);
            }
        }
    }
}
