using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>What the two kinds of chat line share: the speaker's avatar, a button that opens the speaker's card.</summary>
internal abstract class ChatLineLayout : CellLayout<ChatWorldItemCell, ChatWorldItemCellManifest, ChatUIPanel>
{
    protected const float BubbleWidth = 780;

    protected Widget AvatarButton() => Disc(Theme.Sky, 80).Add(Picture(68).Bind(m => m.icon)).OnClick(p => p.CheckPlayerInfo);
}
