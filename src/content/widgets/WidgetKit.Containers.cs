using System.Numerics;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Art;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Widgets;

public abstract partial class WidgetKit<TPanel, TManifest>
{
    private const float CardRadius = 40;
    private const float WallpaperWidth = 2560;

    /// <summary>Children one over another. Each covers the stack unless it has a size or is pinned with At.</summary>
    protected Widget Stack(params Widget[] children) => Node("Stack").Add(children);

    /// <summary>Children from left to right, centred in height.</summary>
    protected Widget Row(params Widget[] children) => Line(Axis.Horizontal, Anchor.Left, children);

    /// <summary>Children from top to bottom, as wide as the column unless they have a width.</summary>
    protected Widget Column(params Widget[] children) => Line(Axis.Vertical, Anchor.Top, children);

    /// <summary>A fixed set of children in cells of one size. Data of any length belongs in <see cref="GridOf"/>.</summary>
    protected Widget Grid(int columns, float cellWidth, float cellHeight, params Widget[] children) => Node("Grid").With<GridLayout>(grid =>
    {
        (grid.Constraint, grid.ConstraintCount, grid.Alignment) = (GridConstraint.Columns, columns, Anchor.Top);
        (grid.CellSize, grid.Spacing) = (new Vector2(cellWidth, cellHeight), new Vector2(Spacing));
    }).Add(children);

    /// <summary>Takes up the room that is left over in a row or a column.</summary>
    protected Widget Spacer() => Node("Spacer").Grow();

    protected Widget Divider() => Node("Divider").Ground(Theme.Raised).Height(4);

    /// <summary>A floating column with a shadow. Its first two children are its own "Shadow" and "Face".</summary>
    protected Widget Card(params Widget[] children) => Column().Gap(24).Padding(Margin).Add(
        Node("Shadow").Sliced(Surfaces.Shadow, Theme.Ink.WithAlpha(0.6f)).Fill(-Surfaces.ShadowReach - 8),
        Node("Face").Ground(Theme.Indigo, CardRadius).Solid().Fill()).Add(children);

    /// <summary>A hollow in a card, as a column.</summary>
    protected Widget Well(params Widget[] children) => Column(children).Ground(Theme.Sunken).Padding(24);

    /// <summary>A raised row: the usual cell of a list.</summary>
    protected Widget Tile(params Widget[] children) => Row(children).Ground(Theme.Raised).Padding(24, 12).AtLeast(0, ControlHeight);

    /// <summary>A smoky pill for a few things that stand over the scene.</summary>
    protected Widget Chip(params Widget[] children) => Row(children).Ground(Theme.Smoke, 40).Gap(12).Padding(24, 8).AtLeast(0, 64);

    /// <summary>Dims the scene and keeps the pointer from it.</summary>
    protected Widget Dimmer() => Node("Dimmer").Tint(Theme.Ink.WithAlpha(0.66f)).Solid().Fill();

    /// <summary>A widget in the middle of the dimmed screen.</summary>
    protected Widget Modal(Widget content) => Stack(Dimmer(), content.At(Anchor.Center).With<PopIn>());

    /// <summary>A modal card as high as its content.</summary>
    protected Widget Dialog(params Widget[] children) => Modal(Card(children).Named("Card").Width(960));

    /// <summary>A modal card of a given size, at most 1840 by 1000, in which lists and spacers can grow.</summary>
    protected Widget Dialog(float width, float height, params Widget[] children) => Modal(Card(children).Named("Card").Size(width, height));

    /// <summary>A column over a wallpaper that hides the scene.</summary>
    protected Widget FullScreen(params Widget[] children) =>
        Stack(Wallpaper(), Column(children).Named("Content").Gap(24).Padding(56, Margin));

    /// <summary>The picture, with a copy on either side for windows wider than it, such as those of 32 to 9.</summary>
    protected Widget Wallpaper() => Node("Wallpaper").Tint(Theme.Ink).Solid().Fill().Clipped().Add(
        Icon(Surfaces.Wallpaper).Size(WallpaperWidth, 1464),
        Icon(Surfaces.Wallpaper).Size(WallpaperWidth, 1464).At(Anchor.Center, -WallpaperWidth),
        Icon(Surfaces.Wallpaper).Size(WallpaperWidth, 1464).At(Anchor.Center, WallpaperWidth));

    /// <summary>The top of a screen: its title on the left and the rest, as a rule ending on the close button, on the right.</summary>
    protected Widget Header(string titleKey, params Widget[] right) => Header(Title(titleKey), right);

    protected Widget Header(Widget title, params Widget[] right) => Row([title.Wide(), .. right]).Named("Header").Height(ControlHeight);

    /// <summary>Buttons side by side, centred; the primary one goes last.</summary>
    protected Widget ButtonRow(params Widget[] buttons) => Row(buttons).Gap(24).Centered();

    /// <summary>A column that scrolls, for a long text or a long page.</summary>
    protected Widget Scrolling(params Widget[] children)
    {
        var content = Column(children).Named("Content").Padding(new Edges(24, 16, 48, 16)).Wide().At(Anchor.Top);
        var handle = Node("Handle").Ground(Theme.Violet);
        var bar = Stack(Stack(handle).Ground(Theme.Ink).Width(12)).Named("Scrollbar").Width(40).Tall().At(Anchor.Right, 0, 16).Solid()
            .With<Scrollbar>(scrollbar => (scrollbar.Axis, scrollbar.Handle) = (Axis.Vertical, handle.Rect));
        return Stack(Stack(content).Named("Viewport").Fill(8).Clipped(), bar).Ground(Theme.Sunken).Solid().Grow()
            .With<ScrollArea>(area => (area.Content, area.Scrollbar) = (content.Rect, bar.Get<Scrollbar>()));
    }

    private Widget Line(Axis axis, Anchor alignment, Widget[] children) => Node(axis == Axis.Horizontal ? "Row" : "Column")
        .With<LineLayout>(line => (line.Axis, line.Alignment, line.Spacing, line.Stretch) = (axis, alignment, Spacing, axis == Axis.Vertical))
        .Add(children);
}
