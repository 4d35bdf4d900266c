/*
 * Fills the window's chat and friend rows and keeps both lists in step with new lines and changes
 * of the friend record. The scroll views ask for a row by its index, and the two display handlers
 * look that index up in chatDataList or my_friends_list. Each change therefore reaches the list
 * before the view is told of it. ShowFriends reads the friends in record order, which lets a
 * removed record row serve as the list index too.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class ChatUIPanel
{
    public void Chat_world_display(LoopViewPoolCell cell, int index)
    {
        if (index < 0 || index >= chatDataList.Count)
        {
            return;
        }

        cell.Reset();
        var line = chatDataList[index];
        // The speaker picks which child of the row is used: 0 for the player's own line, 1 for the
        // others.
        var template = line.speaker == CHAT_SPEAKER.ROLE ? ChatWorldCell.OwnLine : ChatWorldCell.OtherLine;
        var item = cell.GetChild<ChatWorldItemCell>(template);
        item.Reset();
        item.SetInfo(line);
    }

    public void FriendItemShow(LoopViewPoolCell cell, int index)
    {
        if (index < 0 || index >= my_friends_list.Count || cell is not ChatFriendCell row)
        {
            return;
        }

        row.Reset();
        var friend = my_friends_list[index];
        // Reset has just hidden the select mark, so the row of the current partner must be chosen
        // again whenever it is shown.
        if (chat_type == ChatType.Friend && friend.name == partner && row.GetComponent<TriggerListener>() is { } toggle)
        {
            toggle.DoSelect();
            manifest.group.SelectTrigger(toggle);
        }

        row.SetName(friend.name);
    }

    /// <summary>
    /// A new line adds a row only to the conversation that it belongs to: the world channel, or the whispers with the partner.
    /// The history is taken again, since whispers are pruned as they are read.
    /// </summary>
    private void Chat_userData_re_back(EventSystemEnums type, NetworkParam? args)
    {
        var channel = args?.GetInt(0) ?? 0;
        var history = (chat_type, channel) switch
        {
            (ChatType.Friend, WhisperChannel) when partner.Length > 0 => ChatModuleManager.GetSecretChatData(partner),
            (ChatType.World, WorldChannel) => ChatModuleManager.GetChatData(WorldChannel),
            _ => null,
        };
        // Lines are compared by reference, so a repeated text still counts as new. A whisper from
        // somebody else leaves the partner's last line the same, and no row is added.
        if (history is not [.., var last] || ReferenceEquals(last, newestShown))
        {
            return;
        }

        (chatDataList, newestShown) = (history, last);
        manifest.chatview.Add();
    }

    private void ShowFriends()
    {
        my_friends_list.Clear();
        // Without a player the comparison with null is false, and the list stays empty.
        for (var row = 0; row < my_friends_player?.GetNetobjRecRowNum(RecordNames.Friends); row++)
        {
            my_friends_list.Add(FreindInfo.Read(my_friends_player, row));
        }

        manifest.friendview.Resume(my_friends_list.Count, 0);
    }

    private void FriendRecCallBack(
        NetworkObject obj, string recordName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue)
    {
        switch (change)
        {
            case QorNetobjectRecordChangeTypes.AddRow:
                my_friends_list.Add(FreindInfo.Read(obj, row));
                manifest.friendview.Add();
                break;
            case QorNetobjectRecordChangeTypes.RemoveRow when row >= 0 && row < my_friends_list.Count:
                // The name must be read before the entry goes. Clearing the partner leaves the
                // window in friend mode, where later whispers add no row until a friend is chosen.
                if (my_friends_list[row].name == partner)
                {
                    partner = "";
                }

                my_friends_list.RemoveAt(row);
                manifest.friendview.Remove(row);
                break;
            case QorNetobjectRecordChangeTypes.SetValue:
                var id = obj.GetNetobj_RecValue(recordName, row, FreindInfo.RguidColumn).GetLong();
                // The entry is found by the id in the changed row; an id that is not in the list
                // changes nothing.
                var index = my_friends_list.FindIndex(friend => friend.rguid == id);
                if (index >= 0)
                {
                    my_friends_list[index] = FreindInfo.Read(obj, index);
                }

                break;
        }
    }
}
