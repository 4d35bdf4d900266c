using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A player who asks to be a friend, with the answers beside; the avatar marks the row as the one chosen.</summary>
internal sealed class ApplyFriendRowLayout : CellLayout<ApplyFriendCell, ApplyFriendCellManifest, ApplyFriendPanel>
{
    protected override Widget Build() => Tile(
            Picture(80).Bind(m => m.icon).Clickable().OnClick(p => p.SelectClick),
            Column(Label().Bind(m => m.name), Caption().Bind(m => m.level)).Gap(0).Wide(),
            Button("requests_refuse", null, Theme.Seeker).OnClick(p => p.RefuseClick),
            PrimaryButton("requests_accept").OnClick(p => p.AcceptClick))
        .Gap(Spacing).Size(1120, ControlHeight + 24);
}
