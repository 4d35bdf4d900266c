using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One tab of the shop, a kind of goods.</summary>
public sealed class SkinListButtonCell : LoopViewPoolCell<SkinListButtonCellManifest>
{
    public TriggerListener? Button => GetComponent<TriggerListener>();

    public void SetInfo(string text) => UIDesignBasic.SetText(manifest.name, text);
}
