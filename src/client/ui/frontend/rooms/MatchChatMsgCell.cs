using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A chat line of words, with any emotes among them: the speaker's name, orange for the player and green for the others, and the text.</summary>
public sealed class MatchChatMsgCell : LoopViewPoolCell<MatchChatMsgCellManifest>
{
    public void SetChatInfo(ChatData line) => UIDesignBasic.SetTextFormat(
        manifest.msg,
        line.speaker == CHAT_SPEAKER.ROLE ? "<color=#F35512>{0}</color>:{1}" : "<color=#66DE2B>{0}</color>:{1}",
        PlayerText.Shown(line.speakerName),
        line.text);
}
