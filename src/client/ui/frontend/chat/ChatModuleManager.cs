using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// Keeps the chat histories, oldest line first, and announces each new line on the event bus.
/// The lists that it hands out are the live histories, not copies.
/// </summary>
public sealed partial class ChatModuleManager : ManagerBase<ChatModuleManager>
{
    /// <summary>The most lines that a history holds.</summary>
    public const int MAXCOUNT = 30;

    private static readonly Dictionary<int, List<ChatData>> m_chatDatas = [];

    /// <summary>The whispers, by the partner's name.</summary>
    private static readonly Dictionary<string, List<ChatData>> m_secretDatas = [];
    private static readonly List<ChatData> m_sceneDatas = [];
    private static readonly List<ChatData> m_teamDatas = [];
    private static readonly List<ChatData> m_cloneDatas = [];
    private static string? m_userName;

    private static string? PlayerName => NetworkObjectManager.NetobjMainPlayer?.GetNetobjPropToString(PlayerProps.Name);

    /// <summary>Sends a line: the channel, 0, the text and, for a whisper, the partner's name.</summary>
    public static void SendToServerChat(NetworkParam list) => NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, list);

    /// <summary>Asks the server for a channel's history.</summary>
    public static void SendToServerCheckChat(int channel) => NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHECK_CHAT, channel);

    public static void InitCheckChatDatas()
    {
        ClearAllChatDatas();
        SendToServerCheckChat((int)ClientChat_ChildMsg.CHATTYPE_WORLD);
    }

    /// <summary>Forgets the numbered channels; the whisper, scene, team and cloning histories stay.</summary>
    public static void ClearAllChatDatas() => m_chatDatas.Clear();

    public static void InitPlayerName() => m_userName = PlayerName;

    public static List<ChatData> GetChatData(int channel) => HistoryIn(m_chatDatas, channel);

    /// <summary>The whispers with a partner, less those that the player exchanged under another name.</summary>
    public static List<ChatData> GetSecretChatData(string partner)
    {
        var (history, name) = (HistoryIn(m_secretDatas, partner), PlayerName);
        history.RemoveAll(line => line.speakerName != name && line.targetName != name);
        return history;
    }

    public static List<ChatData> GetSceneChatData() => m_sceneDatas;

    public static List<ChatData> GetTeamData() => m_teamDatas;

    public static List<ChatData> GetCloneData() => m_cloneDatas;

    public static void ClearTeamData() => m_teamDatas.Clear();

    public static void ClearCloneData() => m_cloneDatas.Clear();

    protected override void InitManager() => Listen(true);

    protected override void OnDestroyed()
    {
        Listen(false);
        base.OnDestroyed();
    }

    /// <summary>What the chat hears while it lives: one list, for starting and for stopping.</summary>
    private void Listen(bool on)
    {
        NetworkManager.Listen(on, S2CMsgEnum.SERVER_CUSTOMMSG_CHECK_CHAT_WORLD, WorldHistoryCallBack);
        NetworkManager.Listen(on, S2CMsgEnum.SERVER_CUSTOMMSG_CHAT, ChatCallBack);
        NetworkManager.Listen(on, S2CMsgEnum.SERVER_CUSTOMMSG_CHAT_EXTAND, IgnoredCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.MainUIReady, OnMainUIReady);
        EventSystemManager.Listen(on, EventSystemEnums.ExitScene, OnExitScene);
    }

    private static List<ChatData> HistoryIn<TKey>(Dictionary<TKey, List<ChatData>> histories, TKey key)
        where TKey : notnull => histories.TryGetValue(key, out var history) ? history : histories[key] = [];

    /// <summary>The extended chat message carries nothing that this client shows.</summary>
    private static void IgnoredCallBack(S2CMsgEnum type, NetworkParam args)
    {
    }

    /// <summary>The histories outlast the screens, so a new set of screens changes nothing.</summary>
    private static void OnMainUIReady(EventSystemEnums type, NetworkParam? args)
    {
    }

    private void OnExitScene(EventSystemEnums type, NetworkParam? args) => m_sceneDatas.Clear();
}
