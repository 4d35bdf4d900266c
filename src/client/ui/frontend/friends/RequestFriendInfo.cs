using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One incoming friend request, as a row of the main player's request record holds it.</summary>
public sealed class RequestFriendInfo
{
    public string name = "";
    public long rguid;
    public int level;
    public int rolekey;

    /// <summary>The sprite of the requester's avatar.</summary>
    public string hair = "";
    public int power;
    public string labor = "";

    public static RequestFriendInfo Read(NetworkObject player, int row) => new()
    {
        name = Cell(player, row, 0).GetParamString(),
        rguid = Cell(player, row, 1).GetLong(),
        level = Cell(player, row, 2).GetInt(),
        rolekey = Cell(player, row, 3).GetInt(),
        hair = Cell(player, row, 4).GetParamString(),
        power = Cell(player, row, 5).GetInt(),
        labor = Cell(player, row, 6).GetParamString(),
    };

    private static NetworkData Cell(NetworkObject player, int row, int column) =>
        player.GetNetobj_RecValue(RecordNames.FriendRequests, row, column);
}
