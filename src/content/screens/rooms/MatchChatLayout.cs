using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A row of the wait room's chat, which takes the height of the line or the emote that it holds.</summary>
internal sealed class MatchChatLayout : CellLayout<MatchChatCell, NoManifest, MatchWaitPanel>
{
    protected override Widget Build() => Column().Width(720);
}
