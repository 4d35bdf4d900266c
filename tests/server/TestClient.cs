using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server.Tests;

/// <summary>A client worked by hand over a real socket. Each wait turns the server until what is awaited has come.</summary>
internal sealed class TestClient : IDisposable
{
    private const int Patience = 10_000;

    private readonly Func<PracticeServer> server;
    private readonly VirtualTime time;
    private readonly TcpClient tcp = new();
    private readonly FrameDecoder decoder = new();
    private readonly List<byte[]> unread = [];
    private readonly byte[] buffer = new byte[65536];

    public TestClient(ServerRun run)
        : this(() => run.Server, run.Time)
    {
    }

    /// <summary>A client of a server that something else also turns, such as a game's frames.</summary>
    public TestClient(Func<PracticeServer> server, VirtualTime time)
    {
        (this.server, this.time) = (server, time);
        tcp.Connect("127.0.0.1", Server.Port);
        Until(() => Server.Sessions.Any(session => session.Connection.Remote.Port == LocalPort));
    }

    private PracticeServer Server => server();

    public bool IsClosed { get; private set; }

    public void Send(MessageWriter message) => tcp.GetStream().Write(message.ToFrame());

    public void LogIn(string account, string password, int loginType = 0) => Send(new MessageWriter(Opcode.CtosLogin)
        .Int32(768).String(account).String(password).Int32(loginType).String("test-device").String("").String("").String("Test"));

    public void CreateRole(string name, int model) =>
        Send(new MessageWriter(Opcode.CtosCreateRole).Int32(0).String(name).UInt16(1).Argument(Value.Of(model)));

    public void ChooseRole(string name) => Send(new MessageWriter(Opcode.CtosChooseRole).String(name));

    public void Custom(C2SMsgEnum type, params Value[] arguments)
    {
        var message = new MessageWriter(Opcode.CtosCustom).UInt16((ushort)(arguments.Length + 1)).Argument(Value.Of((int)type));
        foreach (var argument in arguments)
        {
            message.Argument(argument);
        }

        Send(message);
    }

    /// <summary>Logs in, makes a role of the account's name and stands in the lobby; gives the server's object of the player.</summary>
    public ServerObject EnterLobby(string account)
    {
        LogIn(account, "pw");
        if (Roles().Count == 0)
        {
            CreateRole(account, 2);
            Roles();
        }

        ChooseRole(account);
        Next(Opcode.StocEnterScene);
        Next(Opcode.StocAddSceneObject);
        return Server.Sessions.Single(session => session.Name == account).Player!;
    }

    /// <summary>Asks for a match and waits until the client is moved into it; gives the match as the server keeps it.</summary>
    public Match.MatchRoom StartMatch(int mode = 1)
    {
        Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_ROOM_START, mode);
        Next(Opcode.StocEnterScene);
        return (Match.MatchRoom)Server.Sessions.Single(session => session.Connection.Remote.Port == LocalPort).Match!;
    }

    public int LocalPort => ((System.Net.IPEndPoint)tcp.Client.LocalEndPoint!).Port;

    /// <summary>Moves the server's clock on and lets it turn.</summary>
    public void Wait(int seconds)
    {
        for (var i = 0; i < seconds * 5; i++)
        {
            time.Advance(TimeSpan.FromMilliseconds(200));
            Server.Turn();
        }

        Read();
    }

    /// <summary>The lines of the console's next reply.</summary>
    public string[] Console(string line)
    {
        Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, line);
        return [.. NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO).Skip(3).Select(value => value.AsText())];
    }

    /// <summary>The next rows added to the record, in the order that the server sent them.</summary>
    public (string Record, int FirstRow, List<Value[]> Rows) NextRows(string record)
    {
        while (true)
        {
            var rows = Replica.ReadRows(Next(Opcode.StocRecordAddRow), Server.Replication.Schema);
            if (rows.Record == record)
            {
                return rows;
            }
        }
    }

    /// <summary>The role names of the next role list.</summary>
    public List<string> Roles()
    {
        var reader = Next(Opcode.StocLoginSuccess);
        List<string> names = [];
        for (var count = reader.Int32(); count > 0; count--)
        {
            (_, _) = (reader.Int32(), reader.Int32());
            names.Add(reader.String());
            (_, _, _, _) = (reader.String(), reader.Int32(), reader.Double(), reader.Int64());
        }

        return names;
    }

    /// <summary>The arguments of the next custom message of the type, the type first.</summary>
    public Value[] NextCustom(S2CMsgEnum type, [CallerArgumentExpression(nameof(type))] string what = "")
    {
        Value[]? found = null;
        Until(() => (found = Take(frame => frame[0] == (byte)Opcode.StocCustom && Arguments(frame)[0].AsInt() == (int)type) is { } frame ? Arguments(frame) : null) is not null, what);
        return found!;
    }

    /// <summary>A reader of the next message of the opcode, past its opcode; the messages before it stay unread.</summary>
    public MessageReader Next(Opcode opcode, [CallerArgumentExpression(nameof(opcode))] string what = "")
    {
        byte[]? found = null;
        Until(() => (found = Take(frame => frame[0] == (byte)opcode)) is not null, what);
        return new MessageReader(found!);
    }

    /// <summary>A reader of a message of the opcode that has come already, or null; it waits for nothing.</summary>
    public MessageReader? TryNext(Opcode opcode) => Take(frame => frame[0] == (byte)opcode) is { } frame ? new MessageReader(frame) : null;

    /// <summary>Turns the server and reads until the condition holds, and fails when it does not in good time.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = Environment.TickCount64 + Patience;
        while (!condition())
        {
            if (Environment.TickCount64 > end)
            {
                throw new TimeoutException($"Waited in vain for {what}");
            }

            Server.Turn();
            Read();
            Thread.Sleep(1);
        }
    }

    public void Dispose() => tcp.Dispose();

    private static Value[] Arguments(byte[] frame) => new MessageReader(frame).Arguments();

    private byte[]? Take(Func<byte[], bool> wanted)
    {
        var index = unread.FindIndex(frame => wanted(frame));
        if (index < 0)
        {
            return null;
        }

        var frame = unread[index];
        unread.RemoveAt(index);
        return frame;
    }

    private void Read()
    {
        var socket = tcp.Client;
        while (!IsClosed && socket.Poll(0, SelectMode.SelectRead))
        {
            var count = socket.Receive(buffer, SocketFlags.None, out var error);
            if (count == 0 || error != SocketError.Success)
            {
                IsClosed = true;
                return;
            }

            decoder.Feed(buffer.AsSpan(0, count), unread.Add);
        }
    }
}
