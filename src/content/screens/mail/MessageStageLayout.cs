using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>An attachment: the item's picture over its count.</summary>
internal sealed class MessageStageLayout : CellLayout<MessageStageCell, MessageStageCellManifest, MessagePanel>
{
    protected override Widget Build() => Column(
            Picture(104).Bind(m => m.icon),
            Label().FontSize(30).Tint(Theme.Primary).Centered().Bind(m => m.num))
        .Ground(Theme.Raised).Gap(4).Padding(12).Centered().Size(160, 160);
}
