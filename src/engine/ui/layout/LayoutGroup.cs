using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>Places the active children of its object.</summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    public Edges Padding;
    public Anchor Alignment;

    private readonly List<RectTransform> members = [];

    public float PreferredWidth => Measure(Members(), Axis.Horizontal) + Padding.Total(Axis.Horizontal);

    public float PreferredHeight => Measure(Members(), Axis.Vertical) + Padding.Total(Axis.Vertical);

    internal void Arrange(Axis axis) =>
        Arrange(Members(), axis, ((RectTransform)Transform).Size[(int)axis] - Padding.Total(axis));

    /// <summary>The room that the members would like along an axis.</summary>
    private protected abstract float Measure(List<RectTransform> members, Axis axis);

    private protected abstract void Arrange(List<RectTransform> members, Axis axis, float room);

    /// <summary>Puts a member at a distance from the left or the top of the padded area.</summary>
    private protected void Place(RectTransform member, Axis axis, float start, float size) =>
        member.PlaceFromTopLeft(axis, Padding.Before(axis) + start, size);

    private List<RectTransform> Members()
    {
        members.Clear();
        foreach (var node in Transform.Children)
        {
            if (node is RectTransform { SceneObject.ActiveSelf: true } child
                && child.Parts.Element?.IgnoreLayout != true)
            {
                members.Add(child);
            }
        }

        return members;
    }
}
