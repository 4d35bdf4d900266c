using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Art;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Widgets;

public abstract partial class WidgetKit<TPanel, TManifest>
{
    /// <summary>One line, which shrinks and then ends on an ellipsis when room is short.</summary>
    /// <param name="key">A text that follows the player's language. Leave it out for a label that code fills.</param>
    protected Widget Label(string? key = null) => Label<Text>(key);

    /// <summary>A label of a special kind, such as one that shows emoji.</summary>
    protected Widget Label<TText>(string? key = null)
        where TText : Text, new()
    {
        var label = Node("Text")
            .With<TText>(text => (text.Wraps, text.Truncates, text.Value) = (false, true, key is null ? "" : Workshop.FindEnglish(key)))
            .Align(Anchor.Left).Tint(Theme.Cream).FontSize(32);
        return key is null ? label : label.With<UITextParse>(parse => parse.language = key);
    }

    protected Widget Title(string? key = null) => Label(key).FontSize(52);

    protected Widget Heading(string? key = null) => Label(key).FontSize(40);

    protected Widget Caption(string? key = null) => Label(key).FontSize(28).Tint(Theme.Muted);

    /// <summary>Text that wraps.</summary>
    protected Widget Paragraph(string? key = null) => Label(key).Align(Anchor.TopLeft).With<Text>(text => text.Wraps = true);

    /// <summary>A label that reads alike in every language, such as a number.</summary>
    protected Widget Literal(string value) => Label().With<Text>(text => text.Value = value);

    /// <summary>A square sprite of the sheets. Plain glyphs are white, and take a tint.</summary>
    protected Widget Icon(string sprite, float size = 56) =>
        Node("Icon").With<Image>(image => (image.Sprite, image.PreserveAspect) = (Workshop.FindSprite(sprite), true)).Size(size);

    /// <summary>An image whose sprite code names, through its <see cref="SImage"/>.</summary>
    protected Widget Picture(float size, string? initialSprite = null) =>
        (initialSprite is null ? Node("Icon").With<Image>(image => image.PreserveAspect = true) : Icon(initialSprite)).With<SImage>().Size(size);

    /// <summary>A player's <see cref="Picture"/>, named "Icon", on a round ground.</summary>
    protected Widget Avatar(float size = ControlHeight) => Disc(Theme.Sky, size).Add(Picture(size * 0.84f));

    protected Widget Disc(Color color, float size) => Icon(Surfaces.Disc, size).Tint(color);

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    protected Widget Rays(float size) => Icon(Surfaces.Rays, size).Tint(Theme.Primary.WithAlpha(0.3f)).Spinning(12);

    /// <summary>Shows a camera's picture or a video frame.</summary>
    protected Widget TextureView() => Node("View").With<RawImage>();

    /// <summary>Shows a rendered model, which a drag turns.</summary>
    protected Widget ModelView() => TextureView().With<RenderRotation>(view => view.speed = 0.5f).Solid();

    /// <summary>A coin and a number, its direct child "Text".</summary>
    protected Widget Price(string icon = "coin") => Row(Icon(icon, 48), Literal("0").FontSize(36).Tint(Theme.Primary)).Gap(8).Centered();

    /// <summary>What the player owns of a currency, on a pill. The number is its direct child "Text".</summary>
    protected Widget Purse(string icon = "coin") =>
        Chip(Icon(icon), Literal("0").FontSize(36).Wide().Centered()).Padding(new Edges(8, 8, 24, 8)).Size(264, 72);

    /// <summary>A word on a small coloured pill.</summary>
    protected Widget Badge(string? key, Color color) =>
        Row(Label(key).FontSize(28).Tint(Theme.TextOn(color))).Ground(color).Padding(20, 0).Height(48).Centered();

    /// <summary>A hidden dot for the top-right corner of a button: add it to the button and bind it.</summary>
    protected Widget RedDot() => Disc(Theme.Cream, 36).Add(Disc(Theme.Seeker, 28)).At(Anchor.TopRight, -4, -4).Hidden();

    /// <summary>What stands in the place of content that there is none of.</summary>
    protected Widget EmptyState(string key, string icon = "ghost") =>
        Column(Icon(icon, 128).Tint(Theme.Raised.Lighter(0.1f)), Paragraph(key).Tint(Theme.Muted).Centered()).Centered().Padding(24);

    /// <summary>A label that a <see cref="TimerCompoment"/> counts down in, showing the given text before it first counts; the label is its child "Text".</summary>
    protected Widget Countdown(TimeShowType format = TimeShowType.S_t, string before = "") =>
        Row(Literal(before).FontSize(40).Centered().Named("Text").FieldOf<TimerCompoment>(timer => timer.coolText))
            .Centered().With<TimerCompoment>(timer => timer.timeshow_type = format);

    /// <summary>A bar that code fills through its <see cref="Slider"/>.</summary>
    protected Widget ProgressBar(Color? color = null)
    {
        var fill = Node("Fill").Ground(color ?? Theme.Primary);
        return Stack(Stack(fill).Fill(6)).Ground(Theme.Sunken).Height(40).With<Slider>(slider => slider.Fill = Emptied(fill));
    }

    private static RectTransform Emptied(Widget fill)
    {
        fill.Rect.AnchorMax = Vector2.UnitY;
        return fill.Rect;
    }
}
