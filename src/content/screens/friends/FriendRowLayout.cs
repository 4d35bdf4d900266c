using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A friend: avatar, name with the sex mark, level and state, and a bar of buttons to whisper, look and delete.</summary>
internal sealed class FriendRowLayout : CellLayout<FriendUIPanelCell, FriendUIPanelCellManifest, FriendUIPanel>
{
    protected override Widget Build() => Tile(
            Picture(80).Bind(m => m.icon),
            Column(
                    Row(Label().Bind(m => m.name), Picture(36, "Sex_Boy").Bind(m => m.sex)).Gap(8),
                    Row(Row(Caption("lv"), Caption().Bind(m => m.level)).Gap(4).Width(140), Label().FontSize(28).Bind(m => m.state)).Gap(Spacing))
                .Gap(0).Wide(),
            Row(
                    IconButton("chat", Theme.Hider).OnClick(p => p.Let_message_to_myfriend),
                    IconButton("person").OnClick(p => p.look_friend_information),
                    IconButton("bin", Theme.Seeker).OnClick(p => p.delete_friend_click))
                .Gap(Spacing))
        .Gap(24).Size(1380, ControlHeight + 24);
}
