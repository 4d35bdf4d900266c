/*
 * Keeps the wait room's two lists, players and chat, in step with their scroll views. ShowPlayers
 * reads the whole player record when the panel starts, and PlayersCallBack then follows its row
 * changes. Chat goes out through SendScene and comes back as an event, on which chatList is
 * fetched again. The two ItemShow handlers fill cells by index from playerList and chatList, so a
 * list has to be up to date before its view asks for a row.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class MatchWaitPanel
{
    public void InfoItemShow(LoopViewPoolCell cell, int index)
    {
        cell.Reset();
        if (cell is MatchInfoCell row && index >= 0 && index < playerList.Count)
        {
            var player = playerList[index];
            // Places count from 1, so index 0 shows as 1.
            row.SetInfo(index + 1, player.icon, player.name, player.rolekey, player.level);
        }
    }

    /// <summary>A line with an emote code shows as the emote alone.</summary>
    public void ChatItemShow(LoopViewPoolCell cell, int index)
    {
        cell.Reset();
        if (index < 0 || index >= chatList.Count)
        {
            return;
        }

        var line = chatList[index];
        // Only a line that is nothing but one code takes the picture cell: ".05." does, "hi .05."
        // goes to the text cell.
        if (EmoteCode.IsAlone(line.text))
        {
            cell.GetChild<MatchChatFaceCell>(MatchChatCell.FaceChild).SetFaceInfo(line);
        }
        else
        {
            cell.GetChild<MatchChatMsgCell>(MatchChatCell.MessageChild).SetChatInfo(line);
        }
    }

    private void ShowPlayers()
    {
        playerList.Clear();
        for (var row = 0; row < m_scene.GetNetobjRecRowNum(RecordNames.AllObjRec); row++)
        {
            playerList.Add(MatchPlayerInfo.Read(m_scene, row));
        }

        manifest.infoView.Resume(playerList.Count, 0);
        ShowCount();
        // The hint shows below level 6; with no main player the comparison with null is false and
        // it stays hidden.
        SetActive(manifest.hint, NetworkObjectManager.NetobjMainPlayer?.GetPropInt(PlayerProps.Level) < NewPlayerLevels);
    }

    private void ShowCount() => SetTextFormat(manifest.num, "({0}/{1})", playerList.Count, maxNum);

    /// <summary>Players come and go; a change within a row waits for the next opening.</summary>
    private void PlayersCallBack(
        NetworkObject obj, string recordName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue)
    {
        // A SetValue is turned away before Follow runs, so neither the list nor the count changes.
        if (change == QorNetobjectRecordChangeTypes.SetValue || !playerList.Follow(manifest.infoView, change, row, at => MatchPlayerInfo.Read(m_scene, at)))
        {
            return;
        }

        // The rows below a player who left move up and take new numbers.
        if (change == QorNetobjectRecordChangeTypes.RemoveRow)
        {
            // A cell's number comes from its index, so the remaining rows have to be drawn again.
            manifest.infoView.Refresh(0);
        }

        ShowCount();
    }

    private void ChatDataCallBack(EventSystemEnums type, NetworkParam? args)
    {
        if (args?.GetInt(0) == (int)ClientChat_ChildMsg.CHATTYPE_SCENE)
        {
            // Fetched before the view grows, so that ChatItemShow finds the new line within range.
            chatList = ChatModuleManager.GetSceneChatData();
            manifest.chatView.Add();
        }
    }

    /// <summary>The line shows when the server sends it back.</summary>
    private void SendChat(string text)
    {
        GameParamManager.CancelHook();
        if (text.Length == 0)
        {
            return;
        }

        SendScene(text);
        // Both fields are emptied, as SendChat listens to either.
        manifest.input.Value = manifest.chatinput.Value = "";
    }

    private void FaceCallBack(EventSystemEnums type, NetworkParam? args) => SendScene(args?.GetParamString(0) ?? "");

    private static void SendScene(string text)
    {
        var line = NetworkParam.GetCustomParam();
        line.AddInt((int)ClientChat_ChildMsg.CHATTYPE_SCENE);
        line.AddInt(0);
        line.AddString(text);
        ChatModuleManager.SendToServerChat(line);
        AudioManager.PlayAudio(SoundIds.ChatSent, PanelManager.uiCamera?.Transform);
    }
}
