using System.Numerics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Widgets;

public abstract partial class WidgetKit<TPanel, TManifest>
{
    public sealed partial class Widget
    {
        private (Anchor Anchor, Vector2 Offset)? placement;
        private Vector2? pivot;

        /// <summary>Negative along an axis on which the widget has not been given a size.</summary>
        internal Vector2 OwnSize =>
            SceneObject.GetComponent<LayoutElement>() is { } own ? new(own.PreferredWidth, own.PreferredHeight) : -Vector2.One;

        internal bool CanBePanelRoot => placement is null && OwnSize == -Vector2.One && Bindings.Count == 0 && SceneObject.ActiveSelf;

        public Widget Width(float width) => With<LayoutElement>(e => (e.PreferredWidth, e.FlexibleWidth) = (width, 0));

        public Widget Height(float height) => With<LayoutElement>(e => (e.PreferredHeight, e.FlexibleHeight) = (height, 0));

        public Widget Size(float width, float height) => Width(width).Height(height);

        public Widget Size(float side) => Size(side, side);

        /// <summary>The least size of a widget that otherwise hugs its content.</summary>
        public Widget AtLeast(float width, float height = 0) => With<LayoutElement>(e => (e.MinWidth, e.MinHeight) = (width, height));

        /// <summary>Takes a share of the width that is left over.</summary>
        public Widget Wide(float share = 1) => With<LayoutElement>(e => (e.PreferredWidth, e.FlexibleWidth) = (-1, share));

        public Widget Tall(float share = 1) => With<LayoutElement>(e => (e.PreferredHeight, e.FlexibleHeight) = (-1, share));

        public Widget Grow() => Wide().Tall();

        /// <summary>
        /// Pins the widget to a point of its parent, outside any row or column. The offsets lead inwards from an edge, or right and
        /// up from a middle. Along an axis on which the widget is wide or tall, the offset is its margin on both sides.
        /// </summary>
        public Widget At(Anchor anchor, float x = 0, float y = 0)
        {
            placement = (anchor, new Vector2(x, y));
            return With<LayoutElement>(e => e.IgnoreLayout = true);
        }

        /// <summary>Covers the parent, outside any row or column.</summary>
        public Widget Fill(float margin = 0) => At(Anchor.Center, margin, margin).Grow();

        /// <summary>The point by which code moves, turns and scales the widget; the middle unless its size is left to its content.</summary>
        public Widget Pivot(Anchor anchor) => Pivot(anchor.Fraction());

        /// <summary>The pivot as fractions of the widget's size, from its lower-left corner.</summary>
        public Widget Pivot(Vector2 fraction)
        {
            pivot = fraction;
            return this;
        }

        public Widget Turned(float degreesAnticlockwise)
        {
            Rect.LocalEulerAngles = new Vector3(0, 0, degreesAnticlockwise);
            return this;
        }

        /// <summary>Where a text, or the children of a row or column, stand within the widget.</summary>
        public Widget Align(Anchor anchor)
        {
            SceneObject.GetComponent<Text>()?.Alignment = anchor;
            SceneObject.GetComponent<LayoutGroup>()?.Alignment = anchor;
            return this;
        }

        public Widget Centered() => Align(Anchor.Center);

        public Widget Gap(float gap) => With<LineLayout>(line => line.Spacing = gap);

        public Widget Padding(float all) => Padding(all, all);

        public Widget Padding(float horizontal, float vertical) => Padding(new Edges(horizontal, vertical));

        public Widget Padding(Edges edges)
        {
            (SceneObject.GetComponent<LayoutGroup>() ?? Get<LineLayout>()).Padding = edges;
            return this;
        }

        /// <summary>Sets the anchors, once the widget has a parent and all its modifiers.</summary>
        private void Settle()
        {
            var isInLine = placement is null && Rect.Parent?.GetComponent<LayoutGroup>() is not null;
            var (anchor, offset) = placement ?? (Anchor.Center, Vector2.Zero);
            var element = SceneObject.GetComponent<LayoutElement>();
            Vector2 shares = new(element?.FlexibleWidth ?? 0, element?.FlexibleHeight ?? 0), point = anchor.Fraction();
            Vector2 min = point, max = point, size = OwnSize, position = default, center = pivot ?? new Vector2(0.5f);
            for (var axis = 0; axis < 2; axis++)
            {
                var inwards = point[axis] == 1 ? -offset[axis] : offset[axis];
                if (size[axis] >= 0)
                {
                    position[axis] = inwards + (center[axis] - point[axis]) * size[axis];
                }
                else if (shares[axis] > 0 || placement is null)
                {
                    (min[axis], max[axis], size[axis]) = (0, 1, -2 * offset[axis]);
                    position[axis] = offset[axis] * (1 - 2 * center[axis]);
                }
                else
                {
                    (center[axis], position[axis], size[axis]) = (pivot?[axis] ?? point[axis], inwards, 0);
                    Hug((Axis)axis);
                }
            }

            (Rect.AnchorMin, Rect.AnchorMax) = isInLine ? (Vector2.UnitY, Vector2.UnitY) : (min, max);
            (Rect.Pivot, Rect.SizeDelta, Rect.AnchoredPosition) = (center, size, position);
        }

        private void Hug(Axis axis) =>
            With<SizeFitter>(fitter => (axis == Axis.Horizontal ? ref fitter.FitWidth : ref fitter.FitHeight) = true);
    }
}
