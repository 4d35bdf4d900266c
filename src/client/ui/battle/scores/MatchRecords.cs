/*
 * Maps the numbered columns of the hider and seeker records to named fields. ScoreRow and
 * ResultRow build a whole row each, through the small typed readers, and ReadAll runs such a
 * reader over a record to fill a list. The two records share most columns, but 6 to 8 mean
 * different things in each, so the record's name decides how they are read.
 */
using Stillhunt.Client.Net;
using Stillhunt.Client.World;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

/// <summary>Reads the scene's match records, one row per player, into the rows of the scoreboard and of the results.</summary>
public static class MatchRecords
{
    public const int RguidColumn = 0;
    public const int StateColumn = 11;

    /// <summary>
    /// This holds for the seeker record only; in the hider record column 7 is the second of the
    /// three times that HiderTime adds up.
    /// </summary>
    private const int CatchColumn = 7;

    public static string Text(NetworkObject scene, string record, int row, int column) =>
        scene.GetNetobj_RecValue(record, row, column).GetParamString() ?? "";

    public static int Number(NetworkObject scene, string record, int row, int column) => scene.GetNetobj_RecValue(record, row, column).GetInt();

    public static long Rguid(NetworkObject scene, string record, int row) => scene.GetNetobj_RecValue(record, row, RguidColumn).GetLong();

    /// <summary>A hider's time alive: the sum of its three time columns.</summary>
    public static int HiderTime(NetworkObject scene, int row) =>
        Number(scene, RecordNames.HiderObjRec, row, 6) + Number(scene, RecordNames.HiderObjRec, row, 7) + Number(scene, RecordNames.HiderObjRec, row, 8);

    public static int Catches(NetworkObject scene, int row) => Number(scene, RecordNames.SeekerObjRec, row, CatchColumn);

    /// <summary>A player whose entity has turned mutant shows as one; a seeker's row only while it reads as seeking.</summary>
    public static int ShownState(NetworkObject scene, string record, int row)
    {
        var state = Number(scene, record, row, StateColumn);
        // A hider may turn from any state, a seeker only from ObjState_Seek; a seeker in another
        // state keeps it even if the entity is mutant. A player with no entity also keeps the
        // stored state, since a missing camp never equals the mutant one.
        var mayTurn = record == RecordNames.HiderObjRec || state == (int)ObjState.ObjState_Seek;
        return mayTurn && EntityManager.GetEntityByRguid(Rguid(scene, record, row))?.Camp == PlayerCamp.player_camp_mutant
            ? (int)ObjState.ObjState_Virus
            : state;
    }

    public static GameInfo ScoreRow(NetworkObject scene, string record, int row)
    {
        // Only the field that fits the side is read; the other is set to 0, because its columns
        // hold something else in this record.
        var isHider = record == RecordNames.HiderObjRec;
        return new GameInfo
        {
            ruid = Rguid(scene, record, row),
            name = Text(scene, record, row, 1),
            level = Number(scene, record, row, 2),
            rolekey = Number(scene, record, row, 4),
            modelname = Text(scene, record, row, 5),
            time = isHider ? HiderTime(scene, row) : 0,
            num = isHider ? 0 : Catches(scene, row),
            clonenum = Number(scene, record, row, 9),
            copynum = Number(scene, record, row, 10),
            state = ShownState(scene, record, row),
        };
    }

    /// <summary>
    /// Unlike ScoreRow, this takes the state as stored, without looking at the player's entity.
    /// </summary>
    public static SettleInfo ResultRow(NetworkObject scene, string record, int row)
    {
        var isHider = record == RecordNames.HiderObjRec;
        var info = new SettleInfo
        {
            rguid = Rguid(scene, record, row),
            name = Text(scene, record, row, 1),
            level = Number(scene, record, row, 2),
            icon = Text(scene, record, row, 3),
            rolekey = Number(scene, record, row, 4),
            modelname = Text(scene, record, row, 5),
            clonenum = Number(scene, record, row, 9),
            copynum = Number(scene, record, row, 10),
            state = Number(scene, record, row, StateColumn),
            gold = Number(scene, record, row, 12),
            exp = Number(scene, record, row, 13),
            cup = Number(scene, record, row, 14),
            isshow = Number(scene, record, row, 15),
        };
        if (isHider)
        {
            (info.n_time, info.r_time, info.s_time) = (Number(scene, record, row, 6), Number(scene, record, row, 7), Number(scene, record, row, 8));
            // Times of 30, 40 and 5 are kept apart and also give 75 alive. A seeker's time alive
            // is column 8 alone, and its column 6 is the type.
            info.alivetime = HiderTime(scene, row);
        }
        else
        {
            (info.type, info.catchnum, info.alivetime) = (Number(scene, record, row, 6), Catches(scene, row), Number(scene, record, row, 8));
        }

        return info;
    }

    /// <summary>Every row of a record, in the record's order.</summary>
    public static void ReadAll<T>(NetworkObject scene, string record, List<T> into, Func<NetworkObject, string, int, T> read)
    {
        // Clearing first lets a caller reuse its list, and makes each index equal the record's row
        // number at the time of reading.
        into.Clear();
        var count = scene.GetNetobjRecRowNum(record);
        for (var row = 0; row < count; row++)
        {
            into.Add(read(scene, record, row));
        }
    }
}
