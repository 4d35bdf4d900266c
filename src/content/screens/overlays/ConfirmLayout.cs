/*
 * Shows a question whose words come through the bound msg field, with two buttons that only pass
 * their clicks to the panel.
 */
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A question with two answers.</summary>
internal sealed class ConfirmLayout : ScreenLayout<CommonMessagePanel, CommonMessagePanelManifest>
{
    /// <summary>
    /// The paragraph keeps a minimum height of 152, so a short question does not shrink it.
    /// </summary>
    protected override Widget Build() => Dialog(
        Icon("question", 96).Tint(Theme.Sky),
        Paragraph().FontSize(40).Centered().AtLeast(0, 152).Bind(m => m.msg),
        ButtonRow(
            Button("ui_cancel").Width(320).OnClick(p => p.CancleClick),
            PrimaryButton("ui_confirm").Width(320).OnClick(p => p.SureClick)));
}
