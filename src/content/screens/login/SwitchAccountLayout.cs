using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>The notice that the account has changed.</summary>
internal sealed class SwitchAccountLayout : ScreenLayout<SwitchAccountPanel, SwitchAccountManifest>
{
    protected override Widget Build() => Dialog(
        Icon("person", 96).Tint(Theme.Sky),
        Paragraph().FontSize(36).Centered().AtLeast(0, 120).Bind(m => m.m_Text),
        ButtonRow(PrimaryButton("ui_ok").Width(320).Bind(m => m.m_Ret).OnClick(p => p.CloseClick)));
}
