/*
 * Shows one hider's SettleInfo in a pooled row and keeps it for the friend button, which reads it
 * through GetInfo.
 */
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Battle;

/// <summary>A hider's row of the results: name and level, and seconds alive.</summary>
public sealed class SettleRightCell : LoopViewPoolCell<SettleRightCellManifest>
{
    private SettleInfo? info;

    public SettleInfo? GetInfo() => info;

    public void SetInfo(SettleInfo row)
    {
        info = row;
        UIDesignBasic.SetText(manifest.name, RowNames.WithLevel(row.name, row.level));
        UIDesignBasic.SetText(manifest.time, row.alivetime);
    }

    public override void Reset()
    {
        base.Reset();
        UIDesignBasic.SetText(manifest.name, "");
        UIDesignBasic.SetText(manifest.time, "");
        // Once the row is dropped, GetInfo returns null and a friend press on this emptied cell
        // asks for nobody.
        info = null;
        UIDesignBasic.SetActive(manifest.rate, true);
    }
}
