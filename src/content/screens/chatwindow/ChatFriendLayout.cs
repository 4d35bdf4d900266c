/*
 * Builds the row that ChatUILayout repeats in its friend list, with picture, name and state bound
 * to the cell's manifest.
 */
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A friend to whisper with, framed while chosen.</summary>
internal sealed class ChatFriendLayout : CellLayout<ChatFriendCell, ChatFriendCellManifest, ChatUIPanel>
{
    /// <summary>
    /// The select field binds to the Selected frame, not the row, while the click covers the whole
    /// row.
    /// </summary>
    protected override Widget Build() => Selectable(Tile(
                Disc(Theme.Sky, 64).Add(Picture(52, "person").Tint(Theme.Ink).Bind(m => m.icon)),
                Label().Wide().Bind(m => m.name),
                Caption().Bind(m => m.state))
            .Gap(Spacing))
        .Part("Selected", frame => frame.Bind(m => m.select))
        .Size(400, ControlHeight + 8).OnClick(p => p.FriendItemClick);
}
