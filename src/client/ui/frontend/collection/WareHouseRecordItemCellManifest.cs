using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="WareHouseRecordItemCell"/>.</summary>
public sealed class WareHouseRecordItemCellManifest
{
    public required Text mapname;
    public required Text itemName;
}
