using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A kind of goods, as a tab of the shop's column.</summary>
internal sealed class SkinListButtonLayout : CellLayout<SkinListButtonCell, SkinListButtonCellManifest, ShopUIPanel>
{
    protected override Widget Build() => Tab(null)
        .Part("Text", text => text.Bind(m => m.name))
        .OnClick(p => p.TabClick)
        .Size(320, ControlHeight);
}
