namespace Stillhunt.Client.UI.Frontend;

public sealed partial class FriendUIPanel
{
    public void FriendInfoShow(LoopViewPoolCell cell, int index)
    {
        if (index < 0 || index >= my_friends_list.Count || cell is not FriendUIPanelCell row)
        {
            return;
        }

        row.Reset();
        row.SetInfo(my_friends_list[index]);
    }

    private void friends_rec_re_back(
        NetworkObject obj, string recordName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue)
    {
        switch (change)
        {
            case QorNetobjectRecordChangeTypes.AddRow:
                my_friends_list.Add(FreindInfo.Read(obj, row));
                manifest.scrollView.Add(my_friends_list.Count - 1);
                break;
            case QorNetobjectRecordChangeTypes.RemoveRow when row >= 0 && row < my_friends_list.Count:
                my_friends_list.RemoveAt(row);
                manifest.scrollView.Remove(row);
                break;
            case QorNetobjectRecordChangeTypes.SetValue when row >= 0 && row < my_friends_list.Count:
                my_friends_list[row] = FreindInfo.Read(obj, row);
                manifest.scrollView.Change(row);
                break;
        }
    }

    private void friend_red_re_back(
        NetworkObject obj, string recordName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue)
    {
        if (change is QorNetobjectRecordChangeTypes.AddRow or QorNetobjectRecordChangeTypes.RemoveRow)
        {
            SetActive(manifest.friendred, obj.GetNetobjRecRowNum(RecordNames.FriendRequests) > 0);
        }
    }
}
