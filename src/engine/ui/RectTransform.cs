using System.Numerics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>A rectangle hung between anchors on its parent's rectangle. World units of the interface are screen pixels.</summary>
public sealed class RectTransform : Transform
{
    public RectTransform() => Size = SizeDelta;

    /// <summary>The lower-left anchor, as a fraction of the parent.</summary>
    [Saved]
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    [Saved]
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point that the position names and that scaling and turning leave in place, as a fraction of the size.</summary>
    [Saved]
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    [Saved]
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    [Saved]
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition = value.XY - AnchorPoint;
    }

    /// <summary>The lower-left corner's distance from the lower-left anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    public Vector2 OffsetMax { get => OffsetMin + SizeDelta; set => SetOffsets(OffsetMin, value); }

    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The upright box round the rectangle, in screen pixels.</summary>
    public Rect ScreenRect => Enclose(LocalToWorld);

    internal LayoutParts Parts => new(SceneObject);

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public Vector2 ScreenToLocal(Vector2 screenPoint) => InverseTransformPoint(ScreenToWorld(screenPoint)).XY;

    public Vector3 ScreenToWorld(Vector2 screenPoint) => new(screenPoint, Position.Z);

    /// <summary>The upright box round the rectangle, in another object's space.</summary>
    public Rect BoundsIn(Transform space) => Enclose(LocalToWorld * space.WorldToLocal);

    /// <summary>Covers the parent.</summary>
    public void Stretch(Edges inset = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(inset.Left, inset.Bottom), -new Vector2(inset.Right, inset.Top));
    }

    public void SetSize(Axis axis, float size) =>
        SizeDelta = With(SizeDelta, axis, size - (ParentRect.Size * (AnchorMax - AnchorMin))[(int)axis]);

    internal void PlaceFromTopLeft(Axis axis, float start, float size)
    {
        AnchorMin = AnchorMax = Vector2.UnitY;
        SetSize(axis, size);
        var position = axis == Axis.Horizontal ? start + size * Pivot.X : -start - size * (1 - Pivot.Y);
        AnchoredPosition = With(AnchoredPosition, axis, position);
    }

    protected override void OnParentChanged() => Settle();

    private static Vector2 With(Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    private Rect Enclose(in Matrix4x4 matrix)
    {
        var center = Vector2.Transform(Rect.Center, matrix);
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return new Rect(center - size / 2, size);
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored != value)
        {
            stored = value;
            Settle();
        }
    }

    private void Settle()
    {
        base.LocalPosition = new Vector3(AnchorPoint + AnchoredPosition, 0);
        Size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var rect = new Rect(-Pivot * Size, Size);
        if (rect != Rect)
        {
            Rect = rect;
            foreach (var child in Children)
            {
                (child as RectTransform)?.Settle();
            }
        }
    }
}
