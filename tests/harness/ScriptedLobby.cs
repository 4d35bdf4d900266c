using static Stillhunt.Harness.ServerFrames;

namespace Stillhunt.Harness;

/// <summary>
/// The few messages that bring a signed-in client into the lobby, or into a match that waits for its players, for tests and
/// pictures that need no real server. The player's role id is 1234567.
/// </summary>
public static class ScriptedLobby
{
    public const long PlayerId = 7;
    public const long RoleId = 1_234_567;
    public const int LobbyScene = 1;

    private const byte Dword = 3, Qword = 4, Float = 5, Text = 7;

    private static readonly (string Name, byte Type)[] Properties =
    [
        ("Name", Text), ("Level", Dword), ("RGuid", Qword), ("GoldCoin", Dword), ("Hat", Text), ("ModelName", Text),
        ("Controller", Text), ("LookAVNextTime", Qword), ("BuyADSLastTime", Qword), ("HasBuyADS", Dword), ("MoveSpeed", Float),
        ("RoleKey", Dword), ("GuildGuid", Qword), ("GameMode", Dword), ("CloneState", Dword), ("EndCloneTime", Qword),
    ];

    private static readonly (string Name, byte[] Columns)[] Records =
    [
        ("friend_request_rec", [Qword, Text, Dword]),
        ("RecvLetterRec", [Qword, Text, Dword, Dword, Dword, Text, Text, Dword, Text, Qword, Dword]),
        ("AllObjRec", [Qword, Text, Dword, Text, Dword]),
        ("friend_rec", [Text, Qword, Dword, Dword, Qword, Dword, Text, Dword, Text]),
    ];

    /// <summary>Answers the login with one role, and its choice with the lobby. The player has these properties as well.</summary>
    public static void EnterLobby(ScriptedServer server, string name, params (string Name, object Value)[] more)
    {
        server.Send(Frame(101, 1, 0, 0, name, "", 0, 0.0, RoleId));
        server.NextWith(4);
        server.Send(
            Frame(102, [(short)Properties.Length, .. Properties.SelectMany(entry => new object[] { Name(entry.Name), entry.Type })]),
            Frame(103, [(short)Records.Length, .. Records.SelectMany(RecordDeclaration)]));
        EnterScene(server, LobbyScene);
        AddPlayer(server, name, more);
    }

    /// <summary>Adds the player's object to the scene, facing the room as the practice server stands it, as a boy of level 3 with 1280 gold unless told otherwise.</summary>
    public static void AddPlayer(ScriptedServer server, string name, params (string Name, object Value)[] more) => server.Send(Frame(106, [
        PlayerId, 0, 0f, 0f, 0f, 1.5708f, .. Enumerable.Repeat<object>(0, 8),
        .. PropertyList([
            ("Name", name), ("Level", 3), ("RGuid", RoleId), ("GoldCoin", 1280), ("ModelName", "Role_Boy"),
            ("Controller", "CommonController"), ("MoveSpeed", 4f), ("RoleKey", 2), .. more,
        ])]));

    /// <summary>Moves the player into a scene with these scene properties; the player's object must be added again after it.</summary>
    public static void EnterScene(ScriptedServer server, int sceneId, params (string Name, object Value)[] scene) =>
        server.Send(Frame(104, [PlayerId, sceneId, .. PropertyList(scene)]));

    /// <summary>Sets properties of the player.</summary>
    public static byte[] PlayerProperties(params (string Name, object Value)[] values) =>
        Frame(109, [(byte)0, PlayerId, .. PropertyList(values)]);

    /// <summary>Adds rows at the end of a record of the player, or of the scene when the player is not named.</summary>
    public static byte[] AddRows(string record, int firstRow, int rows, bool ofScene, params object[] cells) => Frame(
        116, [.. Target(ofScene), (short)Array.FindIndex(Records, entry => entry.Name == record), (short)firstRow, (short)rows, .. cells]);

    /// <summary>The cells of a friend's row: online, of the given level, a girl with an owl avatar.</summary>
    public static object[] Friend(string name, long roleId, int level) => [name, roleId, level, 1, 0L, 1, "Avatar_Owl", 0, ""];

    public static byte[] RemoveRow(string record, int row, bool ofScene) =>
        Frame(117, [.. Target(ofScene), (short)Array.FindIndex(Records, entry => entry.Name == record), (short)row]);

    private static object[] Target(bool ofScene) => ofScene ? [(byte)2, 0L] : [(byte)0, PlayerId];

    private static IEnumerable<object> RecordDeclaration((string Name, byte[] Columns) record) =>
        [Name(record.Name), (short)record.Columns.Length, .. record.Columns.Select(type => (object)type)];

    /// <summary>A later value of a name replaces an earlier one.</summary>
    private static object[] PropertyList((string Name, object Value)[] values)
    {
        var latest = values.GroupBy(value => value.Name).Select(group => group.Last()).ToArray();
        return [(short)latest.Length, .. latest.SelectMany(value => new[] { (short)Array.FindIndex(Properties, entry => entry.Name == value.Name), value.Value })];
    }
}
