/*
 * Keeps the map row last given to SetInfo and shows its localized scene name.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A map of the collection book.</summary>
public sealed class WareMapListCell : LoopViewPoolCell<WareMapListCellManifest>
{
    public WareListCfg? cfg { get; private set; }

    /// <summary>
    /// Looked up on each read, and null when the cell has no TriggerListener.
    /// </summary>
    public TriggerListener? Button => GetComponent<TriggerListener>();

    public void SetInfo(WareListCfg row)
    {
        cfg = row;
        UIDesignBasic.SetText(manifest.name, GameItemUtil.Localize(row.SceneName));
    }
}
