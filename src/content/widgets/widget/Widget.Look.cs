using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Art;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Widgets;

public abstract partial class WidgetKit<TPanel, TManifest>
{
    public sealed partial class Widget
    {
        /// <summary>The colour of a text, an icon or a ground.</summary>
        public Widget Tint(Color color)
        {
            (SceneObject.GetComponent<Graphic>() ?? Rect.Find("Face")?.GetComponent<Graphic>() ?? Get<Image>()).Color = color;
            return this;
        }

        /// <summary>Puts a rounded plate behind a row, a column or a stack. A radius beyond half the height makes a pill.</summary>
        public Widget Ground(Color color, float radius = Surfaces.Radius) => Sliced(Surfaces.Rounded, color, radius);

        public Widget Sliced(string sprite, Color color, float radius = Surfaces.Radius) => With<Image>(image =>
        {
            (image.Sprite, image.Color) = (kit.Workshop.FindSprite(sprite), color);
            (image.Mode, image.BorderScale) = (ImageMode.Sliced, radius / Surfaces.Radius);
        });

        public Widget FontSize(int size) => OnText(text =>
        {
            text.FontSize = size;
            text.MinFontSize = size * 2 / 3;
        });

        /// <summary>Gives a text a dark rim, for where it stands over the scene.</summary>
        public Widget Outlined() => OnText(text =>
        {
            text.OutlineColor = Theme.Ink;
            text.Outline = MathF.Round(text.FontSize / 14f + 1);
            text.Shadow = MathF.Round(text.FontSize / 16f);
        });

        /// <summary>Stops the pointer, so that nothing behind the widget is hit.</summary>
        public Widget Solid()
        {
            (SceneObject.GetComponent<Graphic>() ?? SceneObject.Add(new Image { Color = Color.Clear })).BlocksPointer = true;
            return this;
        }

        /// <summary>Hides what the children would show outside the widget.</summary>
        public Widget Clipped() => With<Clipper>();

        public Widget Faded(float alpha) => With<CanvasGroup>(group => group.Alpha = alpha);

        public Widget Spinning(float degreesPerSecond = 360) => With<Spin>(spin => spin.DegreesPerSecond = degreesPerSecond);

        private Widget OnText(Action<Text> change)
        {
            Array.ForEach(SceneObject.GetComponentsInChildren<Text>(includeInactive: true), change);
            return this;
        }
    }
}
