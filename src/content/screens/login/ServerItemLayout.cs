using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A server of the list: a tile that lights up when chosen, with the server's name and its state.</summary>
internal sealed class ServerItemLayout : CellLayout<ServerItemCell, ServerItemCellManifest, LoginPanel>
{
    protected override Widget Build() => Stack(
        Selectable(Tile(
                Picture(56, "server").Tint(Theme.Sky).Bind(m => m.icon),
                Label().Wide().Bind(m => m.servername),
                Label().FontSize(28).Bind(m => m.state))
            .Gap(24).Fill())
        .OnClick(p => p.ServerItemClick))
        .Height(ControlHeight + 8);
}
