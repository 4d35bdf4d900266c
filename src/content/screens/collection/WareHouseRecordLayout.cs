using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A recent prize: the map it belongs to, and the prize in its rarity's colour.</summary>
internal sealed class WareHouseRecordLayout : CellLayout<WareHouseRecordItemCell, WareHouseRecordItemCellManifest, WareHousePanel>
{
    protected override Widget Build() => Tile(
            Icon("sparkle", 40).Tint(Theme.Primary),
            Caption().Width(110).Bind(m => m.mapname),
            Label().FontSize(28).Wide().Bind(m => m.itemName))
        .Gap(Spacing).Size(392, 72);
}
