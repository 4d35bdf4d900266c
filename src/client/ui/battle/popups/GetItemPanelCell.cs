using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.UI.Battle;

/// <summary>One received item: its picture and how many.</summary>
public sealed class GetItemPanelCell : LoopViewPoolCell<GetItemPanelCellManifest>
{
    private const string FallbackPicture = "Coin3d";

    public GetItemPanelCellManifest Manifest => manifest;

    public void SetItemInfo(string picture, string text)
    {
        if (string.IsNullOrEmpty(picture))
        {
            Log.Info($"No picture for a received item: {picture}");
            picture = FallbackPicture;
        }

        manifest.icon.SetSpriteName(picture);
        UIDesignBasic.SetText(manifest.desc, text);
    }

    public override void Reset()
    {
        base.Reset();
        UIDesignBasic.SetText(manifest.desc, "");
    }
}
