using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The lobby's full chat window: the world channel or the whispers with one friend, the friends at its side to choose from,
/// a line to type, and another player's card from a chat line. It reads the chat module's histories and the friend record.
/// </summary>
public sealed partial class ChatUIPanel : UIDesignBasic<ChatUIPanelManifest>
{
    /// <summary>The longest text that the input keeps.</summary>
    public const int MaxChatLength = 20;

    private const int WorldChannel = (int)ClientChat_ChildMsg.CHATTYPE_WORLD;
    private const int WhisperChannel = (int)ClientChat_ChildMsg.CHATTYPE_WHISPER;

    private readonly List<FreindInfo> my_friends_list = [];
    private List<ChatData> chatDataList = [];
    private NetworkObject? my_friends_player;

    /// <summary>The newest line that has a row, so that an event that brings nothing new adds nothing.</summary>
    private ChatData? newestShown;

    public ChatType chat_type { get; private set; } = ChatType.World;

    /// <summary>The whisper partner's role name; empty in the world channel.</summary>
    public string partner { get; private set; } = "";

    /// <summary>Opens the window on the whispers with a player.</summary>
    public static void OpenWhisper(string partnerName)
    {
        var args = NetworkParam.GetCustomParam();
        args.AddInt(WhisperChannel);
        args.AddString(partnerName);
        PanelManager.OpenUIDesignPanel(nameof(ChatUIPanel), UILAYER.NORMAL, args);
    }

    [Bindable]
    public void SendMsg(TriggerEventType kind, SceneObject control)
    {
        using var line = NetworkParam.GetCustomParam();
        line.AddInt(chat_type == ChatType.Friend ? WhisperChannel : WorldChannel);
        line.AddInt(0);
        line.AddString(manifest.input.Value);
        if (chat_type == ChatType.Friend && partner.Length > 0)
        {
            line.AddString(partner);
        }

        ChatModuleManager.SendToServerChat(line);
        manifest.input.Value = "";
    }

    [Bindable]
    public void WorldClick(TriggerEventType kind, SceneObject control)
    {
        if (chat_type == ChatType.World)
        {
            return;
        }

        (chat_type, partner) = (ChatType.World, "");
        ShowHistory(ChatModuleManager.GetChatData(WorldChannel));
    }

    [Bindable]
    public void FriendItemClick(TriggerEventType kind, SceneObject control)
    {
        chat_type = ChatType.Friend;
        var index = manifest.friendview.GetIndex(control.Transform);
        if (index < 0 || index >= my_friends_list.Count || my_friends_list[index].name == partner)
        {
            return;
        }

        partner = my_friends_list[index].name;
        ShowHistory(ChatModuleManager.GetSecretChatData(partner));
    }

    /// <summary>A button inside a chat line opens the speaker's card.</summary>
    [Bindable]
    public void CheckPlayerInfo(TriggerEventType kind, SceneObject control)
    {
        if (control.Transform.Parent?.GetComponent<ChatWorldItemCell>() is not { Line: { } line })
        {
            return;
        }

        PlayerInforBusinessPanel.Open(line.speakerName, my_friends_list.Exists(friend => friend.name == line.speakerName));
    }

    [Bindable]
    public void CloseClick(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(ChatUIPanel));

    protected override void Init()
    {
        my_friends_player = NetworkObjectManager.NetobjMainPlayer;
        manifest.chatview.totalCount = 0;
        manifest.chatview.ItemShowHandler = Chat_world_display;
        manifest.friendview.totalCount = 0;
        manifest.friendview.ItemShowHandler = FriendItemShow;

        // The column is a feed only in how it grows: the friend record drops nobody to stay short, so neither may the column.
        manifest.friendview.LimintNum = int.MaxValue;
    }

    protected override void OnStart()
    {
        ShowFriends();
        ReadArguments();
        if (chat_type == ChatType.World)
        {
            manifest.world_listener.DoSelect();
            ShowHistory(ChatModuleManager.GetChatData(WorldChannel));
        }
        else
        {
            ShowHistory(ChatModuleManager.GetSecretChatData(partner));
        }
    }

    protected override void Register()
    {
        EventSystemManager.RegisterEvent(EventSystemEnums.ChatData, Chat_userData_re_back);
        EventSystemManager.RegisterEvent(EventSystemEnums.ChangeLanguage, LanguageCallBack);
        my_friends_player?.RegisterNetobjRecChanged(RecordNames.Friends, FriendRecCallBack);
        manifest.input.ValueChanged += message_too_loog;
        manifest.input.Submitted += ReturnPressed;
        my_friends_player?.RegisterNetobjPropChanged(Item_re_back);
    }

    protected override void UnRegister()
    {
        EventSystemManager.UnregisterEvent(EventSystemEnums.ChatData, Chat_userData_re_back);
        EventSystemManager.UnregisterEvent(EventSystemEnums.ChangeLanguage, LanguageCallBack);
        my_friends_player?.UnregisterNetobjRecChanged(RecordNames.Friends, FriendRecCallBack);
        manifest.input.ValueChanged -= message_too_loog;
        manifest.input.Submitted -= ReturnPressed;
        my_friends_player?.UnregisterNetobjPropChanged(Item_re_back);
    }

    /// <summary>A world or whisper opening sets the mode; any other channel keeps the mode and partner of the last visit.</summary>
    private void ReadArguments()
    {
        switch (Data is { Count: > 0 } args ? args.GetInt(0) : 0)
        {
            case WorldChannel:
                (chat_type, partner) = (ChatType.World, "");
                break;
            case WhisperChannel:
                (chat_type, partner) = (ChatType.Friend, Data!.GetParamString(1));
                break;
        }
    }

    private void ShowHistory(List<ChatData> history)
    {
        chatDataList = history;
        newestShown = history is [.., var last] ? last : null;
        manifest.chatview.Resume(history.Count, Math.Max(history.Count - 1, 0));
    }

    /// <summary>Return sends the line as the send button does and leaves the player typing; on an empty line it does nothing.</summary>
    private void ReturnPressed(string text)
    {
        if (text.Length > 0)
        {
            SendMsg(TriggerEventType.PointerClick, SceneObject);
            manifest.input.Focus();
        }
    }

    private void message_too_loog(string text)
    {
        if (Letters.Count(text) > MaxChatLength)
        {
            Log.Info("message to loog");
            manifest.input.Value = Letters.First(text, MaxChatLength);
        }
    }

    private void Item_re_back(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        if (propName == PlayerProps.Name)
        {
            ChatModuleManager.InitPlayerName();
            manifest.chatview.Refresh(0);
            manifest.friendview.Refresh(0);
        }
    }

    private void LanguageCallBack(EventSystemEnums type, NetworkParam? args) => manifest.friendview.Refresh(0);
}
