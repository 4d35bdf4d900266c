/*
 * Sends object, record and view messages through a real connection and checks the client's copies
 * and the changes reported to listeners. Replica sets up managers, a main player with id 7, the
 * connection and the schema, in that order. Its Receive returns only once a marker sent behind the
 * frame has been heard, so the frame has been handled when the assertions run. Opcodes are given
 * as plain numbers, and fields must have the exact width the message needs.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;
using static Stillhunt.Game.Tests.Net.Wire;

namespace Stillhunt.Game.Tests.Net;

public sealed class ReplicaTests
{
    /// <summary>
    /// These are positions in the schema that Replica declares, not free choices. They are short
    /// because Frame writes a field in the width of its type.
    /// </summary>
    private const short Amount = 0, Title = 1, Undeclared = 9, Scores = 0, ToolBox = 1;
    private const int Bomb = 21904001;

    /// <summary>
    /// The address of a scene object: a zero byte, then the eight-byte id of the main player. A
    /// leading 1 addresses an object in a view instead.
    /// </summary>
    private static readonly byte[] ToPlayer = [0, .. BitConverter.GetBytes(7L)];

    [Scenario]
    public void PropertiesNotifyOnlyOfChangesAndStopAtWhatCannotBeRead()
    {
        using var replica = new Replica();
        replica.Host.ExpectError("Property index:9 not found");
        List<string> changes = [];
        replica.Player.RegisterNetobjPropChanged((_, name, old, value) => changes.Add($"{name} {old}>{value}"));

        // The default given here stays behind as the value. That is why the server's first Amount
        // of 1 is no change below, while the test with throwing listeners, which has no such read,
        // does report it.
        Assert.Equal(1, replica.Player.GetPropInt("Amount", 1));
        replica.Receive(109, ToPlayer, (short)2, Amount, 1, Title, "a");
        // Without a declaration the width of property 9 is unknown, so reading cannot go on and
        // Title keeps "a". Amount, read before it, is still applied.
        replica.Receive(109, ToPlayer, (short)3, Amount, 2, Undeclared, 0, Title, "skipped");
        // No object has id 404, but its properties must be read past to reach those of the player.
        // The count says three objects and two follow.
        replica.Receive(130, (short)3, 404L, (short)1, Title, "nobody's", 7L, (short)1, Amount, 3);

        Assert.Equal(["Title >a", "Amount 1>2", "Amount 2>3"], changes);
    }

    [Scenario]
    public void AListenerThatLetsGoWhileItHearsSkipsNoOther()
    {
        using var replica = new Replica();
        List<string> heard = [];
        TulnObjectPropChangeCallback? once = null;
        once = (_, _, _, _) =>
        {
            heard.Add("once");
            // Changes the listener list during a call. If the list shifted under the loop, the
            // steady listener would miss the 5.
            replica.Player.UnregisterNetobjPropChanged(once!);
        };
        replica.Player.RegisterNetobjPropChanged(once);
        replica.Player.RegisterNetobjPropChanged((_, _, _, value) => heard.Add($"steady {value}"));

        replica.Player.SetNetobjPropInt("Amount", 5);
        replica.Player.SetNetobjPropInt("Amount", 6);
        Assert.Equal(["once", "steady 5", "steady 6"], heard);
    }

    [Scenario]
    public void AMessageIsAppliedWholeBeforeAnyListenerHearsAndOneThatThrowsStopsNoOther()
    {
        using var replica = new Replica();
        replica.Host.ExpectError("A listener of Amount");
        replica.Host.ExpectError("A listener of Scores");
        replica.Host.ExpectError("no room for that amount");
        replica.Host.ExpectError("no room for that score");
        List<string> heard = [];
        replica.Player.RegisterNetobjPropChanged((_, name, _, _) =>
        {
            if (name == "Amount")
            {
                throw new InvalidOperationException("no room for that amount");
            }
        });
        // Reads Title while Amount is reported. Seeing "a" there proves that all values were
        // stored before the first listener ran.
        replica.Player.RegisterNetobjPropChanged((player, name, _, value) => heard.Add($"{name} {value} while Title={player.GetNetobjPropToString("Title")}"));
        replica.Player.RegisterNetobjRecChanged("Scores", (_, _, _, row, _, _) =>
        {
            if (row == 0)
            {
                throw new InvalidOperationException("no room for that score");
            }
        });
        replica.Player.RegisterNetobjRecChanged("Scores", (player, _, change, row, _, _) =>
            heard.Add($"{change} {row} while row 1={player.GetNetobj_RecValue("Scores", 1, 1)}"));

        replica.Receive(109, ToPlayer, (short)2, Amount, 1, Title, "a");
        // Two cells, each given as row, column and value: row 0 and row 1 of column 1. The rows
        // come into being without an AddRow report.
        replica.Receive(118, ToPlayer, Scores, (short)2, (short)0, (byte)1, 10, (short)1, (byte)1, 20);

        Assert.Equal("a", replica.Player.GetNetobjPropToString("Title"));
        Assert.Equal("10 20", replica.ScoreRows());
        Assert.Equal(["Amount 1 while Title=a", "Title a while Title=a", "SetValue 0 while row 1=20", "SetValue 1 while row 1=20"], heard);
    }

    [Scenario]
    public void ServerRecordsGrowWithGapsAndReportEachEdit()
    {
        using var replica = new Replica();
        var changes = replica.WatchScores();

        // Starts at row 1 of an empty record, so an empty row 0 is made to fill the gap, and no
        // change is reported for it.
        replica.Receive(116, ToPlayer, Scores, (short)1, (short)2, "a", 1, "b", 2);
        // Inserts and does not overwrite: the gap row moves to 1, "a" to 2 and "b" to 3, which is
        // where the next message finds them.
        replica.Receive(116, ToPlayer, Scores, (short)0, (short)1, "first", 0);
        replica.Receive(118, ToPlayer, Scores, (short)2, (short)2, (byte)1, 10, (short)5, (byte)0, "far");
        Assert.Equal("first0 - a10 b2 - far", replica.ScoreRows());

        var twin = NetworkObjectManager.CreateClientObject();
        // Copied before the edits that follow, so the twin still has six rows after the player's
        // record is cleared.
        NetworkObject.CopyRecords(twin, replica.Player);
        replica.Receive(117, ToPlayer, Scores, (short)1);
        // Row 40 does not exist, so nothing is removed and nothing is reported.
        replica.Receive(117, ToPlayer, Scores, (short)40);
        Assert.Equal("first0 a10 b2 - far", replica.ScoreRows());
        replica.Receive(119, ToPlayer, Scores);

        Assert.Equal(("", 6, -2147483647), (replica.ScoreRows(), twin.GetNetobjRecRowNum("Scores"), twin.EntityID));
        Assert.Equal(
            ["AddRow 1,-1", "AddRow 2,-1", "AddRow 0,-1", "SetValue 2,1", "SetValue 5,0", "RemoveRow 1,-1", "Clear -1,-1"], changes);
    }

    [Scenario]
    public void AVirtualRecordIsReplacedFromItsFirstRowOn()
    {
        using var replica = new Replica();
        const S2CMsgEnum Stretch = S2CMsgEnum.SERVER_CUSTOMMSG_VIRTUAL_RECORD_FINISH;
        replica.Receive(Custom(Stretch, "Scores", 0, 2, "a", 1, "b", 2, "c", 3, "d", 4));
        var changes = replica.WatchScores();

        // Starts at row 1 with two cells to a row. "x" and 9 fill row 1, while "incomplete" lacks
        // its second cell and is left out. The old rows 2 and 3 are cut off, both reported as row
        // 2 because the later one moves up.
        replica.Receive(Custom(Stretch, "Scores", 1, 2, "x", 9, "incomplete"));

        Assert.Equal("a1 x9", replica.ScoreRows());
        Assert.Equal(["SetValue 1,-1", "RemoveRow 2,-1", "RemoveRow 2,-1", "ClientRefresh -1,-1"], changes);
    }

    [Scenario]
    public void AViewKeepsItsTotalsThroughEveryChange()
    {
        using var replica = new Replica();
        // Comes before the view exists, so it must leave nothing: the first check below still
        // finds no bomb.
        replica.Receive(113, ToolBox, (short)1, Bomb, (short)0);
        replica.Receive(110, ToolBox, (short)10, 0, (short)0);
        var box = NetworkObjectManager.GetView(E_VIEW_ID_DEF.VIEW_ID_TOOL_Box)!;

        // The view was made with room for 10, so slot 11 is refused.
        AssertAfter(Frame(113, ToolBox, (short)11, Bomb, (short)0), total: 0, first: -1);
        AssertAfter(Frame(113, ToolBox, (short)4, Bomb, (short)0), total: 1, first: 4);
        // An object without an Amount counts as one, so slot 4 gives 1 and slot 2 gives 5.
        AssertAfter(Frame(113, ToolBox, (short)2, Bomb, (short)1, Amount, 5), total: 6, first: 2);
        // The id packs the slot into the upper 32 bits and the view into the lower ones: slot 4 of
        // view 1. Its 1 becomes 3, and 3 + 5 = 8.
        AssertAfter(Frame(109, (byte)1, (4L << 32) | 1, (short)1, Amount, 3), total: 8, first: 2);
        var replaced = box.GetViewObject(2)!;
        AssertAfter(Frame(113, ToolBox, (short)2, Bomb, (short)1, Amount, 2), total: 5, first: 2);
        // No longer in the view, so a change to it must not reach the total, which is still 5 at
        // the next check.
        replaced.SetNetobjPropInt("Amount", 99);
        // Moves the object from slot 2 to slot 9, which leaves the total alone but makes slot 4
        // the first.
        AssertAfter(Frame(115, ToolBox, (short)2, (short)9), total: 5, first: 4);
        AssertAfter(Frame(114, ToolBox, (short)4), total: 2, first: 9);

        EventSystemManager.RaiseEvent(EventSystemEnums.ExitScene);
        Assert.Null(NetworkObjectManager.NetobjMainPlayer);
        // Leaving the scene drops the main player but keeps the view, which goes only when the
        // server removes it.
        Assert.Same(box, NetworkObjectManager.GetView(ToolBox));
        replica.Receive(111, ToolBox);
        Assert.Null(NetworkObjectManager.GetView(ToolBox));

        void AssertAfter(byte[] frame, int total, int first)
        {
            replica.Receive(frame);
            Assert.Equal((total, first), (box.GetObjNumByid(Bomb), box.IndexOf(Bomb)));
        }
    }

    /// <summary>A connected client with a declared schema and a main player.</summary>
    private sealed class Replica : IDisposable
    {
        private const S2CMsgEnum Marker = S2CMsgEnum.SERVER_CUSTOMMSG_CLIENT_GM;

        private readonly LoopbackPeer server = new();
        private bool hasCaughtUp;

        public Replica()
        {
            EventSystemManager.CreateInstance();
            NetworkManager.CreateInstance();
            NetworkObjectManager.CreateInstance();
            NetworkObjectManager.AddSceneObject(Player);
            NetworkObjectManager.SetMainPlayerID(Player.EntityID);
            NetworkManager.RegisterServerCustom(Marker, (_, _) => hasCaughtUp = true);
            server.Connect(Host);
            // Declares the schema that later messages refer to by position, so the order here must
            // match the constants above. Type 3 is used for the integers and 7 for the texts.
            Receive(102, (short)2, Name("Amount"), (byte)3, Name("Title"), (byte)7);
            Receive(103, (short)1, Name("Scores"), (short)2, (byte)7, (byte)3);
        }

        public HeadlessHost Host { get; } = new();

        public NetworkObject Player { get; } = new(7);

        public void Receive(byte opcode, params object[] fields) => Receive(Frame(opcode, fields));

        public void Receive(byte[] frame)
        {
            // Cleared before sending, because a flag left from the previous frame would end the
            // wait at once.
            hasCaughtUp = false;
            // Messages are handled in order, so when the marker is heard the frame before it is
            // done. It also works for a frame that is ignored and raises nothing.
            server.Send(frame, Custom(Marker));
            Host.WaitForThreads(() => hasCaughtUp);
        }

        public List<string> WatchScores()
        {
            List<string> changes = [];
            Player.RegisterNetobjRecChanged("Scores", (_, _, change, row, column, _) => changes.Add(FormattableString.Invariant($"{change} {row},{column}")));
            return changes;
        }

        /// <summary>
        /// Joins both columns of a row, so "b" and 2 show as b2. A row with no values shows as "-",
        /// and a record without rows gives an empty text.
        /// </summary>
        public string ScoreRows() => string.Join(' ', Enumerable.Range(0, Player.GetNetobjRecRowNum("Scores"))
            .Select(row => $"{Player.GetNetobj_RecValue("Scores", row, 0)}{Player.GetNetobj_RecValue("Scores", row, 1)}")
            .Select(text => text.Length > 0 ? text : "-"));

        public void Dispose()
        {
            Host.Dispose();
            server.Dispose();
        }
    }
}
