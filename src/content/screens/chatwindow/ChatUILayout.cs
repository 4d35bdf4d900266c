using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The chat window: the world channel and the friends to whisper with down the left, as one choice, and the lines of the
/// chosen conversation on the right over the line to type.
/// </summary>
internal sealed class ChatUILayout : ScreenLayout<ChatUIPanel, ChatUIPanelManifest>
{
    protected override Widget Build() => Dialog(
        1640,
        980,
        Header(Row(Icon("chat", 64).Tint(Theme.Sky), Title("chat_title")).Gap(16), CloseButton().OnClick(p => p.CloseClick)),
        Row(
                Column(
                        Selectable(Row(Icon("globe", 48).Tint(Theme.Sky), Label("chat_world").Wide())
                                .Ground(Theme.Raised).Gap(16).Padding(24, 0).Height(ControlHeight))
                            .Bind(m => m.world_listener).OnClick(p => p.WorldClick),
                        Caption("chat_friends"),
                        OrEmpty(ListOf<LoopScrollComponent>(new ChatFriendLayout()).Bind(m => m.friendview), "chat_no_friends", "friends"))
                    .Gap(Spacing).Width(440).Tall(),
                Column(
                        OrEmpty(
                            ListOf<LoopScrollComponent>(new ChatWorldLayout(), new ChatOwnLineLayout(), new ChatOtherLineLayout()).Bind(m => m.chatview),
                            "chat_empty",
                            "chat"),
                        Row(
                                TextBox("chat_placeholder", ChatUIPanel.MaxChatLength, showsCount: true).Wide().Bind(m => m.input),
                                PrimaryButton("ui_send", "send").Width(260).OnClick(p => p.SendMsg))
                            .Gap(Spacing))
                    .Gap(Spacing).Grow().Tall())
            .Gap(24).Grow().Group().Bind(m => m.group));
}
