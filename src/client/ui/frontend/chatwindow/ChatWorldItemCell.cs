using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One chat line: the speaker's avatar, name and sex, and the words, in which a link shows as its coloured text.</summary>
public sealed class ChatWorldItemCell : LoopViewPoolCell<ChatWorldItemCellManifest>
{
    public ChatData? Line { get; private set; }

    public override void Reset()
    {
        base.Reset();
        Line = null;
    }

    public void SetInfo(ChatData line)
    {
        Line = line;
        UIDesignBasic.SetText(manifest.name, PlayerText.Shown(line.speakerName));
        UIDesignBasic.SetText(manifest.msg, ChatLinks.Shown(line.text));
        UIDesignBasic.SetPhoto(manifest.icon, line.hat);
        ConfigManager.GetCustomParam<RoleKeyCfgLoader>()?.SetSexSpriteName(manifest.sex, line.rolekey);
    }
}
