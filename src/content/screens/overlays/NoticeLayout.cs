using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// Three short notices and the announcement strip, none of which stops the pointer. The notices stand low in the middle,
/// clear of the titles of the cards that they answer and above the lobby's chat line.
/// </summary>
internal sealed class NoticeLayout : ScreenLayout<SystemMessagePanel, SystemMessagePanelManifest>
{
    protected override Widget Build() => Stack(
        Stack(
            Node("Ground").Ground(Theme.Ink, 32).Size(1000, 64).At(Anchor.Left, -88),
            Icon("megaphone", 48).Tint(Theme.Primary).At(Anchor.Left, -64),
            Stack(Label().At(Anchor.Center).Bind(m => m.m_tipsText).Bind(m => m.m_tipsTextTransform)).Clipped())
            .Size(880, 64).At(Anchor.Top, 32, 184).Bind(m => m.m_tips).Hidden(),
        Column(Notice().Bind(m => m.system1), Notice().Bind(m => m.system2), Notice().Bind(m => m.system3))
            .With<LineLayout>(column => column.Stretch = false).Width(1280).At(Anchor.Bottom, 0, 200).Bind(m => m.system));

    private Widget Notice() => Row(Icon("info", 44).Tint(Theme.Violet), Paragraph().Tint(Theme.Ink))
        .Ground(Theme.Cream, 40).Padding(new Edges(20, 18, 36, 18)).With<PopIn>().Hidden();
}
