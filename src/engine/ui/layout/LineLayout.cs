/*
 * Treats the two axes differently: along its own Axis members share the room one after another,
 * while across it each is sized against the whole room alone. Measure mirrors this with a sum plus
 * gaps against the largest member. ArrangeAlong first totals sizes and shares, then places
 * members, so both loops must use the same BaseSize.
 */
namespace Stillhunt.Engine.UI;

/// <summary>Lines the children up in a row, from the left, or in a column, from the top.</summary>
public sealed class LineLayout : LayoutGroup
{
    public Axis Axis;
    public float Spacing;

    /// <summary>Makes children without a size of their own as wide as the column, or as high as the row.</summary>
    public bool Stretch;

    private protected override float Measure(List<RectTransform> members, Axis axis)
    {
        float total = Gaps(members), largest = 0;
        foreach (var member in members)
        {
            var size = Layout.Preferred(member, axis);
            total += size;
            largest = Math.Max(largest, size);
        }

        return axis == Axis ? total : largest;
    }

    private protected override void Arrange(List<RectTransform> members, Axis axis, float room)
    {
        if (axis == Axis)
        {
            ArrangeAlong(members, room);
            return;
        }

        // An explicit preferred size wins even over Stretch and may exceed the room; without one,
        // a member fills the room or is capped by it.
        foreach (var member in members)
        {
            var size = HasOwnSize(member, axis) ? Layout.Preferred(member, axis)
                : Stretch || Share(member, axis) > 0 ? room
                : Math.Min(room, Layout.Preferred(member, axis));
            Place(member, axis, (room - size) * Alignment.Lead(axis), size);
        }
    }

    private void ArrangeAlong(List<RectTransform> members, float room)
    {
        float spare = room - Gaps(members), shares = 0, yielding = 0;
        foreach (var member in members)
        {
            var size = BaseSize(member);
            spare -= size;
            shares += Share(member, Axis);
            yielding += Yields(member) ? size : 0;
        }

        // At most one of squeeze and perShare is nonzero. With room 100, a fixed 40 and a text of
        // 80, spare is -20 and squeeze 0.25, so the text gets 60.
        var squeeze = spare < 0 && yielding > 0 ? Math.Min(1, -spare / yielding) : 0;
        var perShare = spare > 0 && shares > 0 ? spare / shares : 0;
        var start = spare > 0 && shares == 0 ? spare * Alignment.Lead(Axis) : 0;
        foreach (var member in members)
        {
            var size = BaseSize(member) * (Yields(member) ? 1 - squeeze : 1) + Share(member, Axis) * perShare;
            Place(member, Axis, start, size);
            start += size + Spacing;
        }
    }

    /// <summary>
    /// A flexible member starts from its minimum, not its preferred size, and grows by its share. A
    /// positive share proves that Element exists.
    /// </summary>
    private float BaseSize(RectTransform member) =>
        Share(member, Axis) > 0 ? member.Parts.Element!.Min(Axis) : Layout.Preferred(member, Axis);

    // A crowded row takes the missing width from its texts, which can wrap or shrink.
    private bool Yields(RectTransform member) => Axis == Axis.Horizontal && !HasOwnSize(member, Axis);

    private float Gaps(List<RectTransform> members) => Math.Max(0, members.Count - 1) * Spacing;

    private static bool HasOwnSize(RectTransform member, Axis axis) => member.Parts.Element?.Preferred(axis) >= 0;

    private static float Share(RectTransform member, Axis axis) => member.Parts.Element?.Flexible(axis) ?? 0;
}
