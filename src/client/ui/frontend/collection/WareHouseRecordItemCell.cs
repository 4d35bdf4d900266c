using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One recent draw: the map that the prize belongs to, and the prize.</summary>
public sealed class WareHouseRecordItemCell : LoopViewPoolCell<WareHouseRecordItemCellManifest>
{
    public override void Reset()
    {
        base.Reset();
        SetInfo("", "");
        SetTextColor(Color.White);
    }

    public void SetInfo(string map, string item)
    {
        UIDesignBasic.SetText(manifest.mapname, map);
        UIDesignBasic.SetText(manifest.itemName, item);
    }

    public void SetTextColor(Color color) => UIDesignBasic.SetTextColor(manifest.itemName, color);
}
