using Stillhunt.Client.Net;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One row of an ownership record: which item, when it was bought (0 for never), and whether it is worn.</summary>
public sealed class ItemState
{
    public int buytime;
    public int buyId;

    /// <summary>1 for an owned item, 0 for one still to buy.</summary>
    public int itemlock;

    /// <summary>Greater than 0 while the item is worn.</summary>
    public int isuse;

    public static ItemState Read(NetworkObject player, string record, int row)
    {
        var buytime = player.GetNetobj_RecValue(record, row, 1).GetInt();
        return new ItemState
        {
            buyId = player.GetNetobj_RecValue(record, row, 0).GetInt(),
            buytime = buytime,
            itemlock = buytime > 0 ? 1 : 0,
            isuse = player.GetNetobj_RecValue(record, row, 2).GetInt(),
        };
    }
}
