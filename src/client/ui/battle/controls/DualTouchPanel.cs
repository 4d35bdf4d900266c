using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

/// <summary>
/// The touch overlay of a match: the movement buttons, the lock, the camp's skill buttons with their prices and cool-downs,
/// the clone and copy buttons of the prop under the aim, and the seeker's throwables. It only raises the main player's
/// request flags; the ability modules turn them into requests.
/// </summary>
public sealed partial class DualTouchPanel : UIDesignBasic<DualTouchPanelManifest>
{
    private const string PriceText = "price";
    private const string StunnedKeeps = "RightJoy";

    public Transform? hiderskill;
    public Transform? seekerskill;
    public TimerCompoment? coolTimer;

    private readonly Dictionary<string, ItemInfo> ItemDic = [];

    private PlayerEntity? m_player;
    private NetworkObject? m_playerNetobj;
    private NetworkObject m_scene = null!;
    private PlayerInputCompoment? inputCompoment;
    private SkillMainCfgLoader? skillLoader;
    private CheckOutLineComponent? checkOutLineComponent;
    private OutLineComponent? outLineComponent;
    private NetworkView? m_NetView;
    private WareItemCfgLoader? wareItemCfgLoader;
    private bool canlookother;
    private bool awaitsShape;

    /// <summary>The seconds that the shown first-time card last wrote, so that it writes only when they change.</summary>
    private int cardSeconds = -1;

    private static Transform? InterfaceEar => PanelManager.uiCamera?.Transform;

    private static bool IsInfection => GameParamManager.Instance.gameMode == GameParamManager.GameMode.Infection;

    /// <summary>True while the player carries no bomb, so that the world lets it pick one up.</summary>
    public bool CanPickBomb() => !manifest.bomb.SceneObject.ActiveSelf;

    public bool CanPickDizness() => !manifest.dizness.SceneObject.ActiveSelf;

    /// <summary>Shows the seeker's first-time hint, once on this device.</summary>
    public void ShowHint()
    {
        if (GameParamManager.GetCatchHint == 0)
        {
            SetActive(manifest.catchhint, true);
            GameParamManager.SetCatchHint();
        }
    }

    /// <summary>
    /// Shows a newcomer's card while the camps are dealt, before the hiding clock runs, so that reading it costs no hiding time;
    /// the card then stays until it is dismissed, and the abilities do not show it again.
    /// </summary>
    private void ShowRoleCardEarly()
    {
        if (m_scene.GetPropInt(SceneProps.CloneState) != (int)CloneState.clone_state_camp)
        {
            return;
        }

        switch ((PlayerCamp?)m_playerNetobj?.GetPropInt(PlayerProps.RoomCamp))
        {
            case PlayerCamp.player_camp_hider when GameParamManager.GetHideHint == 0:
                SetActive(manifest.hidehint, true);
                GameParamManager.SetHideHint();
                break;
            case PlayerCamp.player_camp_seeker:
                ShowHint();
                break;
        }
    }

    /// <summary>Runs the pick-up cool-down for that many seconds.</summary>
    public void CoolTimer(int seconds)
    {
        if (coolTimer is not { } timer)
        {
            return;
        }

        SetActive(timer, true);
        timer.SetTotalTime(seconds, onfinish: () => SetActive(timer, false));
        timer.Play();
    }

    protected override void Init()
    {
        m_player = EntityManager.NetobjMainPlayer;
        m_playerNetobj = NetworkObjectManager.NetobjMainPlayer;
        m_scene = NetworkObjectManager.NetobjScene;
        inputCompoment = m_player?.GetCompoment<PlayerInputCompoment>();
        skillLoader = ConfigManager.GetCustomParam<SkillMainCfgLoader>();
        checkOutLineComponent = m_player?.GetCompoment<CheckOutLineComponent>();
        outLineComponent = m_player?.SceneObject.GetComponent<OutLineComponent>();
        m_NetView = NetworkObjectManager.GetView(E_VIEW_ID_DEF.VIEW_ID_TOOL_Box);
        wareItemCfgLoader = ConfigManager.GetCustomParam<WareItemCfgLoader>();
    }

    protected override void OnStart()
    {
        InitInfo();
        GetItemState(m_scene.EntityConfigID);
        ShowRoleCardEarly();
    }

    protected override void Register() => Listen(true);

    protected override void UnRegister() => Listen(false);

    /// <summary>What the screen hears while it is open: one list, for starting and for stopping.</summary>
    private void Listen(bool on)
    {
        m_playerNetobj?.ListenToProps(on, PropCallBack);
        m_scene.ListenToProps(on, ScenePropCallback);
        EventSystemManager.Listen(on, EventSystemEnums.CompomentCreat, CompomentCreatCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.ChangeCamera, ChangeCameraCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.HiderChangeModelComplete, HiderChangeCompleteCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.Last60Sec, Last60sec);
        m_playerNetobj?.ListenToRecord(on, RecordNames.SkillRec, SkillRecCallBack);
        m_NetView?.ListenToView(on, NetViewCallBack);
    }

    /// <summary>
    /// The aim mark shows while the hider's aim is looking for a prop to offer as a clone, and its dot alone while a seeker
    /// holds something to throw, for a bomb and a stun grenade fly to what lies under the middle of the screen.
    /// </summary>
    protected override void OnUpdate()
    {
        var aim = m_player?.GetCompoment<CheckOutLineComponent>() is { Enable_Check: true } check && m_player.GetCompoment<HiderCompoment>() is not null
            ? check : null;
        var aimsAThrow = aim is null && m_player?.GetCompoment<CaptorsCompoment>() is not null
            && (manifest.bomb.SceneObject.ActiveSelf || manifest.dizness.SceneObject.ActiveSelf);
        SetActive(manifest.aim, aim is not null || aimsAThrow);
        SetActive(manifest.aimring, !aimsAThrow);
        FollowTheAim(aim);
        ExplainTheAim(aim);
        TickCardClock();
    }

    /// <summary>The first-time card counts the phase down with the clock at the top of the screen.</summary>
    private void TickCardClock()
    {
        var clock = manifest.hidehint.SceneObject.ActiveSelf ? manifest.hideclock
            : manifest.catchhint.SceneObject.ActiveSelf ? manifest.catchclock : null;
        var seconds = Math.Max(0, NewCombatPanel.SecondsLeftIn(m_scene));
        if (clock is not null && seconds != cardSeconds)
        {
            cardSeconds = seconds;
            SetText(clock, seconds);
        }
    }

    private void InitInfo()
    {
        SetActive(hiderskill, false);
        SetActive(seekerskill, false);
        SetActive(manifest.tips, false);
        SetActive(manifest.clone, false);
        SetActive(manifest.copy, false);
        SetActive(manifest.look, false);
        SetActive(manifest.hidehint, false);
        SetActive(manifest.catchhint, false);
        cardSeconds = -1;
        SetActive(manifest.aim, false);
        SetActive(manifest.aimhint, false);
        SetActive(manifest.copyhint, false);
        shownAimHint = null;
        SetActive(manifest.height, true);
    }

    private void GetItemState(int sceneId)
    {
        ItemDic.Clear();
        var record = RecordNames.CloneStore(sceneId);
        for (var row = 0; row < m_playerNetobj?.GetNetobjRecRowNum(record); row++)
        {
            var name = m_playerNetobj.GetNetobj_RecValue(record, row, 0).GetParamString() ?? "";
            ItemDic[name] = new ItemInfo(m_playerNetobj.GetNetobj_RecValue(record, row, 1).GetInt(), m_playerNetobj.GetNetobj_RecValue(record, row, 2).GetInt());
        }
    }
}
