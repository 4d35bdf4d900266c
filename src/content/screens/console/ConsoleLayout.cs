using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>The console: the reply to the latest command over a line to type the next one in.</summary>
internal sealed class ConsoleLayout : ScreenLayout<ChatPanel, ChatPanelManifest>
{
    protected override Widget Build() => Dialog(
        1400,
        840,
        Header(Row(Icon("console", 64).Tint(Theme.Primary), Title("console_title")).Gap(16), CloseButton().OnClick(p => p.OnClose)),
        Caption("console_hint"),
        Scrolling(Paragraph().FontSize(30).Bind(m => m.content)).Bind(m => m.m_scrollrect),
        Row(
                TextBox("console_placeholder", characterLimit: 200).Wide().Bind(m => m.inputtext),
                PrimaryButton("ui_send", "send").Width(280).OnClick(p => p.OnSend))
            .Gap(Spacing));
}
