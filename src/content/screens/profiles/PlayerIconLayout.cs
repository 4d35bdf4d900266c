using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>An avatar of the picker; its "ImageButton" over it is the toggle that the player presses.</summary>
internal sealed class PlayerIconLayout : CellLayout<PlayerIconCell, PlayerIconCellManifest, PlayerDataInfoPanel>
{
    protected override Widget Build() => Stack(
            Picture(152).Bind(m => m.icon),
            Selectable(Node(PlayerIconCell.ButtonChild).Fill()).OnClick(p => p.HeadPortraitItemClick))
        .Size(176, 176);
}
