/*
 * Fills one list from the scene's hider record and one from its seeker record, and shows each in
 * its own scroll view. Init wires the views and fetches the scene, which OnStart and Listen both
 * use, so it must run before them. OnStart rebuilds both lists; the record callbacks then change
 * single rows, matched by ruid, and tell the view. The views call the show handlers with an index
 * into these lists, so a list and its view must change together.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The scoreboard of a running match: seekers and hiders side by side, kept current while it is open or cached.</summary>
public sealed class GameInfoPanel : UIDesignBasic<GameInfoPanelManifest>
{
    private readonly List<GameInfo> HiderSettleList = [];
    private readonly List<GameInfo> SeekerSettleList = [];

    private NetworkObject m_scene = null!;
    private string m_selfname = "";
    private LanguageChangeCfgLoader? languageChangeCfgLoader;

    [Bindable]
    public void CloseClick(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(GameInfoPanel));

    [Bindable]
    public void AddLeftFriend(TriggerEventType kind, SceneObject control) =>
        AskFriend(control.Transform.Parent?.GetComponent<GameLeftCell>()?.GetInfo());

    [Bindable]
    public void AddRightFriend(TriggerEventType kind, SceneObject control) =>
        AskFriend(control.Transform.Parent?.GetComponent<GameRightCell>()?.GetInfo());

    protected override void Init()
    {
        // Both views start empty; OnStart gives them their real counts once the lists are read.
        manifest.hideview.totalCount = manifest.seekview.totalCount = 0;
        manifest.hideview.ItemShowHandler = RightViewShow;
        manifest.seekview.ItemShowHandler = LeftViewShow;
        m_scene = NetworkObjectManager.NetobjScene;
        // With no main player the name is empty; AskFriend passes it on for the comparison with
        // the chosen row.
        m_selfname = NetworkObjectManager.NetobjMainPlayer?.GetNetobjPropToString(PlayerProps.Name) ?? "";
        languageChangeCfgLoader = ConfigManager.GetCustomParam<LanguageChangeCfgLoader>();
    }

    protected override void OnStart()
    {
        MatchRecords.ReadAll(m_scene, RecordNames.HiderObjRec, HiderSettleList, MatchRecords.ScoreRow);
        MatchRecords.ReadAll(m_scene, RecordNames.SeekerObjRec, SeekerSettleList, MatchRecords.ScoreRow);
        manifest.seekview.Resume(SeekerSettleList.Count);
        manifest.hideview.Resume(HiderSettleList.Count);
    }

    protected override void Register() => Listen(true);

    protected override void UnRegister() => Listen(false);

    /// <summary>What the screen hears while it is open: one list, for starting and for stopping.</summary>
    private void Listen(bool on)
    {
        m_scene.ListenToRecord(on, RecordNames.HiderObjRec, HiderRecordCallBack);
        m_scene.ListenToRecord(on, RecordNames.SeekerObjRec, SeekerRecordCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.ChangeLanguage, LanguageCallBack);
    }

    /// <summary>
    /// Rows are found by player id because a list index need not stay equal to the record's row
    /// number; the result is -1 when the player is not listed.
    /// </summary>
    private static int GetRowIndex(List<GameInfo> rows, long ruid) => rows.FindIndex(row => row.ruid == ruid);

    /// <summary>
    /// The lookup has two steps: state 3 makes the key "state_3", whose panel text is in turn the
    /// key into the language table for the current language. Without a loader or an entry there,
    /// the panel text itself is shown.
    /// </summary>
    private string StateText(int state) =>
        languageChangeCfgLoader?.GetLanguage(GetLanguageText($"state_{state}"), GameParamManager._LanguageType) ?? GetLanguageText($"state_{state}");

    private void LeftViewShow(LoopViewPoolCell cell, int index)
    {
        if (index < SeekerSettleList.Count && cell is GameLeftCell row)
        {
            row.Reset();
            row.SetInfo(SeekerSettleList[index], StateText(SeekerSettleList[index].state));
        }
    }

    private void RightViewShow(LoopViewPoolCell cell, int index)
    {
        if (index < HiderSettleList.Count && cell is GameRightCell row)
        {
            row.Reset();
            row.SetInfo(HiderSettleList[index], StateText(HiderSettleList[index].state));
        }
    }

    private void HiderRecordCallBack(NetworkObject obj, string recName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue)
    {
        if (change == QorNetobjectRecordChangeTypes.RemoveRow)
        {
            // The id is taken from the removed row's old cells rather than read from the record by
            // row number. Its place, cell 0, must agree with MatchRecords.RguidColumn.
            var removed = oldValue is List<NetworkData> { Count: > 0 } cells ? cells[0].GetLong() : 0;
            if (GetRowIndex(HiderSettleList, removed) is var index and >= 0)
            {
                // The index was found before either removal, so the view and the list both drop
                // the same row.
                manifest.hideview.Remove(index);
                HiderSettleList.RemoveAt(index);
            }
        }
        else if (change == QorNetobjectRecordChangeTypes.SetValue && GetRowIndex(HiderSettleList, MatchRecords.Rguid(obj, recName, row)) is var index and >= 0)
        {
            // Time and state are read again whichever column changed; name, level and the rest
            // keep the values they had when the row was first read.
            HiderSettleList[index].time = MatchRecords.HiderTime(obj, row);
            HiderSettleList[index].state = MatchRecords.ShownState(obj, recName, row);
            manifest.hideview.Refresh(0);
        }
    }

    private void SeekerRecordCallBack(NetworkObject obj, string recName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue)
    {
        if (change == QorNetobjectRecordChangeTypes.AddRow)
        {
            // A new seeker goes to the end of the list, so the view is told of the last index:
            // with three seekers listed, the fourth is added at 3.
            SeekerSettleList.Add(MatchRecords.ScoreRow(obj, recName, row));
            manifest.seekview.Add(SeekerSettleList.Count - 1);
        }
        else if (change == QorNetobjectRecordChangeTypes.SetValue && GetRowIndex(SeekerSettleList, MatchRecords.Rguid(obj, recName, row)) is var index and >= 0)
        {
            // The row object is changed in place, so a cell already holding it sees the new values
            // through GetInfo, but its texts need the refresh.
            SeekerSettleList[index].num = MatchRecords.Catches(obj, row);
            SeekerSettleList[index].state = MatchRecords.ShownState(obj, recName, row);
            manifest.seekview.Refresh(0);
        }
    }

    private void LanguageCallBack(EventSystemEnums eventType, NetworkParam? args)
    {
        // State texts are looked up in the show handlers and not stored in the rows, so a new
        // language needs no second reading of the records.
        manifest.hideview.Refresh(0);
        manifest.seekview.Refresh(0);
    }

    private void AskFriend(GameInfo? row)
    {
        // There is no row when the clicked control's parent carries no scoreboard cell, or when
        // that cell is blank.
        if (row is not null)
        {
            FriendRequest.ApplyUnlessSelf(row.name, row.ruid, m_selfname);
        }
    }
}
