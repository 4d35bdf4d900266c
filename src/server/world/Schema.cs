/*
 * Fixes which properties and records can be replicated, the type each travels in and the number
 * that stands for it. The constructor joins the lists from the static methods in a set order, then
 * builds the lookups from name to index out of the positions. Replication declares both lists to
 * the client and then asks PropertyIndex and RecordIndex for the numbers to write, so a name
 * missing here makes it throw. Inserting or moving an entry shifts the indexes of others.
 */
using Stillhunt.Protocol;
using static Stillhunt.Protocol.SC_DATA_TYPE_ENUM;

namespace Stillhunt.Server.World;

/// <summary>
/// Every property and record that the server replicates, in the order of their declaration, which gives the indexes that
/// the replication messages use. The same schema serves every object: players, scenes, thrown things and pickups.
/// </summary>
public sealed class Schema
{
    /// <summary>
    /// Both lookups are filled from the finished lists, so they agree with the order in which
    /// Replication declares the entries.
    /// </summary>
    private readonly Dictionary<string, int> propertyIndexes;
    private readonly Dictionary<string, int> recordIndexes;

    public Schema(IEnumerable<int> mapIds)
    {
        // Player properties take the indexes 0 to 48, scene properties 49 to 57 and thing
        // properties 58 to 65.
        Properties = [.. PlayerProperties(), .. SceneProperties(), .. ThingProperties()];
        // Scene records take 0 to 3 and player records 4 to 20, so the first map's store is record
        // 21. Map ids 7 and 9, in that order, give CloneStore7 at 21 and CloneStore9 at 22. A
        // repeated id repeats a name, and building the lookup then throws.
        Records = [.. SceneRecords(), .. PlayerRecords(), .. mapIds.Select(id => Record(CloneStore(id), SC_TYPE_STRING, SC_TYPE_DWORD, SC_TYPE_DWORD))];
        // ToDictionary throws on a repeated key, so a property name must be unique across the
        // player, scene and thing lists, not just within its own.
        propertyIndexes = Properties.Select((entry, index) => (entry.Name, index)).ToDictionary();
        recordIndexes = Records.Select((entry, index) => (entry.Name, index)).ToDictionary();
    }

    public IReadOnlyList<PropertyDeclaration> Properties { get; }

    public IReadOnlyList<RecordDeclaration> Records { get; }

    /// <summary>The record of the props that a player has collected on one map.</summary>
    public static string CloneStore(int mapId) => $"CloneStore{mapId}";

    /// <exception cref="KeyNotFoundException">The property is not declared.</exception>
    public int PropertyIndex(string name) =>
        propertyIndexes.TryGetValue(name, out var index) ? index : throw new KeyNotFoundException($"The property {name} is not declared.");

    /// <exception cref="KeyNotFoundException">The record is not declared.</exception>
    public int RecordIndex(string name) =>
        recordIndexes.TryGetValue(name, out var index) ? index : throw new KeyNotFoundException($"The record {name} is not declared.");

    /// <summary>
    /// Lets a caller test a name where RecordIndex would throw.
    /// </summary>
    public bool HasRecord(string name) => recordIndexes.ContainsKey(name);

    /// <summary>
    /// The declared type sets the width in which Replication writes a value, whatever kind the
    /// object holds. A MaxHPMul of 1.5 keeps its fraction as SC_TYPE_FLOAT, but would be cut to 1
    /// as SC_TYPE_DWORD. Dead goes as a single byte, so only values from 0 to 255 arrive unchanged.
    /// </summary>
    private static IEnumerable<PropertyDeclaration> PlayerProperties() =>
    [
        new(PlayerProps.Name, SC_TYPE_STRING),
        new(PlayerProps.RGuid, SC_TYPE_QWORD),
        new(PlayerProps.GuildGuid, SC_TYPE_QWORD),
        new(PlayerProps.RoleKey, SC_TYPE_DWORD),
        new(PlayerProps.EntityType, SC_TYPE_STRING),
        new(PlayerProps.Level, SC_TYPE_DWORD),
        new(PlayerProps.RobotFlag, SC_TYPE_DWORD),
        new(PlayerProps.GoldCoin, SC_TYPE_DWORD),
        new(PlayerProps.Diamonds, SC_TYPE_DWORD),
        new(PlayerProps.BuyADSLastTime, SC_TYPE_QWORD),
        new(PlayerProps.HasBuyADS, SC_TYPE_DWORD),
        new(PlayerProps.LookAVNextTime, SC_TYPE_QWORD),
        new(PlayerProps.ModelName, SC_TYPE_STRING),
        new(PlayerProps.Hat, SC_TYPE_STRING),
        new(PlayerProps.NameColor, SC_TYPE_STRING),
        new(PlayerProps.Painting, SC_TYPE_STRING),
        new(PlayerProps.Whistle, SC_TYPE_STRING),
        new(PlayerProps.Rubber, SC_TYPE_STRING),
        new(PlayerProps.Weapon, SC_TYPE_STRING),
        new(PlayerProps.Ghost, SC_TYPE_STRING),
        new(PlayerProps.Effect, SC_TYPE_STRING),
        new(PlayerProps.RoomCamp, SC_TYPE_DWORD),
        new(PlayerProps.HP, SC_TYPE_DWORD),
        new(PlayerProps.MaxHP, SC_TYPE_DWORD),
        new(PlayerProps.MaxHPAdd, SC_TYPE_DWORD),
        new(PlayerProps.MaxHPMul, SC_TYPE_FLOAT),
        new(PlayerProps.Dead, SC_TYPE_BYTE),
        new(PlayerProps.LockStatus, SC_TYPE_DWORD),
        new(PlayerProps.XYStatus, SC_TYPE_DWORD),
        new(PlayerProps.SelfInvincible, SC_TYPE_DWORD),
        new(PlayerProps.AtkDis, SC_TYPE_FLOAT),
        new(PlayerProps.AtkDisAdd, SC_TYPE_FLOAT),
        new(PlayerProps.CollideRadius, SC_TYPE_FLOAT),
        new(PlayerProps.MoveSpeed, SC_TYPE_FLOAT),
        new(PlayerProps.MoveSpeedAdd, SC_TYPE_FLOAT),
        new(PlayerProps.MoveSpeedMul, SC_TYPE_FLOAT),
        new(PlayerProps.JumpSpeed, SC_TYPE_FLOAT),
        new(PlayerProps.JumpSpeedAdd, SC_TYPE_FLOAT),
        new(PlayerProps.JumpSpeedMul, SC_TYPE_FLOAT),
        new(PlayerProps.TotalGames, SC_TYPE_DWORD),
        new(PlayerProps.TotalWins, SC_TYPE_DWORD),
        new(PlayerProps.TotalGameTime, SC_TYPE_DWORD),
        new(PlayerProps.DailyTotalCups, SC_TYPE_DWORD),
        new(PlayerProps.DailyTotalGames, SC_TYPE_DWORD),
        new(PlayerProps.DailyTotalWins, SC_TYPE_DWORD),
        new(PlayerProps.WeeklyTotalCups, SC_TYPE_DWORD),
        new(PlayerProps.WeeklyTotalGames, SC_TYPE_DWORD),
        new(PlayerProps.WeeklyTotalWins, SC_TYPE_DWORD),
        new(PlayerProps.ChangeComplete, SC_TYPE_DWORD),
    ];

    /// <summary>
    /// EndCloneTime is the one eight-byte entry; the others go as four-byte integers, so their
    /// values must fit in 32 bits.
    /// </summary>
    private static IEnumerable<PropertyDeclaration> SceneProperties() =>
    [
        new(SceneProps.MainID, SC_TYPE_DWORD),
        new(SceneProps.GameMode, SC_TYPE_DWORD),
        new(SceneProps.CloneState, SC_TYPE_DWORD),
        new(SceneProps.EndCloneTime, SC_TYPE_QWORD),
        new(SceneProps.MatchState, SC_TYPE_DWORD),
        new(SceneProps.AliveHiderNum, SC_TYPE_DWORD),
        new(SceneProps.AliveSeekerNum, SC_TYPE_DWORD),
        new(SceneProps.AliveMutantNum, SC_TYPE_DWORD),
        new(SceneProps.HiderNoVirus, SC_TYPE_DWORD),
    ];

    /// <summary>Thrown things, pickups and the things in the tool box.</summary>
    private static IEnumerable<PropertyDeclaration> ThingProperties() =>
    [
        new(ThrownProps.Type, SC_TYPE_STRING),
        new(ThrownProps.DirectionX, SC_TYPE_FLOAT),
        new(ThrownProps.DirectionY, SC_TYPE_FLOAT),
        new(ThrownProps.DirectionZ, SC_TYPE_FLOAT),
        new(ThrownProps.IsOwn, SC_TYPE_BYTE),
        new(PickupProps.SubType, SC_TYPE_STRING),
        new(PickupProps.Unique, SC_TYPE_QWORD),
        new(ServerProps.Amount, SC_TYPE_DWORD),
    ];

    /// <summary>
    /// The hider and seeker records share one layout of 16 columns, so a row built for one fits the
    /// other. The order of columns matters as much as their types: cells are addressed by position,
    /// and rows are written against these types from left to right.
    /// </summary>
    private static IEnumerable<RecordDeclaration> SceneRecords() =>
    [
        Record(RecordNames.HiderObjRec, MatchColumns()),
        Record(RecordNames.SeekerObjRec, MatchColumns()),
        Record(RecordNames.AllObjRec, SC_TYPE_QWORD, SC_TYPE_STRING, SC_TYPE_DWORD, SC_TYPE_STRING, SC_TYPE_DWORD),
        Record(RecordNames.DeductPropRec, SC_TYPE_STRING),
    ];

    /// <summary>
    /// The ownership records are spread in after SkillRec, one for each of the nine names in
    /// ServerProps.OwnershipRecords, at the indexes 7 to 15. Adding a name there moves HatNameRec
    /// from 16 and shifts the records after it, the map stores included.
    /// </summary>
    private static IEnumerable<RecordDeclaration> PlayerRecords() =>
    [
        Record(RecordNames.Cooldown, SC_TYPE_DWORD, SC_TYPE_QWORD, SC_TYPE_QWORD),
        Record(RecordNames.Buffer, SC_TYPE_DWORD, SC_TYPE_QWORD, SC_TYPE_QWORD),
        Record(RecordNames.SkillRec, SC_TYPE_STRING, SC_TYPE_DWORD, SC_TYPE_DWORD),
        .. ServerProps.OwnershipRecords.Select(name => Record(name, SC_TYPE_DWORD, SC_TYPE_DWORD, SC_TYPE_DWORD)),
        Record(RecordNames.HatNameRec, SC_TYPE_STRING),
        Record(RecordNames.Friends, SC_TYPE_STRING, SC_TYPE_QWORD, SC_TYPE_DWORD, SC_TYPE_DWORD, SC_TYPE_QWORD, SC_TYPE_DWORD, SC_TYPE_STRING, SC_TYPE_DWORD, SC_TYPE_STRING),
        Record(RecordNames.FriendRequests, SC_TYPE_STRING, SC_TYPE_QWORD, SC_TYPE_DWORD, SC_TYPE_DWORD, SC_TYPE_STRING, SC_TYPE_DWORD, SC_TYPE_STRING),
        Record(
            RecordNames.RecvLetterRec,
            SC_TYPE_QWORD, SC_TYPE_STRING, SC_TYPE_QWORD, SC_TYPE_DWORD, SC_TYPE_DWORD, SC_TYPE_STRING, SC_TYPE_STRING, SC_TYPE_DWORD, SC_TYPE_STRING, SC_TYPE_DOUBLE, SC_TYPE_DWORD, SC_TYPE_DOUBLE),
        Record(RecordNames.SignInRec, SC_TYPE_DWORD, SC_TYPE_DWORD),
    ];

    /// <summary>The columns of the hider and seeker records: id, name, level, icon, role key, model, then ten numbers.</summary>
    private static SC_DATA_TYPE_ENUM[] MatchColumns() =>
        [SC_TYPE_QWORD, SC_TYPE_STRING, SC_TYPE_DWORD, SC_TYPE_STRING, SC_TYPE_DWORD, SC_TYPE_STRING, .. Enumerable.Repeat(SC_TYPE_DWORD, 10)];

    /// <summary>
    /// Lets the lists above give column types as plain arguments, while the array from MatchColumns
    /// passes through params as it is.
    /// </summary>
    private static RecordDeclaration Record(string name, params SC_DATA_TYPE_ENUM[] columns) => new(name, columns);
}
