using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A box that names three things and offers the way out; no screen opens it yet.</summary>
internal sealed class LeaveLayout : ScreenLayout<SingleExitPanel, SingleExitPanelManifest>
{
    protected override Widget Build() => Dialog(
        Header(Title().Bind(m => m.title), CloseButton().ClosesPanel()),
        Heading().Bind(m => m.prop1title),
        Well(Label().Bind(m => m.prop1), Label().Bind(m => m.prop2), Label().Bind(m => m.prop3)).Gap(12),
        ButtonRow(PrimaryButton("settle_leave", "exit").Width(360).OnClick(p => p.ExitClick)));
}
