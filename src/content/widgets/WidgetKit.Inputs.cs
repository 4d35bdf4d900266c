using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Art;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Widgets;

public abstract partial class WidgetKit<TPanel, TManifest>
{
    /// <summary>Makes a widget a toggle that is framed in yellow, by a child "Selected", while it is selected.</summary>
    protected Widget Selectable(Widget widget)
    {
        var frame = SelectionFrame();
        return AsToggle(widget.Add(frame), frame);
    }

    /// <summary>A hidden yellow frame round its parent, for a selection that code shows.</summary>
    protected Widget SelectionFrame() => Node("Selected").Sliced(Surfaces.Frame, Theme.Primary).Fill().Hidden();

    /// <summary>A toggle for <see cref="Tabs"/>, or for any widget marked as a group.</summary>
    protected Widget Tab(string? key, string? icon = null)
    {
        var lit = Node("Selected").Sliced(Surfaces.Bevel, Theme.Violet).Fill().Hidden()
            .Add(Node("Frame").Sliced(Surfaces.Frame, Theme.Primary));
        var tab = Row(lit).Ground(Theme.Raised).Gap(12).Padding(28, 0).Centered().AtLeast(176).Height(ControlHeight);
        tab.SceneObject.Name = key ?? "Tab";
        return AsToggle(tab.Add(icon is null ? [] : [Glyph(icon, 44, Theme.Cream)]).Add(Label(key)), lit);
    }

    protected Widget Tabs(params Widget[] tabs) => Row(tabs).Group();

    /// <summary>A box with a "Tick" and its words. For a tick that code shows by itself, use <see cref="TickBox"/>.</summary>
    protected Widget Toggle(string key)
    {
        var tick = Tick().Hidden();
        return AsToggle(Row(TickBox(tick), Label(key)).Height(80), tick);
    }

    protected Widget TickBox(Widget tick) => Stack(Node("Frame").Sliced(Surfaces.Frame, Theme.Violet, 16), tick).Ground(Theme.Sunken, 16).Size(56);

    protected Widget Tick() => Icon("tick", 40).Named("Tick").Tint(Theme.Primary);

    protected Widget SliderBar()
    {
        var fill = Node("Fill").Ground(Theme.Primary);
        var handle = Icon(Surfaces.Knob, 64).Named("Handle").Tint(Theme.Cream);
        return Stack(Stack(fill, handle).Named("Track").Ground(Theme.Sunken).Height(24).Wide().At(Anchor.Center, 32))
            .Height(80).Wide().Solid().With<Slider>(slider => (slider.Fill, slider.Handle) = (Emptied(fill), handle.Rect));
    }

    /// <param name="showsCount">Shows how many letters the line holds of its limit at its right end, for a limit that the
    /// player would otherwise meet without a word.</param>
    protected Widget TextBox(string placeholderKey, int characterLimit = 60, bool isPassword = false, bool showsCount = false)
    {
        var caret = Node("Caret").Tint(Theme.Primary).Size(3, 44).Pivot(Anchor.Left).At(Anchor.Left).Hidden();
        var selection = Node("Selection").Tint(Theme.Sky.WithAlpha(0.35f)).Size(0, 48).Pivot(Anchor.Left).At(Anchor.Left);
        var label = Label().With<Text>(text => (text.ReadsTags, text.Truncates, text.MinFontSize) = (false, false, 0)).Add(selection, caret);
        var placeholder = Label(placeholderKey).Named("Placeholder").Tint(Theme.Muted.WithAlpha(0.7f));
        var viewport = Stack(label, placeholder).Named("Viewport").Grow().Clipped();
        var counter = showsCount ? Caption().Named("Count").Tint(Theme.Muted) : null;
        return Stack(
                Node("Frame").Sliced(Surfaces.Frame, Theme.Raised),
                counter is null ? viewport.At(Anchor.Center, 28) : Row(viewport, counter).Gap(16).Padding(28, 0).Fill())
            .Ground(Theme.Ink).Solid().Height(ControlHeight).Wide()
            .With<TextField>(field =>
            {
                (field.Label, field.Placeholder, field.Counter) = (label.Get<Text>(), placeholder.Get<Text>(), counter?.Get<Text>());
                (field.Caret, field.Selection, field.CharacterLimit, field.IsPassword) = (caret.Rect, selection.Rect, characterLimit, isPassword);
            });
    }

    private static Widget AsToggle(Widget widget, Widget marker) =>
        widget.Clickable().With<TriggerListener>(toggle => (toggle.istoggle, toggle.selectTrans) = (true, marker.Rect));
}
