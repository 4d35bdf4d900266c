/*
 * Read copies a record row into plain fields by fixed column numbers, 0 to 8, so a change to the
 * record's column order has to be matched there. The result is a snapshot: a later change to the
 * record shows up only after another Read.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One friend, as a row of the main player's friend record holds it.</summary>
public sealed class FreindInfo
{
    public const int RguidColumn = 1;

    public string name = "";
    public long rguid;
    public int level;
    public E_FRIEND_ONLINE_STATE online;
    public long lasttime;
    public int rolekey;

    /// <summary>The sprite of the friend's avatar.</summary>
    public string hair = "";
    public int power;
    public string labor = "";

    /// <summary>
    /// The state is a direct cast that follows the enum's order: 2 in column 3 becomes
    /// E_F_STATE_TEAMING.
    /// </summary>
    public static FreindInfo Read(NetworkObject player, int row) => new()
    {
        name = Cell(player, row, 0).GetParamString(),
        rguid = Cell(player, row, RguidColumn).GetLong(),
        level = Cell(player, row, 2).GetInt(),
        online = (E_FRIEND_ONLINE_STATE)Cell(player, row, 3).GetInt(),
        lasttime = Cell(player, row, 4).GetLong(),
        rolekey = Cell(player, row, 5).GetInt(),
        hair = Cell(player, row, 6).GetParamString(),
        power = Cell(player, row, 7).GetInt(),
        labor = Cell(player, row, 8).GetParamString(),
    };

    /// <summary>
    /// Fixes the record's name, so that Read varies only the column.
    /// </summary>
    private static NetworkData Cell(NetworkObject player, int row, int column) => player.GetNetobj_RecValue(RecordNames.Friends, row, column);
}
