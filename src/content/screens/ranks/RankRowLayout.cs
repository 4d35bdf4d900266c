using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>A row of a board: the rank, the avatar, the name with the level, the matches and the two figures of the measure.</summary>
internal sealed class RankRowLayout : CellLayout<RankListPanelCell, RankListPanelCellManifest, RankListPanel>
{
    protected override Widget Build() => Tile(
            Heading().Tint(Theme.Primary).Centered().Width(RankListLayout.RankWidth).Bind(m => m.num),
            Picture(72).Bind(m => m.icon),
            Label().Wide().Bind(m => m.name),
            Label().Align(Anchor.Right).Width(RankListLayout.FigureWidth).Bind(m => m.totalnum),
            Stack(Label().Align(Anchor.Right).Bind(m => m.winnum), Label().Align(Anchor.Right).Bind(m => m.totalcup)).Width(RankListLayout.FigureWidth),
            Stack(Label().Align(Anchor.Right).Bind(m => m.winrate), Label().Align(Anchor.Right).Bind(m => m.averagecup)).Width(RankListLayout.FigureWidth))
        .Gap(Spacing).Size(1580, ControlHeight + 8);
}
