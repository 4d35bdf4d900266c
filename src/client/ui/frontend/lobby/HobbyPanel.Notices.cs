using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class HobbyPanel
{
    private ClientChat_ChildMsg chatType = ClientChat_ChildMsg.CHATTYPE_WORLD;
    private string speakerName = "";
    private List<ChatData> shownChat = [];

    /// <summary>The preview for an empty history, which the layout may set: a text key or the words themselves.</summary>
    public string startMsg = "";

    private void ShowRedDots()
    {
        SetActive(manifest.friendRed, m_player?.GetNetobjRecRowNum(RecordNames.FriendRequests) > 0);
        SetActive(manifest.mailRed, m_player is { } player && WaitingMail.IsWaiting(player));
    }

    private void FriendRecordCallBack(
        NetworkObject obj, string recordName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue)
    {
        if (change is QorNetobjectRecordChangeTypes.AddRow or QorNetobjectRecordChangeTypes.RemoveRow)
        {
            SetActive(manifest.friendRed, obj.GetNetobjRecRowNum(RecordNames.FriendRequests) > 0);
        }
    }

    /// <summary>A new letter lights the dot at once; a removed or changed one makes it look again.</summary>
    private void MailRecordCallBack(
        NetworkObject obj, string recordName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue)
    {
        switch (change)
        {
            case QorNetobjectRecordChangeTypes.AddRow:
                SetActive(manifest.mailRed, true);
                break;
            case QorNetobjectRecordChangeTypes.RemoveRow or QorNetobjectRecordChangeTypes.SetValue:
                SetActive(manifest.mailRed, WaitingMail.IsWaiting(obj));
                break;
        }
    }

    /// <summary>Every line decides where the chat button leads; only whispers and the world show here.</summary>
    private void ChatDataCallBack(EventSystemEnums type, NetworkParam? args)
    {
        (chatType, speakerName) = ((ClientChat_ChildMsg)(args?.GetInt(0) ?? 0), args?.GetParamString(1) ?? "");
        switch (chatType)
        {
            case ClientChat_ChildMsg.CHATTYPE_WHISPER:
                ShowChat(ChatModuleManager.GetSecretChatData(speakerName));
                break;
            case ClientChat_ChildMsg.CHATTYPE_WORLD:
                ShowChat(ChatModuleManager.GetChatData((int)ClientChat_ChildMsg.CHATTYPE_WORLD));
                break;
        }
    }

    private void ChatDatasReadyCallBack(EventSystemEnums type, NetworkParam? args) =>
        ShowChat(ChatModuleManager.GetChatData((int)ClientChat_ChildMsg.CHATTYPE_WORLD));

    private void ShowChat(List<ChatData> history)
    {
        shownChat = history;
        SetText(manifest.inputText, history is [.., var last] ? $"{PlayerText.Shown(last.speakerName)}:{ChatLinks.Shown(last.text)}" : GameItemUtil.Localize(startMsg));
    }

    /// <summary>The texts that code sets follow the new language as the layout's own texts do.</summary>
    private void LanguageCallBack(EventSystemEnums type, NetworkParam? args)
    {
        InitPlayerInfo();
        ShowChat(shownChat);
        shownSecondsLeft = -1;
        if (isFreeGoldDue)
        {
            SetText(countTime, GameItemUtil.Localize(Ready));
        }
    }
}
