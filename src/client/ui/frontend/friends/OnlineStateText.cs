using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The colour of an online state's word: green in the lobby, white in a team or a match, grey away.</summary>
public static class OnlineStateText
{
    public static readonly Color Online = Color.Hex(0x66DE2B);
    public static readonly Color Offline = Color.Hex(0xA9A6C4);

    /// <summary>Null for a state that has no colour.</summary>
    public static Color? ColourOf(int state) => state switch
    {
        (int)E_FRIEND_ONLINE_STATE.E_F_STATE_OFFLINE => Offline,
        (int)E_FRIEND_ONLINE_STATE.E_F_STATE_ONLINE => Online,
        (int)E_FRIEND_ONLINE_STATE.E_F_STATE_TEAMING or (int)E_FRIEND_ONLINE_STATE.E_F_STATE_GAMING => Color.White,
        _ => null,
    };
}
