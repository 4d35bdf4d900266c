/*
 * Builds the cell that RewardLayout repeats in its strip, a picture above a count.
 */
using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>One received item: its picture and how many.</summary>
internal sealed class RewardItemLayout : CellLayout<GetItemPanelCell, GetItemPanelCellManifest, GetItemPanel>
{
    /// <summary>
    /// The height of 208 leaves 24 spare in RewardLayout's 232 strip.
    /// </summary>
    protected override Widget Build() => Column(
            Picture(128, "Coin3d").Bind(m => m.icon),
            Literal("0").FontSize(40).Tint(Theme.Primary).Centered().Bind(m => m.desc))
        .Ground(Theme.Raised, 32).Gap(8).Padding(16).Centered().Size(200, 208);
}
