using System.Net;
using System.Net.Sockets;
using Stillhunt.Protocol;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Content;
using Stillhunt.Server.Net;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server;

/// <summary>
/// The practice server: a game server on the loopback address that answers what the client sends and replicates what it
/// reads. Everything runs on one logic thread, one <see cref="Turn"/> at a time, on the clock of its options.
/// </summary>
public sealed partial class PracticeServer : IDisposable
{
    private readonly TcpListener listener;
    private readonly List<Session> sessions = [];
    private readonly Dictionary<C2SMsgEnum, Action<Session, Value[]>> customHandlers = [];

    public PracticeServer(ServerOptions options)
    {
        Options = options;
        Data = new GameData(options.ContentFolder);
        Replication = new Replication(new Schema(Data.Maps.Select(map => map.sceneID)));
        Accounts = new AccountBook(options.DataFolder, options.Log);
        MapScan = new MapScan(options.ContentFolder, options.Log);
        Dice = new Random(options.Seed);
        listener = new TcpListener(IPAddress.Loopback, options.Port);
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        RegisterLobby();
        RegisterConsole();
        RegisterMatches();
        RegisterAdFreeTime();
        RegisterSocial();
        RegisterGuide();
    }

    public ServerOptions Options { get; }

    /// <summary>The port that it listens on, also when any free one was asked for.</summary>
    public int Port { get; }

    public GameData Data { get; }

    public Replication Replication { get; }

    public AccountBook Accounts { get; }

    /// <summary>Where the props of each map stand, read when a match is first played there.</summary>
    public MapScan MapScan { get; }

    public TimerQueue Timers { get; } = new();

    public Random Dice { get; }

    /// <summary>The server's clock in milliseconds since 1970, as the client's clock queries are answered.</summary>
    public long Now => Options.Time.GetUtcNow().ToUnixTimeMilliseconds();

    public IReadOnlyList<Session> Sessions => sessions;

    /// <summary>One logic turn: takes new connections, reads what has arrived, runs what is due, saves, and only then sends.</summary>
    public void Turn()
    {
        Accept();
        foreach (var session in sessions.Where(session => !session.IsLoggingIn).ToArray())
        {
            session.Connection.Receive(frame => Handle(session, frame));
        }

        FinishLogins();
        Timers.Run(Now, failure => Options.Log.WriteLine($"A timer failed: {failure}"));
        foreach (var session in sessions.Where(session => session.Connection.IsClosed).ToArray())
        {
            Leave(session);
        }

        SaveAll();
        foreach (var session in sessions)
        {
            session.Connection.Flush();
        }
    }

    /// <summary>Turns until told to stop, with a short rest between turns.</summary>
    public void Run(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            Turn();
            stop.WaitHandle.WaitOne(5);
        }
    }

    public void Dispose()
    {
        SaveAll();
        foreach (var session in sessions.ToArray())
        {
            session.Connection.Close();
        }

        sessions.Clear();
        listener.Stop();
        listener.Dispose();
    }

    private void Accept()
    {
        while (listener.Pending())
        {
            var connection = new Connection(listener.AcceptSocket(), Options.Time);
            sessions.Add(new Session(connection, Replication));
            Options.Log.WriteLine($"A client connected from {connection.Remote}");
        }
    }

    private void Handle(Session session, byte[] frame, bool counted = false)
    {
        if (!counted && IsLoginTooMany(session, frame))
        {
            return;
        }

        if (session.IsLoggingIn)
        {
            HoldUntilLoggedIn(session, frame);
            return;
        }

        var reader = new MessageReader(frame);
        try
        {
            Dispatch(session, reader);
        }
        catch (MalformedMessageException failure)
        {
            Options.Log.WriteLine($"A malformed message from {session.Connection.Remote} ends its connection: {failure.Message}");
            session.Connection.Close();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Options.Log.WriteLine($"A message {reader.Opcode} failed and is dropped: {failure}");
        }
    }

    private void Dispatch(Session session, MessageReader reader)
    {
        switch (reader.Opcode)
        {
            case Opcode.CtosLogin:
                LogIn(session, reader);
                break;
            case Opcode.CtosCreateRole:
                CreateRole(session, reader);
                break;
            case Opcode.CtosDeleteRole:
                DeleteRole(session, reader);
                break;
            case Opcode.CtosChooseRole:
                ChooseRole(session, reader);
                break;
            case Opcode.CtosReady:
                // The client has loaded the scene that it was sent to; what it missed meanwhile it had queued.
                break;
            case Opcode.CtosCustom:
                HandleCustom(session, reader.Arguments());
                break;
            default:
                Options.Log.WriteLine($"The message {reader.Opcode} is not one that clients send; it is dropped.");
                break;
        }
    }

    private void HandleCustom(Session session, Value[] arguments)
    {
        if (arguments.Length == 0 || !session.IsInWorld)
        {
            return;
        }

        var type = (C2SMsgEnum)arguments[0].AsInt();
        if (customHandlers.TryGetValue(type, out var handler) && !IsRefusedUnsaved(session, type, arguments))
        {
            handler(session, arguments);
        }
    }

    private void On(C2SMsgEnum type, Action<Session, Value[]> handler) => customHandlers[type] = handler;

    private void Leave(Session session)
    {
        sessions.Remove(session);
        LeaveSocial(session);
        DropFromMatch(session);
        session.LeaveScene();
        if (!Save(session) && session.Account is { } account)
        {
            unsaved.Add(account);
        }

        Options.Log.WriteLine(session.Connection.CutOffReason is { } reason
            ? $"A client from {session.Connection.Remote} is cut off: {reason}"
            : $"A client from {session.Connection.Remote} left");
    }
}
