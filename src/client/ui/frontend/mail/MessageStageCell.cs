using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One attachment of a letter: the item's picture and its count, marked once the player has taken it.</summary>
public sealed class MessageStageCell : LoopViewPoolCell<MessageStageCellManifest>
{
    /// <summary>The child that marks an attachment as taken.</summary>
    public const string TakenChild = "Taken";

    public bool IsShownTaken => cacheTransform.Find(TakenChild)?.SceneObject.ActiveSelf == true;

    public override void Reset()
    {
        base.Reset();
        UIDesignBasic.SetText(manifest.num, "");
        UIDesignBasic.SetPhoto(manifest.icon, "");
        ShowTaken(false);
    }

    public void ShowTaken(bool taken) => UIDesignBasic.SetActive(cacheTransform.Find(TakenChild), taken);

    public void SetInfo(string? sprite, string count)
    {
        UIDesignBasic.SetPhoto(manifest.icon, sprite);
        UIDesignBasic.SetText(manifest.num, count);
    }
}
