using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A friend at the side of the chat window, to whisper with; the row is a toggle of the window's one choice.</summary>
public sealed class ChatFriendCell : LoopViewPoolCell<ChatFriendCellManifest>
{
    public override void Reset()
    {
        base.Reset();
        UIDesignBasic.SetActive(manifest.select, false);
    }

    public void SetName(string name) => UIDesignBasic.SetText(manifest.name, PlayerText.Shown(name));
}
