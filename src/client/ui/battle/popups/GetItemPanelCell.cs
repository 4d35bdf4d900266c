using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.UI.Battle;

/// <summary>One received item: its picture and how many.</summary>
public sealed class GetItemPanelCell : LoopViewPoolCell<GetItemPanelCellManifest>
{
    private const string FallbackPicture = "Coin3d";

    public GetItemPanelCellManifest Manifest => manifest;

    /// <summary>A picture that no sprite sheet holds shows as a coin, and its name goes to the log.</summary>
    public void SetItemInfo(string picture, string text)
    {
        UIDesignBasic.SetActive(manifest.icon, true);
        if (!manifest.icon.SetSpriteName(picture))
        {
            Log.Warning($"No sprite for the picture of a received item: {picture}");
            manifest.icon.SetSpriteName(FallbackPicture);
        }

        UIDesignBasic.SetText(manifest.desc, text);
    }

    /// <summary>A recycled cell shows nothing of the item before it; one whose item is unknown stays blank.</summary>
    public override void Reset()
    {
        base.Reset();
        UIDesignBasic.SetActive(manifest.icon, false);
        UIDesignBasic.SetText(manifest.desc, "");
    }
}
