using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A chat line of words.</summary>
internal sealed class MatchChatMsgLayout : CellLayout<MatchChatMsgCell, MatchChatMsgCellManifest, MatchWaitPanel>
{
    protected override Widget Build() => Column(Paragraph().FontSize(28).Bind(m => m.msg)).Padding(16, 4).Width(720);
}
