namespace Stillhunt.Client.UI.Frontend;

/// <summary>Where a friend is: away, in the lobby, in a team or in a match.</summary>
public enum E_FRIEND_ONLINE_STATE
{
    E_F_STATE_OFFLINE,
    E_F_STATE_ONLINE,
    E_F_STATE_TEAMING,
    E_F_STATE_GAMING,
}
