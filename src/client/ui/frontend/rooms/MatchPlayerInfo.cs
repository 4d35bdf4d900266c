using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A player of the wait room, from a row of the scene's "AllObjRec".</summary>
public sealed class MatchPlayerInfo
{
    public long rguid;
    public string name = "";
    public int level;

    /// <summary>The sprite of the player's picture.</summary>
    public string icon = "";

    /// <summary>The role model.</summary>
    public int rolekey;

    public static MatchPlayerInfo Read(NetworkObject scene, int row) => new()
    {
        rguid = scene.GetNetobj_RecValue(RecordNames.AllObjRec, row, 0).GetLong(),
        name = scene.GetNetobj_RecValue(RecordNames.AllObjRec, row, 1).GetParamString() ?? "",
        level = scene.GetNetobj_RecValue(RecordNames.AllObjRec, row, 2).GetInt(),
        icon = scene.GetNetobj_RecValue(RecordNames.AllObjRec, row, 3).GetParamString() ?? "",
        rolekey = scene.GetNetobj_RecValue(RecordNames.AllObjRec, row, 4).GetInt(),
    };
}
