/*
 * Lays out the wait room as a stack of separately anchored pieces over a shade that lets the map
 * show through. Build binds the pieces to manifest fields, and the exit and emote buttons call the
 * panel. The player list takes its cells from MatchInfoLayout, while the chat list uses three
 * layouts: MatchChatLayout for the row, and MatchChatMsgLayout and MatchChatFaceLayout for words
 * and emotes.
 */
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The wait room over the map: the map, the mode and the count top left over the list of players, the time left top centre,
/// the way out top right, and the chat with its emotes bottom right.
/// </summary>
internal sealed class MatchWaitLayout : ScreenLayout<MatchWaitPanel, MatchWaitPanelManifest>
{
    /// <summary>
    /// The shade comes first so that it lies behind the rest. The mode badge has no text key,
    /// because its Text part is bound to the mode field instead. The two text boxes share a
    /// placeholder and the SceneChatUIPanel.MaxCount limit but are bound to different fields,
    /// chatinput and input, so a change meant for both has to be made twice.
    /// </summary>
    protected override Widget Build() => Stack(
        Node("Shade").Tint(Theme.Ink.WithAlpha(0.4f)).Fill(),
        Card(
                Row(Title().Bind(m => m.mapname), Badge(null, Theme.Mutant).Part("Text", text => text.Bind(m => m.mode)), Spacer(),
                    Heading().Tint(Theme.Primary).Bind(m => m.num)).Gap(Spacing),
                ListOf(new MatchInfoLayout()).Bind(m => m.infoView))
            .Size(800, 864).At(Anchor.TopLeft, Margin, 176),
        Chip(Icon("clock", 48).Tint(Theme.Primary), Caption("wait_starts_in").Tint(Theme.Cream),
                Countdown(TimeShowType.S_t).Bind(m => m.timerCompoment))
            .At(Anchor.Top, 0, Margin),
        Button("wait_leave", "exit", Theme.Seeker).At(Anchor.TopRight, Margin, Margin).OnClick(p => p.ExitClick),
        Row(Icon("bulb", 56).Tint(Theme.Primary), Paragraph("wait_hint").FontSize(28).Wide())
            .Ground(Theme.Smoke, 32).Gap(Spacing).Padding(24, 16).Width(880).At(Anchor.TopRight, Margin, 160).Bind(m => m.hint),
        Card(
                OrEmpty(
                    ListOf<LoopScrollComponent>(new MatchChatLayout(), new MatchChatMsgLayout(), new MatchChatFaceLayout()).Bind(m => m.chatView),
                    "wait_chat_empty",
                    "chat"),
                Row(
                        TextBox("wait_chat_placeholder", SceneChatUIPanel.MaxCount, showsCount: true).Wide().Bind(m => m.chatinput),
                        TextBox("wait_chat_placeholder", SceneChatUIPanel.MaxCount, showsCount: true).Wide().Bind(m => m.input),
                        IconButton("smile", Theme.Primary).Bind(m => m.facetra).OnClick(p => p.OpenFaceUi))
                    .Gap(Spacing))
            .Size(880, 560).At(Anchor.BottomRight, Margin, Margin));
}
