/*
 * Keeps the open friend panel in step with the player's records. Changes to the friend record go
 * into my_friends_list and the scroll view together, and the scroll view calls FriendInfoShow to
 * fill each cell from that list.
 */
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class FriendUIPanel
{
    public void FriendInfoShow(LoopViewPoolCell cell, int index)
    {
        // An index outside the list, or another kind of cell, leaves the cell untouched.
        if (index < 0 || index >= my_friends_list.Count || cell is not FriendUIPanelCell row)
        {
            return;
        }

        row.Reset();
        row.SetInfo(my_friends_list[index]);
    }

    private void friends_rec_re_back(
        NetworkObject obj, string recordName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue) =>
        my_friends_list.Follow(manifest.scrollView, change, row, at => FreindInfo.Read(obj, at));

    private void friend_red_re_back(
        NetworkObject obj, string recordName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue)
    {
        // Only adding or removing a row changes the count, so other changes leave the dot alone.
        if (change is QorNetobjectRecordChangeTypes.AddRow or QorNetobjectRecordChangeTypes.RemoveRow)
        {
            SetActive(manifest.friendred, obj.GetNetobjRecRowNum(RecordNames.FriendRequests) > 0);
        }
    }
}
