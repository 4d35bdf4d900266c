using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>An emote sent to the chat: the speaker's name, coloured as on a line of words, and the emote's picture alone.</summary>
public sealed class MatchChatFaceCell : LoopViewPoolCell<MatchChatFaceCellManifest>
{
    public void SetFaceInfo(ChatData line)
    {
        UIDesignBasic.SetTextFormat(
            manifest._name, line.speaker == CHAT_SPEAKER.ROLE ? "<color=#F35512>{0}</color>:" : "<color=#66DE2B>{0}</color>:", PlayerText.Shown(line.speakerName));
        UIDesignBasic.SetPhoto(manifest.face, ConfigManager.GetCustomParam<FaceCfgLoader>()?.GetPhoto(line.text));
    }
}
