using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The mailbox: the letters down the left, as one choice, and the chosen letter on the right with its attachments and its
/// buttons; an empty mailbox says so in the place of the letter.
/// </summary>
internal sealed class MessageLayout : ScreenLayout<MessagePanel, MessagePanelManifest>
{
    protected override Widget Build() => Dialog(
        1640,
        980,
        Header(Row(Icon("mail", 64).Tint(Theme.Sky), Title("mail_title")).Gap(16), CloseButton().OnClick(p => p.CloseClick)),
        Stack(
                Row(
                        ListOf(new MessageItemLayout()).Width(560).Tall().Group().Bind(m => m.group).Bind(m => m.scrollView),
                        Column(
                                Scrolling(Paragraph().FontSize(32).Bind(m => m.content)),
                                Caption("mail_attachments"),
                                StripOf(new MessageStageLayout()).Height(184).Bind(m => m.horizontalScrollView),
                                ButtonRow(
                                    Button("ui_delete", "bin", Theme.Seeker).Width(320).Bind(m => m.deletetra).OnClick(p => p.DeleteMessage),
                                    PrimaryButton("mail_take", "tick").Width(320).Bind(m => m.accepttra).OnClick(p => p.AcceptMessage)))
                            .Gap(Spacing).Grow().Tall().Bind(m => m.messagefunction))
                    .Gap(24).Fill(),
                EmptyState("mail_empty", "mail_open").Ground(Theme.Sunken, 32).Solid().Fill().Bind(m => m.hint).Hidden())
            .Grow());
}
