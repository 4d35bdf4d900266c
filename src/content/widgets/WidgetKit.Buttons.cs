using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Art;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Widgets;

public abstract partial class WidgetKit<TPanel, TManifest>
{
    /// <summary>How much of the draining shade shows round the disc that the cool-down's digits stand on.</summary>
    private const float CooldownRim = 16;

    /// <summary>A button with a "Text" and, if one is named, an "Icon".</summary>
    /// <param name="key">Null for a label that code fills.</param>
    protected Widget Button(string? key, string? icon = null, Color? color = null)
    {
        var ink = Theme.TextOn(color ?? Theme.Violet);
        var button = Row().Sliced(Surfaces.Bevel, color ?? Theme.Violet).Gap(12).Padding(new Edges(32, 0, 32, 8));
        button.SceneObject.Name = key ?? "Button";
        return button.Add(icon is null ? [] : [Glyph(icon, 44, ink)]).Add(Label(key).FontSize(36).Tint(ink))
            .Centered().AtLeast(240).Height(ControlHeight).Clickable();
    }

    /// <summary>The one yellow button of a screen.</summary>
    protected Widget PrimaryButton(string? key, string? icon = null) => Button(key, icon, Theme.Primary);

    /// <summary>A round button, named after its "Icon".</summary>
    protected Widget IconButton(string icon, Color? color = null, float size = ControlHeight)
    {
        var button = Icon(Surfaces.Knob, size).Tint(color ?? Theme.Violet);
        button.SceneObject.Name = icon;
        return button.Add(Glyph(icon, size * 0.54f, Theme.TextOn(color ?? Theme.Violet)).At(Anchor.Center, 0, size * 0.03f)).Clickable();
    }

    protected Widget CloseButton() => IconButton("close", Theme.Seeker);

    /// <summary>A square button with a word under its icon, for a menu that stands over the scene.</summary>
    protected Widget MenuButton(string icon, string key, Color? color = null)
    {
        var ink = Theme.TextOn(color ?? Theme.Indigo);
        var button = Column(Glyph(icon, 68, ink), Label(key).FontSize(28).Tint(ink).Centered());
        button.SceneObject.Name = key;
        return button.Sliced(Surfaces.Bevel, color ?? Theme.Indigo, 32).Gap(4).Padding(new Edges(8, 4, 8, 12)).Centered().Size(160, 152).Clickable();
    }

    /// <summary>Words that can be clicked.</summary>
    protected Widget Link(string? key) => Row(Label(key).FontSize(28).Tint(Theme.Sky)).Padding(8, 0).Height(80).Centered().Clickable();

    /// <summary>
    /// A round button of a match, with its "Text" across its foot, which takes a press as the icon does. It is silent, since
    /// skills have their own sounds. A cover, such as a cool-down of its own, lies over the icon and under the text, so that
    /// the button's name stays readable while the cover shades it.
    /// </summary>
    protected Widget SkillButton(string icon, string key, Color? color = null, float size = 136, Widget? cover = null) => IconButton(icon, color, size)
        .Part("Icon", glyph => glyph.At(Anchor.Center, 0, size * 0.07f))
        .Add(cover is null ? [] : [cover])
        .Add(Label(key).FontSize(28).Outlined().Centered().Width(size + 32).At(Anchor.Bottom, 0, -14).Solid()).Silent();

    /// <summary>A cost for a skill button's shoulder: a label named "price", with a coin beside it.</summary>
    protected Widget PriceTag() => Literal("0").Named("price").FontSize(28).Tint(Theme.Primary).Outlined().At(Anchor.TopRight, -4, -6)
        .Add(Icon("coin", 32).At(Anchor.Left, -36));

    /// <summary>
    /// The draining shade and the digits of a round button's cool-down. Add them to the widget that carries the
    /// <see cref="TimerCompoment"/>, or use <see cref="WithCooldown"/>.
    /// </summary>
    protected Widget[] CooldownFace() =>
    [
        // The shade drains round the rim, while the digits stand on a solid disc of their own that covers the icon, so that
        // none of the icon's strokes runs through them however far the shade has drained.
        Icon(Surfaces.Disc).Tint(Theme.Ink.WithAlpha(0.92f)).Fill().Hidden().FieldOf<TimerCompoment>(timer => timer.coolImage)
            .With<Image>(image => (image.Mode, image.FillMethod) = (ImageMode.Filled, FillMethod.Radial))
            .Add(Icon(Surfaces.Disc).Named("Backing").Tint(Theme.Ink).Fill(CooldownRim)),
        Title().Outlined().Centered().Fill().FieldOf<TimerCompoment>(timer => timer.coolText),
    ];


    /// <summary>
    /// Gives a round button, or a node that fills one, a <see cref="TimerCompoment"/> that shades it. A button's name goes back
    /// over the shade, so that it stays readable through the cool-down.
    /// </summary>
    protected Widget WithCooldown(Widget button)
    {
        button.With<TimerCompoment>(timer => (timer._type, timer.RunsWhileHidden) = (TimerCompoment.TimerType.Radial360, true)).Add(CooldownFace());
        button.Rect.Find("Text")?.MoveToLast();
        return button;
    }

    /// <summary>An icon in the ink of its button, unless it has colours of its own.</summary>
    private Widget Glyph(string icon, float size, Color ink) =>
        Icon(icon, size).Tint(Workshop.Bakery.Find<Sprite>(PackageNames.Sprites(Glyphs.Sheet), icon) is null ? Color.White : ink);
}
