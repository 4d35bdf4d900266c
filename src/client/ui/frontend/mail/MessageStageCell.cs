using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One attachment of a letter: the item's picture and its count.</summary>
public sealed class MessageStageCell : LoopViewPoolCell<MessageStageCellManifest>
{
    public override void Reset()
    {
        base.Reset();
        UIDesignBasic.SetText(manifest.num, "");
        UIDesignBasic.SetPhoto(manifest.icon, "");
    }

    public void SetInfo(string? sprite, string count)
    {
        UIDesignBasic.SetPhoto(manifest.icon, sprite);
        UIDesignBasic.SetText(manifest.num, count);
    }
}
