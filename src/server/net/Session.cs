using Stillhunt.Protocol;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Match;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server.Net;

/// <summary>
/// One client from its connection on: the account it logged into, the role it plays and the scene it is in. It watches the
/// objects that its client replicates and sends their changes on.
/// </summary>
public sealed class Session(Connection connection, Replication replication) : IObjectWatcher
{
    private readonly List<ServerObject> watched = [];

    public Connection Connection { get; } = connection;

    public AccountFile? Account { get; set; }

    public RoleData? Role { get; set; }

    /// <summary>The main player's object once a role is chosen.</summary>
    public ServerObject? Player { get; set; }

    /// <summary>The scene object of the scene that the client is in.</summary>
    public ServerObject? Scene { get; private set; }

    /// <summary>Whether the saved role is behind its live object.</summary>
    public bool IsDirty { get; set; }

    /// <summary>Whether a login's password is being checked; what the client sends meanwhile waits in <see cref="HeldFrames"/>.</summary>
    public bool IsLoggingIn { get; set; }

    /// <summary>Frames that came while a login was checked, to be handled in order once it is done.</summary>
    public Queue<byte[]> HeldFrames { get; } = new();

    /// <summary>Whether the player was told that a change is not saved yet, so that it is told once until saving works again.</summary>
    public bool IsToldOfDelay { get; set; }

    /// <summary>The logins that this connection has asked for, each of which costs a slow check of a password.</summary>
    public int LoginAttempts { get; set; }

    /// <summary>The camp that the console asked for in the next match.</summary>
    public PlayerCamp? NextCamp { get; set; }

    /// <summary>The map that the console asked for in the next match.</summary>
    public int? NextMap { get; set; }

    /// <summary>The camp of the last match, so that a lone player takes turns.</summary>
    public PlayerCamp LastCamp { get; set; } = PlayerCamp.player_camp_seeker;

    /// <summary>The match that the session waits for or plays in.</summary>
    public MatchRoom? Match { get; set; }

    public bool IsInWorld => Player is not null && Scene is not null;

    public string Name => Player?.GetText(PlayerProps.Name) ?? "";

    public void Send(byte[] frame) => Connection.Send(frame);

    public void Send(IEnumerable<byte[]> frames)
    {
        foreach (var frame in frames)
        {
            Send(frame);
        }
    }

    public void SendCustom(S2CMsgEnum type, params Value[] arguments) => Send(Replication.Custom(type, arguments));

    /// <summary>Lines for the console, which shows the latest reply only.</summary>
    public void Reply(params string[] lines) =>
        SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, [SystemInfoKinds.Console, 0, .. lines.Select(Value.Of)]);

    /// <summary>Moves the client into a scene with the objects in it, the main player first, and starts watching them.</summary>
    public void EnterScene(ServerObject scene, IReadOnlyList<ServerObject> objects)
    {
        LeaveScene();
        Scene = scene;
        Send(replication.EnterScene(Player!.Id, scene));
        Watch(scene);
        foreach (var shown in objects.Prepend(Player).Distinct())
        {
            Send(replication.AddObject(shown));
            Watch(shown);
        }
    }

    /// <summary>Shows one more object of the scene.</summary>
    public void Show(ServerObject shown)
    {
        Send(replication.AddObject(shown));
        Watch(shown);
    }

    public void Hide(ServerObject hidden)
    {
        hidden.Unwatch(this);
        Send(Replication.RemoveObject(hidden.Id));
    }

    public void LeaveScene()
    {
        Scene?.Unwatch(this);
        foreach (var shown in watched)
        {
            shown.Unwatch(this);
        }

        watched.Clear();
        Scene = null;
    }

    void IObjectWatcher.PropertyChanged(ServerObject owner, string name)
    {
        if (owner == Player && IsPersisted(name))
        {
            IsDirty = true;
        }

        Send(owner == Scene ? replication.SceneProperties(owner, name) : replication.ObjectProperties(owner, name));
    }

    void IObjectWatcher.RowsAdded(ServerObject owner, string record, int firstRow, int count)
    {
        if (AddressOf(owner) is { } type)
        {
            Send(replication.Rows(type, owner, record, firstRow, count));
        }
    }

    void IObjectWatcher.CellChanged(ServerObject owner, string record, int row, int column)
    {
        if (AddressOf(owner) is { } type)
        {
            Send(replication.Cell(type, owner, record, row, column));
        }
    }

    void IObjectWatcher.RowRemoved(ServerObject owner, string record, int row)
    {
        if (AddressOf(owner) is { } type)
        {
            Send(replication.RemoveRow(type, owner, record, row));
        }
    }

    void IObjectWatcher.RecordCleared(ServerObject owner, string record)
    {
        if (AddressOf(owner) is { } type)
        {
            Send(replication.ClearRecord(type, owner, record));
        }
    }

    private static bool IsPersisted(string name) => name is PlayerProps.GoldCoin or PlayerProps.Level or PlayerProps.Diamonds
        or PlayerProps.HasBuyADS or PlayerProps.BuyADSLastTime or PlayerProps.LookAVNextTime or PlayerProps.Hat
        or PlayerProps.TotalGames or PlayerProps.TotalWins or PlayerProps.TotalGameTime;

    /// <summary>Records are replicated for the scene and the main player only.</summary>
    private ObjectIDTypes? AddressOf(ServerObject owner) =>
        owner == Scene ? ObjectIDTypes.NetobjScene : owner == Player ? ObjectIDTypes.SceneObject : null;

    private void Watch(ServerObject shown)
    {
        shown.Watch(this);
        if (shown != Scene)
        {
            watched.Add(shown);
        }

        foreach (var record in shown.RecordNames.ToArray())
        {
            if (AddressOf(shown) is { } type)
            {
                Send(replication.Rows(type, shown, record, 0, shown.Rows(record).Count));
            }
        }
    }
}
