using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A language that the interface can speak, by its own name.</summary>
public sealed class SettingLanguageCell : LoopViewPoolCell<SettingLanguageCellManifest>
{
    public TriggerListener? Button => GetComponent<TriggerListener>();

    public override void Reset()
    {
        base.Reset();
        Button?.Selected = false;
    }

    public void SetName(string name) => UIDesignBasic.SetText(manifest.name, name);
}
