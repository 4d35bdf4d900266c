using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The friend requests that screens send; the server answers by changing the friend records.</summary>
public static class FriendRequest
{
    public static void Apply(long roleId) => NetworkManager.SendCustom(
        C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, (int)ClientFriend_ChildMsg.CLIENT_REQ_ADD_FRIEND, roleId);

    /// <summary>Asks for the player of a row in a match's lists; one's own row asks for nothing.</summary>
    public static void ApplyUnlessSelf(string name, long roleId, string selfName)
    {
        if (!string.Equals(name, selfName, StringComparison.Ordinal))
        {
            Apply(roleId);
        }
    }

    public static void Delete(long roleId) => NetworkManager.SendCustom(
        C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, (int)ClientFriend_ChildMsg.CLIENT_REQ_DEL_FRIEND, roleId);

    public static void Search(string name) => NetworkManager.SendCustom(
        C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, (int)ClientFriend_ChildMsg.CLIENT_SEARCH_FRIEND, name);

    /// <summary>Accepts or refuses a request, with the 0 that the server expects after the id.</summary>
    public static void Answer(bool accept, long roleId)
    {
        using var args = NetworkParam.GetCustomParam();
        args.AddInt((int)(accept ? ClientFriend_ChildMsg.CLIENT_AGREE_FRIEND : ClientFriend_ChildMsg.CLIENT_REFUSE_FRIEND));
        args.AddLong(roleId);
        args.AddInt(0);
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, args);
    }
}
