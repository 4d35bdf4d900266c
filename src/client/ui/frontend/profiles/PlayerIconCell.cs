using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>An avatar that the player owns, in the picker; its child "ImageButton" is a toggle of the picker's one choice.</summary>
public sealed class PlayerIconCell : LoopViewPoolCell<PlayerIconCellManifest>
{
    public const string ButtonChild = "ImageButton";

    /// <summary>The avatar's sprite name.</summary>
    public string IconName { get; private set; } = "";

    public TriggerListener? Button => cacheTransform.Find(ButtonChild)?.GetComponent<TriggerListener>();

    public override void Reset()
    {
        base.Reset();
        IconName = "";
        if (Button is { Selected: true } button)
        {
            button.DoDeselect();
        }
    }

    public void SetIcon(string name)
    {
        IconName = name;
        UIDesignBasic.SetPhoto(manifest.icon, name);
    }
}
