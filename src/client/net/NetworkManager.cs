/*
 * Owns the connection and the common path of messages in both directions. Incoming ones arrive as
 * engine events; InitManager ties each event to a handler through Handle, which lends it a reader
 * for the length of the call. Outgoing ones start with Begin, are filled in by the caller and end
 * with Send, which passes the sender on. Connect has to run before anything can be sent, since
 * without a socket Send drops the message. The chosen role is kept apart from the socket, so
 * AutoChooseRole can repeat it on a new connection.
 */
using System.Globalization;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Startup;
using Stillhunt.Engine.Device;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

/// <summary>
/// The game's face to the server: the current connection, the login and role requests, the custom messages in both
/// directions and the handlers that keep the replica up to date. Main thread only.
/// </summary>
public sealed partial class NetworkManager : ManagerBase<NetworkManager>
{
    private const int ProtocolVersion = 768;

    /// <summary>
    /// Null until the first Connect; afterwards it stays set, even after Disconnect or Abandon, so
    /// Connected has to ask for its state.
    /// </summary>
    private static GameSocket? socket;
    private static float m_syncInterval = 0.2f;

    public static bool Connected => socket?.State == GameSocketStates.Connected;

    /// <summary>The seconds between two reports of the main player's movement.</summary>
    public static float SyncInterval => m_syncInterval;

    public static RoleInfo? SelectRoleInfo { get; private set; }

    public static void InstSocket(float syncInterval) => m_syncInterval = syncInterval;

    public static void Connect(string host, int port)
    {
        // Reported as a loss, the old connection would start a recovery in the middle of the new one's login.
        Abandon();
        socket = new GameSocket();
        // Recorded before connecting, so that ReConnect can retry the address even if this attempt
        // fails.
        DisconnectedManager.Instance.RecordServiceInfo(host, port);
        socket.Connect(host, port);
    }

    public static void Disconnect() => socket?.Disconnect();

    /// <summary>Closes the connection without reporting it as lost.</summary>
    public static void Abandon() => socket?.Abandon();

    public static void SendDefaultLoginRequest(string account, string password)
    {
        var sender = Begin(Opcode.CtosLogin);
        // The order of the writes is the message's layout; a field added or moved here must match
        // what the server reads.
        sender.WriteInt32(ProtocolVersion);
        sender.WriteString(account);
        sender.WriteString(password);
        sender.WriteInt32(PlatformManager.loginType);
        sender.WriteString(DeviceInfo.UniqueIdentifier);
        sender.WriteString(PlatformManager.platformId);
        sender.WriteString(PlatformManager.channelName);
        sender.WriteString(DeviceInfo.Model);
        Log.Info($"平台类型为:{PlatformManager.loginType}平台标识为:{PlatformManager.platformId}渠道名称为:{PlatformManager.channelName}");
        Send(sender);
    }

    public static void CreateRole(int slot, string name, int configId)
    {
        var sender = Begin(Opcode.CtosCreateRole);
        sender.WriteInt32(slot);
        sender.WriteString(name);
        // The count of arguments that follow, here the single configId; it must grow with each
        // WriteArg added.
        sender.WriteUInt16(1);
        sender.WriteArg(NetworkData.MakeForInt(configId));
        Send(sender);
    }

    public static void DeleteRole(string name) => SendRoleName(Opcode.CtosDeleteRole, name);

    public static void ChooseRole(RoleInfo role)
    {
        // Kept from the moment of sending, not of the server's answer, so AutoChooseRole repeats
        // it even if no answer came.
        SelectRoleInfo = role;
        SendRoleName(Opcode.CtosChooseRole, role.RoleName);
    }

    /// <summary>Chooses the last role again, as after a reconnection. False when none was ever chosen.</summary>
    public static bool AutoChooseRole()
    {
        if (SelectRoleInfo is null)
        {
            return false;
        }

        ChooseRole(SelectRoleInfo);
        return true;
    }

    public static void SendReady() => Send(Begin(Opcode.CtosReady));

    protected override void InitManager()
    {
        Handle(EventSystemEnums.EngineDeclarePropertyTable, HandleDeclarePropertyTable);
        Handle(EventSystemEnums.EngineDeclareRecordTable, HandleDeclareRecordTable);
        Handle(EventSystemEnums.EngineEnterScene, HandleEnterScene);
        Handle(EventSystemEnums.EngineAddSceneObject, HandleAddSceneObject);
        Handle(EventSystemEnums.EngineRemoveSceneObject, HandleRemoveSceneObject);
        Handle(EventSystemEnums.EngineSetSceneProperty, HandleSetSceneProperty);
        Handle(EventSystemEnums.EngineSetObjectProperty, HandleSetObjectProperty);
        Handle(EventSystemEnums.EngineCreateView, HandleCreateView);
        Handle(EventSystemEnums.EngineDeleteView, HandleDeleteView);
        Handle(EventSystemEnums.EngineSetViewPropery, HandleSetViewPropery);
        Handle(EventSystemEnums.EngineViewAdd, HandleViewAdd);
        Handle(EventSystemEnums.EngineViewRemove, HandleViewRemove);
        Handle(EventSystemEnums.EngineViewChange, HandleViewChange);
        Handle(EventSystemEnums.EngineRecordAddRow, HandleRecordAddRow);
        Handle(EventSystemEnums.EngineRecordRemoveRow, HandleRecordRemoveRow);
        Handle(EventSystemEnums.EngineRecordSetValue, HandleRecordSetValue);
        Handle(EventSystemEnums.EngineRecordClear, HandleRecordClear);
        Handle(EventSystemEnums.EngineServerCustom, HandleServerCustom);
        Handle(EventSystemEnums.EngineSetMultiObjectProp, HandleSetMultiObjectProp);
        Handle(EventSystemEnums.EngineAddMultiSceneObject, HandleAddMultiSceneObject);
        Handle(EventSystemEnums.EngineRemoveMultiSceneObject, HandleRemoveMultiSceneObject);
        // The code picks the text: 12 looks up error_12.
        Handle(EventSystemEnums.EngineServerErrorCode, OnLoginFailed);

        // Each type gets an empty array, since RegisterServerCustom refuses a type without an
        // entry. Running this again would drop the callbacks already registered.
        foreach (var type in Enum.GetValues<S2CMsgEnum>())
        {
            eventMap[type] = [];
        }
    }

    protected override void OnFrame() => ExecuteServerCustom();

    protected override void OnDestroyed()
    {
        // The protocol is cleared only after the connection was told to close; both steps do
        // nothing if Connect never ran.
        Disconnect();
        socket?.ClearVaskProtocol();
        base.OnDestroyed();
    }

    /// <summary>Listens for one kind of message, and gives its reader back however the handler ends.</summary>
    private static void Handle(EventSystemEnums message, Action<NetReceiver> handler) =>
        EventSystemManager.RegisterEvent(message, (_, args) =>
        {
            // Disposed when the handler returns or throws, so a handler must take out what it
            // needs later. When From yields null, the handler is not called.
            using var reader = NetReceiver.From(args);
            if (reader is not null)
            {
                handler(reader);
            }
        });

    /// <summary>The code names its text; a locale's own minus sign must not change the name.</summary>
    private static void OnLoginFailed(NetReceiver reader) =>
        GameItemUtil.ShowSystemMessageByLanguage(string.Create(CultureInfo.InvariantCulture, $"error_{reader.ReadInt32()}"));

    private static void SendRoleName(Opcode opcode, string name)
    {
        var sender = Begin(opcode);
        sender.WriteString(name);
        Send(sender);
    }

    private static NetSender Begin(Opcode opcode)
    {
        var sender = VaskProtocolAdapter.FetchSender();
        // The opcode is the first byte of each message and must fit into eight bits.
        sender.WriteInt8((byte)opcode);
        return sender;
    }

    private static void Send(NetSender sender)
    {
        // Begin fetched the sender from the adapter, so without a socket to take it, it has to be
        // put back here. After either branch the caller must not write to it again.
        if (socket is null)
        {
            VaskProtocolAdapter.PutSender(sender);
        }
        else
        {
            socket.Send(sender);
        }
    }
}
