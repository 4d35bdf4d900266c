using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>
/// One player of the winning side on the results screen: its model, which a drag turns, and its name. Two rows of them fit
/// the results, so that the larger winning sides of the infection mode are seen whole.
/// </summary>
internal sealed class WinnerLayout : CellLayout<SettleInfoCell, SettleInfoCellManifest, SettlePanel>
{
    protected override Widget Build() => Column(
            ModelView().Size(192, 152).Bind(m => m.render),
            Label().FontSize(28).Centered().Bind(m => m.msg))
        .Ground(Theme.Raised, 32).Gap(8).Padding(12).Size(216, 224);
}
