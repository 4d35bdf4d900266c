using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A map of the book, as a tab of the left column.</summary>
internal sealed class WareMapListLayout : CellLayout<WareMapListCell, WareMapListCellManifest, WareHousePanel>
{
    protected override Widget Build() => Tab(null, "map")
        .Part("Text", text => text.Bind(m => m.name))
        .OnClick(p => p.WareHouseListButtonClick)
        .Size(260, ControlHeight);
}
