using System.Text.RegularExpressions;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One chat line: the speaker's avatar, name and sex, and the words, in which a link shows as its coloured text.</summary>
public sealed partial class ChatWorldItemCell : LoopViewPoolCell<ChatWorldItemCellManifest>
{
    public ChatData? Line { get; private set; }

    [GeneratedRegex("</?href[^>]*>")]
    private static partial Regex LinkTag { get; }

    public override void Reset()
    {
        base.Reset();
        Line = null;
    }

    public void SetInfo(ChatData line)
    {
        Line = line;
        UIDesignBasic.SetText(manifest.name, line.speakerName);
        UIDesignBasic.SetText(manifest.msg, Shown(line.text));
        UIDesignBasic.SetPhoto(manifest.icon, line.hat);
        ConfigManager.GetCustomParam<RoleKeyCfgLoader>()?.SetSexSpriteName(manifest.sex, line.rolekey);
    }

    /// <summary>The text shows the colour tags of an item or a place, but knows nothing of the link round them.</summary>
    public static string Shown(string text) => text.Contains("href", StringComparison.Ordinal) ? LinkTag.Replace(text, "") : text;
}
