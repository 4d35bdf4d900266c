/*
 * Fills one pooled row of the friend list and remembers whose row it is. FriendUIPanel calls Reset
 * and then SetInfo each time the scroll view shows a cell, and its button handlers later read
 * Friend to learn whom a click concerns.
 */
using System.Globalization;
using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A friend in the friend list: avatar, name, sex, level and where the friend is, with buttons to whisper, look and delete.</summary>
public sealed class FriendUIPanelCell : LoopViewPoolCell<FriendUIPanelCellManifest>
{
    public FreindInfo? Friend { get; private set; }

    /// <summary>
    /// A pooled cell comes back with its last friend's data, so Friend is cleared along with the
    /// texts.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        UIDesignBasic.SetText(manifest.name, "");
        UIDesignBasic.SetText(manifest.level, "");
        Friend = null;
    }

    public void SetInfo(FreindInfo friend)
    {
        Friend = friend;
        UIDesignBasic.SetText(manifest.name, PlayerText.Shown(friend.name));
        UIDesignBasic.SetPhoto(manifest.icon, friend.hair);
        UIDesignBasic.SetText(manifest.level, friend.level.ToString(CultureInfo.InvariantCulture));
        ConfigManager.GetCustomParam<RoleKeyCfgLoader>()?.SetSexSpriteName(manifest.sex, friend.rolekey);
        var state = (int)friend.online;
        if (OnlineStateText.ColourOf(state) is { } colour)
        {
            UIDesignBasic.SetColorText(manifest.state, GameItemUtil.Localize(StateKey(state)), colour);
        }
        else
        {
            // A state without a colour blanks the word; otherwise the previous friend's state
            // would stay in the reused cell.
            UIDesignBasic.SetText(manifest.state, "");
        }
    }

    /// <summary>
    /// SetInfo calls this only for states that have a colour, so the default arm serves the offline
    /// state.
    /// </summary>
    private static string StateKey(int state) => state switch
    {
        (int)E_FRIEND_ONLINE_STATE.E_F_STATE_ONLINE => "online",
        (int)E_FRIEND_ONLINE_STATE.E_F_STATE_TEAMING => "teaming",
        (int)E_FRIEND_ONLINE_STATE.E_F_STATE_GAMING => "gaming",
        _ => "offline",
    };
}
