using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>An attachment: the item's picture over its count, veiled with a tick and "Taken" once the player has it.</summary>
internal sealed class MessageStageLayout : CellLayout<MessageStageCell, MessageStageCellManifest, MessagePanel>
{
    protected override Widget Build() => Column(
            Picture(104).Bind(m => m.icon),
            Label().FontSize(30).Tint(Theme.Primary).Centered().Bind(m => m.num),
            Column(Icon("tick", 64).Tint(Theme.Hider), Label("mail_taken").FontSize(28).Tint(Theme.Hider).Centered())
                .Named(MessageStageCell.TakenChild).Gap(4).Centered().Ground(Theme.Ink.WithAlpha(0.75f), 24).Fill().Hidden())
        .Ground(Theme.Raised).Gap(4).Padding(12).Centered().Size(160, 160);
}
