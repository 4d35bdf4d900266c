using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Baking;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Widgets;

/// <summary>
/// The vocabulary of layouts. A layout says what its screen is made of, and the kit decides how that looks. Sizes are in units
/// of a screen that is at least 1920 by 1080.
/// </summary>
public abstract partial class WidgetKit<TPanel, TManifest>
    where TPanel : Component
{
    protected const float Spacing = 16;
    protected const float Margin = 40;

    /// <summary>The height of buttons and fields, and the least size of anything that is to be hit.</summary>
    protected const float ControlHeight = 88;

    private PanelDataWriter panelData = null!;
    private Place place;

    protected Workshop Workshop { get; private protected set; } = null!;

    /// <summary>Where the layout makes its first widget: the place of faults that have no line of their own.</summary>
    private protected Place Place => place;

    protected abstract Widget Build();

    /// <summary>An empty object: room to be filled by code, or the carrier of a component.</summary>
    protected Widget Node(string kind = "Node")
    {
        place = place == default ? Workshop.CallingLayout() : place;
        return new Widget(this, kind);
    }

    /// <summary>Describes the finished tree to its owner, and answers the wiring that must wait for the whole panel.</summary>
    private protected List<Action> Finish(Widget root, Component owner)
    {
        panelData = new PanelDataWriter(Workshop.Bakery, typeof(TManifest));
        root.Descendants.SelectMany(widget => widget.Bindings).ToList().ForEach(bind => bind());
        (owner as IManifestOwner)?.PanelData = panelData.Write(root.Rect, Place);
        return [.. root.Descendants.SelectMany(widget => widget.Wiring)];
    }
}
