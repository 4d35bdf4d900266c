using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One player of the wait room: the place in the room, the picture, the name, the sex of the model and the level.</summary>
public sealed class MatchInfoCell : LoopViewPoolCell<MatchInfoCellManifest>
{
    public void SetInfo(int position, string icon, string name, int rolekey, int level)
    {
        UIDesignBasic.SetText(manifest.id, position);
        UIDesignBasic.SetPhoto(manifest.icon, PlayerPicture.Of(icon, rolekey));
        UIDesignBasic.SetText(manifest.name, PlayerText.Shown(name));
        ConfigManager.GetCustomParam<RoleKeyCfgLoader>()?.SetSexSpriteName(manifest.sex, rolekey);
        UIDesignBasic.SetText(manifest.lv, GameParamManager.GetFormatLevel(level, true));
    }
}
