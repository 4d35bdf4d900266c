/*
 * Shows one SettleInfo in a pooled row and keeps hold of it, so that a press on a button inside
 * the row can find its player through GetInfo; Reset blanks the texts and drops the row.
 */
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Battle;

/// <summary>A seeker's row of the results: name and level, and catches.</summary>
public sealed class SettleLeftCell : LoopViewPoolCell<SettleLeftCellManifest>
{
    private SettleInfo? info;

    public SettleInfo? GetInfo() => info;

    public void Setinfo(SettleInfo row)
    {
        info = row;
        UIDesignBasic.SetText(manifest.name, RowNames.WithLevel(row.name, row.level));
        UIDesignBasic.SetText(manifest.num, row.catchnum);
    }

    public override void Reset()
    {
        base.Reset();
        UIDesignBasic.SetText(manifest.name, "");
        UIDesignBasic.SetText(manifest.num, "");
        info = null;
    }
}
