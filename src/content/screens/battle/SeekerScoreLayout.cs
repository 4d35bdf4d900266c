using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A seeker's row of the scoreboard, with a button that asks the player to be a friend.</summary>
internal sealed class SeekerScoreLayout : CellLayout<GameLeftCell, GameLeftCellManifest, GameInfoPanel>
{
    protected override Widget Build() => Tile(
            Label().Wide().Bind(m => m.name),
            Literal("0").Tint(Theme.Primary).Width(160).Bind(m => m.num),
            Label().Tint(Theme.Muted).Width(160).Bind(m => m.state),
            IconButton("add_friend", Theme.Violet, 72).OnClick(p => p.AddLeftFriend))
        .Gap(16).Size(720, 96);
}
