using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One reward of a day: its picture and its count.</summary>
public sealed class SignInLabelCell : LoopViewPoolCell<SignInLabelCellManifest>
{
    public void SettleInfo(string sprite, string count)
    {
        UIDesignBasic.SetPhoto(manifest.coin, sprite);
        UIDesignBasic.SetText(manifest.title, count);
    }
}
