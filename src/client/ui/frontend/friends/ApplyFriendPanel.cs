/*
 * Keeps requestFriendList as a copy of the main player's request record, row for row. OnStart
 * fills the copy, and ApplyFriendCallBack then carries each change over to the list first and the
 * scroll view second, as the view reads its cells from the list. Accepting and refusing meet in
 * Answer, which sends a message and leaves the list alone until the record changes. Init must come
 * first, since it fetches the player that the rest reads from and subscribes to.
 */
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The friend requests that wait for an answer, each to accept or refuse. A row goes when the server takes it out of the
/// record, and the panel closes itself when none is left.
/// </summary>
public sealed class ApplyFriendPanel : UIDesignBasic<ApplyFriendPanelManifest>
{
    private readonly List<RequestFriendInfo> requestFriendList = [];
    private NetworkObject? m_player;
    /// <summary>
    /// Remembers the requester across presses by name, not by row, because rows shift when one is
    /// removed; empty means that none was chosen yet.
    /// </summary>
    private string m_selectName = "";

    /// <summary>The row last pressed; nothing acts on it.</summary>
    public int SelectedIndex { get; private set; } = -1;


    [Bindable]
    public void AcceptClick(TriggerEventType kind, SceneObject control) => Answer(true, control);

    [Bindable]
    public void RefuseClick(TriggerEventType kind, SceneObject control) => Answer(false, control);

    /// <summary>
    /// Expects the pressed control to be a direct child of the row; a control without a parent
    /// gives -1.
    /// </summary>
    [Bindable]
    public void SelectClick(TriggerEventType kind, SceneObject control) =>
        SelectedIndex = control.Transform.Parent is { } row ? manifest.scroolview.GetIndex(row) : -1;

    [Bindable]
    public void CloseApplyFriendClick(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(ApplyFriendPanel));

    public void ApplyFriendItemShow(LoopViewPoolCell cell, int index)
    {
        if (index >= 0 && index < requestFriendList.Count && cell is ApplyFriendCell row)
        {
            row.SetInfo(requestFriendList[index]);
        }
    }

    protected override void Init()
    {
        manifest.scroolview.totalCount = 0;
        manifest.scroolview.ItemShowHandler = ApplyFriendItemShow;
        m_player = NetworkObjectManager.NetobjMainPlayer;
    }

    protected override void OnStart()
    {
        requestFriendList.Clear();
        // Without a player the comparison is with null, which is false, so the loop does not run
        // and the list stays empty.
        for (var row = 0; row < m_player?.GetNetobjRecRowNum(RecordNames.FriendRequests); row++)
        {
            requestFriendList.Add(RequestFriendInfo.Read(m_player, row));
        }

        manifest.scroolview.Resume(requestFriendList.Count, 0);
    }

    protected override void Register() => m_player?.RegisterNetobjRecChanged(RecordNames.FriendRequests, ApplyFriendCallBack);

    protected override void UnRegister() => m_player?.UnregisterNetobjRecChanged(RecordNames.FriendRequests, ApplyFriendCallBack);

    /// <summary>A button outside a row answers the requester chosen last.</summary>
    private void Answer(bool accept, SceneObject control)
    {
        if (control.Transform.Parent?.GetComponent<ApplyFriendCell>() is { Request: { } request })
        {
            m_selectName = request.name;
        }

        if (m_selectName.Length == 0)
        {
            return;
        }

        // The id is looked up at the moment of sending. The first entry with the name is taken,
        // and a name no longer in the list gives 0.
        FriendRequest.Answer(accept, requestFriendList.Find(candidate => candidate.name == m_selectName)?.rguid ?? 0);
    }

    private void ApplyFriendCallBack(
        NetworkObject obj, string recordName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue)
    {
        switch (change)
        {
            case QorNetobjectRecordChangeTypes.AddRow:
                // Read from the reported row but added at the end, so list and record stay aligned
                // as long as new rows come last.
                requestFriendList.Add(RequestFriendInfo.Read(obj, row));
                manifest.scroolview.Add(requestFriendList.Count - 1, true);
                break;
            case QorNetobjectRecordChangeTypes.RemoveRow when row >= 0 && row < requestFriendList.Count:
                // Later entries move up by one in both places: with three requests, removing row 1
                // turns the old row 2 into row 1.
                requestFriendList.RemoveAt(row);
                manifest.scroolview.Remove(row);
                // Checked after a removal alone, so opening the panel with no requests does not
                // close it.
                if (requestFriendList.Count == 0)
                {
                    PanelManager.ClosePanel(nameof(ApplyFriendPanel));
                }

                break;
            case QorNetobjectRecordChangeTypes.SetValue when row >= 0 && row < requestFriendList.Count:
                requestFriendList[row] = RequestFriendInfo.Read(obj, row);
                manifest.scroolview.Change(row);
                break;
        }
    }
}
