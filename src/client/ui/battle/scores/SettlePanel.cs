/*
 * Turns the scene's match records into the results screen. Init caches the scene, the player and
 * the match state and hooks the scroll list; OnStart then takes the outcome as its one argument,
 * sets the banner and calls SetSettleInfo. That reads hiders and seekers into two lists, writes
 * the main player's figures from one of them and copies the winning side's visible rows into
 * shownList, from which InfoShow fills the cells. Friend buttons work the other way, from the
 * pressed control up to its cell and the row it holds.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

/// <summary>
/// The results of a match: the win or lose banner, the main player's gains, and the players of the winning side as models
/// that a drag turns. Leaving it takes the player out of the match.
/// </summary>
public sealed class SettlePanel : UIDesignBasic<SettlePanelManifest>
{
    private const string AliveKey = "settle_alive";
    private const string HuntingKey = "settle_hunting";

    private readonly List<SettleInfo> HiderSettleList = [];
    private readonly List<SettleInfo> SeekerSettleList = [];
    /// <summary>
    /// InfoShow's index counts into this list, not into WinnerList: if three winners have isshow 1,
    /// 0 and 1, two cells are shown and index 1 is the third winner.
    /// </summary>
    private readonly List<SettleInfo> shownList = [];

    private NetworkObject m_scene = null!;
    private string m_selfname = "";
    private PlayerEntity? m_player;
    private matchstate match_state;
    private LanguageChangeCfgLoader? languageChangeCfgLoader;

    /// <summary>
    /// A match state other than the hiders' win selects the seekers, and the state is the one read
    /// in Init, so a later change of the property does not switch sides.
    /// </summary>
    private List<SettleInfo> WinnerList => match_state == matchstate.match_state_hider ? HiderSettleList : SeekerSettleList;

    [Bindable]
    public void ExitClick(TriggerEventType kind, SceneObject control)
    {
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_LEAVE_CLONE_SCENE);
        ADVManager.Instance.ShowAfterMatchIfDue();
    }

    /// <summary>
    /// The cell is looked up exactly two parents above the button; if the prefab nests it
    /// differently, the lookup gives null and AskFriend sends nothing.
    /// </summary>
    [Bindable]
    public void AddLeftFriend(TriggerEventType kind, SceneObject control) =>
        AskFriend(control.Transform.Parent?.Parent?.GetComponent<SettleLeftCell>()?.GetInfo());

    [Bindable]
    public void AddRightFriend(TriggerEventType kind, SceneObject control) =>
        AskFriend(control.Transform.Parent?.Parent?.GetComponent<SettleRightCell>()?.GetInfo());

    protected override void Init()
    {
        m_scene = NetworkObjectManager.NetobjScene;
        m_selfname = NetworkObjectManager.NetobjMainPlayer?.GetNetobjPropToString(PlayerProps.Name) ?? "";
        m_player = EntityManager.NetobjMainPlayer;
        languageChangeCfgLoader = ConfigManager.GetCustomParam<LanguageChangeCfgLoader>();
        manifest.scrollView.totalCount = 0;
        manifest.scrollView.ItemShowHandler = InfoShow;
        match_state = (matchstate)m_scene.GetPropInt(SceneProps.MatchState);
    }

    protected override void OnStart()
    {
        // Without exactly one argument the method stops here, so the records stay unread and the
        // list keeps the zero count from Init.
        if (Data is not { Count: 1 } args)
        {
            return;
        }

        var outcome = args.GetInt(0);
        // Another outcome value changes neither banner and plays no sound, yet the figures and the
        // winners below are still filled in.
        if (outcome is 0 or 1)
        {
            SetActive(manifest.win, outcome == 1);
            SetActive(manifest.fail, outcome == 0);
            AudioManager.PlayAudio(outcome == 1 ? (int)GameAuidoType.Sence_GameOver_Win : (int)GameAuidoType.Sence_GameOver_Fail, PanelManager.uiCamera?.Transform);
        }

        SetSettleInfo();
        RenderTextureManager.ClearMultiRender("");
    }

    private void SetSettleInfo()
    {
        MatchRecords.ReadAll(m_scene, RecordNames.HiderObjRec, HiderSettleList, MatchRecords.ResultRow);
        MatchRecords.ReadAll(m_scene, RecordNames.SeekerObjRec, SeekerSettleList, MatchRecords.ResultRow);
        ShowSelfGet();
        // The rows must be in place before Resume receives their count, since InfoShow reads them
        // by index.
        shownList.Clear();
        shownList.AddRange(WinnerList.Where(row => row.isshow == 1));
        manifest.scrollView.Resume(shownList.Count);
    }

    private void ShowSelfGet()
    {
        if (m_player?.EntityNetobj is not { } player)
        {
            return;
        }

        var rguid = player.GetPropLong(PlayerProps.RGuid);
        var camp = (PlayerCamp)player.GetPropInt(PlayerProps.RoomCamp);
        var isHider = camp == PlayerCamp.player_camp_hider;
        ShowHiderFigures(isHider);
        NameTheTime(camp);
        // Camps other than hider, mutants included, are looked up among the seekers. If no row
        // there carries the player's rguid, the figures are left untouched.
        var side = isHider ? HiderSettleList : SeekerSettleList;
        if (side.Find(row => row.rguid == rguid) is { } own)
        {
            SetSelfInfo(own);
        }
    }

    /// <summary>Copies and clones are what a hider does; a seeker's or a mutant's results leave those figures out.</summary>
    private void ShowHiderFigures(bool shown)
    {
        SetActive(manifest.copynum.Transform.Parent, shown);
        SetActive(manifest.clonenum.Transform.Parent, shown);
    }

    /// <summary>
    /// A seeker's time counts how long it stayed in the hunt, until the end or until its hearts ran out, and is named so: it
    /// never reads as a hider's time alive. A mutant's is the time that it stayed hidden before it was caught.
    /// </summary>
    private void NameTheTime(PlayerCamp camp) =>
        SetLangUageText(manifest.alivecaption, camp == PlayerCamp.player_camp_seeker ? HuntingKey : AliveKey);

    private void SetSelfInfo(SettleInfo own)
    {
        SetText(manifest.coinnum, "+" + own.gold);
        SetText(manifest.exp, "+" + own.exp);
        SetText(manifest.cup, "+" + own.cup);
        SetText(manifest.alivetime, own.alivetime + Translate("sec"));
        SetText(manifest.catchnum, own.catchnum);
        SetText(manifest.copynum, own.copynum);
        SetText(manifest.clonenum, own.clonenum);
    }

    /// <summary>
    /// Falls back to the key itself when there is no loader or no text for the language, so 42
    /// seconds alive would read "42sec".
    /// </summary>
    private string Translate(string key) => languageChangeCfgLoader?.GetLanguage(key, GameParamManager._LanguageType) ?? key;

    private void InfoShow(LoopViewPoolCell cell, int index)
    {
        cell.Reset();
        if (cell is not SettleInfoCell model || index >= shownList.Count)
        {
            return;
        }

        var row = shownList[index];
        var render = RenderTextureManager.RenderMultiTemplate(PackageNames.Role(row.modelname), row.modelname, angle: 15);
        model.SetRenderObj(render, PlayerText.Shown(row.name) + "(" + GetLanguageText("LV") + row.level + ")");
    }

    public void LeftItemShow(LoopViewPoolCell cell, int index)
    {
        if (index < SeekerSettleList.Count && cell is SettleLeftCell row)
        {
            row.Setinfo(SeekerSettleList[index]);
        }
    }

    public void RightItemShow(LoopViewPoolCell cell, int index)
    {
        if (index < HiderSettleList.Count && cell is SettleRightCell row)
        {
            row.SetInfo(HiderSettleList[index]);
        }
    }

    /// <summary>
    /// A null row means that the button's cell was not found or holds no player, and the press is
    /// then ignored.
    /// </summary>
    private void AskFriend(SettleInfo? row)
    {
        if (row is not null)
        {
            FriendRequest.ApplyUnlessSelf(row.name, row.rguid, m_selfname);
        }
    }
}
