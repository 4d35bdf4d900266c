using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A player of the wait room: the place, the picture, the name with the sex of the model, and the level.</summary>
internal sealed class MatchInfoLayout : CellLayout<MatchInfoCell, MatchInfoCellManifest, MatchWaitPanel>
{
    protected override Widget Build() => Tile(
            Label().FontSize(32).Tint(Theme.Primary).Centered().Width(48).Bind(m => m.id),
            Avatar(72).Part("Icon", icon => icon.Bind(m => m.icon)),
            Label().Wide().Bind(m => m.name),
            Picture(40).Bind(m => m.sex),
            Label().FontSize(28).Tint(Theme.Muted).Bind(m => m.lv))
        .Gap(Spacing).Size(720, ControlHeight + 8);
}
