/*
 * Shows the match controls that fit the main player's role and turns presses into flags on its
 * PlayerInputCompoment. Init caches the player, scene and item view and hides the role controls;
 * OnStart, or CompomentCreatCallBack when the role component arrives later, then shows the hider's
 * or the seeker's set. Presses go through Press, which is held back by a cool-down timer, or
 * through Tap, which is not, and both end in Ask. Listen ties the purse, skill, death and bomb
 * displays to property, record and view changes while the panel is open.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

/// <summary>
/// A smaller bar of match controls: the purse, the hider's change, speed, decoy and whistle, the seeker's camera toggle and
/// bomb. It opens only where a scene's preload table lists it, and raises the same requests as the touch controls.
/// </summary>
public sealed class SkillPanel : UIDesignBasic<SkillPanelManifest>
{
    private const string BombCount = "num";
    private const string SettingPanelName = "SettingPanel";
    private const string Amount = "Amount";

    /// <summary>The aiming cross of a seeker who holds a bomb.</summary>
    public Transform? centerPoint;

    private PlayerEntity? m_player;
    private NetworkObject? m_playerNetobj;
    private SkillMainCfgLoader? skillLoader;
    private NetworkObject m_scene = null!;
    private NetworkView? m_NetView;
    /// <summary>
    /// Looked up in OnStart and passed by reference to MatchRequests.Ask, which can therefore set
    /// it later; code that reads it directly has to allow for null.
    /// </summary>
    private PlayerInputCompoment? inputCompoment;

    private static Transform? InterfaceEar => PanelManager.uiCamera?.Transform;

    /// <summary>
    /// Unlike Press, this sends the request whether or not the control has a timer, and does not
    /// look at whether that timer is already running.
    /// </summary>
    [Bindable]
    public void ChangeModelClick(TriggerEventType kind, SceneObject control)
    {
        GameParamManager.CancelHook();
        if (manifest.change.GetComponent<TimerCompoment>() is { } timer)
        {
            StartCooldown(SkillIds.ChangeModel, timer);
        }

        Ask(static input => input.isChangeModel = true);
    }

    [Bindable]
    public void AddSpeeClick(TriggerEventType kind, SceneObject control) =>
        Press(manifest.speed, SkillIds.HiderSpeed, SoundIds.SkillBarSpeedUp, static input => input.isAddSpeed = true);

    /// <summary>
    /// These three differ only in control, skill, sound and input flag; Press does the rest, and a
    /// sound of 0 means that a successful press is silent.
    /// </summary>
    [Bindable]
    public void PlayEggClick(TriggerEventType kind, SceneObject control) =>
        Press(manifest.pegg, SkillIds.Seer, 0, static input => input.isUseRubber = true);

    [Bindable]
    public void PlayWhistleClick(TriggerEventType kind, SceneObject control) =>
        Press(manifest.whistle, SkillIds.Whistle, 0, static input => input.isWhistle = true);

    [Bindable]
    public void PlayBombClick(TriggerEventType kind, SceneObject control) =>
        Tap(static input => input.isUseBomb = true);

    [Bindable]
    public void ChangeThridCamera(TriggerEventType kind, SceneObject control)
    {
        GameParamManager.CancelHook();
        AudioManager.PlayAudio(SoundIds.CameraToggle, InterfaceEar);
        Ask(static input => input.isThirdCam = !input.isThirdCam);
        // The flag has just been flipped, so this tests the new view: going from third person to
        // first shows the cross, and going back hides it. An active bomb control stands for
        // holding a bomb.
        if (m_player?.GetCompoment<CaptorsCompoment>() is not null && manifest.bomb.SceneObject.ActiveSelf)
        {
            SetActive(centerPoint, inputCompoment?.isThirdCam == false);
        }

        // Raised after the flip, so that a listener which reads isThirdCam finds the new value.
        EventSystemManager.RaiseEvent(EventSystemEnums.ChangeCamera);
    }

    [Bindable]
    public void LookOtherClick(TriggerEventType kind, SceneObject control) =>
        Tap(static input => input.isLookOther = true);

    [Bindable]
    public void OpenSettingClick(TriggerEventType kind, SceneObject control)
    {
        GameParamManager.CancelHook();
        PanelManager.OpenUIDesignPanel(SettingPanelName, UILAYER.NORMAL, 1);
    }

    [Bindable]
    public void OpenGameInfoClick(TriggerEventType kind, SceneObject control)
    {
        GameParamManager.CancelHook();
        PanelManager.OpenUIDesignPanel(nameof(GameInfoPanel));
    }

    protected override void Init()
    {
        m_player = EntityManager.NetobjMainPlayer;
        m_playerNetobj = NetworkObjectManager.NetobjMainPlayer;
        m_scene = NetworkObjectManager.NetobjScene;
        skillLoader = ConfigManager.GetCustomParam<SkillMainCfgLoader>();
        ShowPurse();
        m_NetView = NetworkObjectManager.GetView(E_VIEW_ID_DEF.VIEW_ID_TOOL_Box);
        // Starts from a bar with no role controls, because the role component may not exist yet;
        // OnStart or CompomentCreatCallBack brings back the right ones.
        InitInfo();
    }

    protected override void OnStart()
    {
        inputCompoment = m_player?.GetCompoment<PlayerInputCompoment>();
        if (m_player?.GetCompoment<HiderCompoment>() is not null)
        {
            InitHiderSkill();
            // Has to follow InitHiderSkill, which switches both controls on; in the clone phase a
            // hider keeps only the whistle and the decoy, as far as its skill record allows them.
            if (m_scene.GetPropInt(SceneProps.CloneState) == (int)CloneState.clone_state_gaming)
            {
                SetActive(manifest.change, false);
                SetActive(manifest.speed, false);
            }
        }
        else if (m_player?.GetCompoment<CaptorsCompoment>() is not null)
        {
            InitSeekerSkill();
        }
    }

    protected override void Register() => Listen(true);

    protected override void UnRegister() => Listen(false);

    /// <summary>What the screen hears while it is open: one list, for starting and for stopping.</summary>
    private void Listen(bool on)
    {
        // The same handlers are passed for starting and stopping, so a subscription added here is
        // also ended here. The targets come from Init, which must have run before.
        m_playerNetobj?.ListenToProps(on, PropCallBack);
        m_scene.ListenToProps(on, ScenePropCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.CompomentCreat, CompomentCreatCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.LockHider, LockHiderCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.UnLockHider, UnLockHiderCallBack);
        m_playerNetobj?.ListenToRecord(on, RecordNames.SkillRec, SkillRecCallBack);
        m_NetView?.ListenToView(on, NetViewCallBack);
    }

    private void ShowPurse()
    {
        SetText(manifest.goldcoin, m_playerNetobj?.GetPropInt(PlayerProps.GoldCoin) ?? 0);
        SetText(manifest.diamond, m_playerNetobj?.GetPropInt(PlayerProps.Diamonds) ?? 0);
    }

    private void InitInfo()
    {
        SetActive(manifest.pegg, false);
        SetActive(manifest.speed, false);
        SetActive(manifest.whistle, false);
        SetActive(manifest.cameratra, false);
        SetActive(manifest.change, false);
        SetActive(manifest.bomb, false);
        SetActive(centerPoint, false);
        SetActive(manifest.looktra, false);
        SetActive(manifest.playerlist, true);
    }

    private void InitHiderSkill()
    {
        // Hides everything first, so the order matters: the hider's controls are switched on
        // afterwards, and the skill record then takes some away again.
        InitInfo();
        InitCoolSkillTime();
        SetActive(manifest.speed, true);
        SetActive(manifest.change, true);
        SetActive(manifest.whistle, true);
        SetActive(manifest.pegg, true);
        // Column 0 holds the skill id and column 2 a number whose zero hides the control: a row
        // with "5004" and 0 hides pegg. Without a player object the comparison with null is false
        // and the loop does not run.
        for (var row = 0; row < m_playerNetobj?.GetNetobjRecRowNum(RecordNames.SkillRec); row++)
        {
            if (m_playerNetobj.GetNetobj_RecValue(RecordNames.SkillRec, row, 2).GetInt() == 0)
            {
                SetActive(ControlOf(m_playerNetobj.GetNetobj_RecValue(RecordNames.SkillRec, row, 0).GetParamString()), false);
            }
        }
    }

    private void InitSeekerSkill()
    {
        InitInfo();
        // The bomb stays hidden until the item view reports one and SetBombNum receives an amount
        // above zero.
        SetActive(manifest.bomb, false);
        SetActive(manifest.cameratra, true);
    }

    /// <summary>
    /// Maps the skill record's text ids to controls; the cool-down record uses numeric categories
    /// instead and has its own switch. An unlisted id gives null.
    /// </summary>
    private Transform? ControlOf(string? skill) => skill switch
    {
        "5001" => manifest.change,
        "5002" => manifest.speed,
        "5004" => manifest.pegg,
        "5005" => manifest.whistle,
        _ => null,
    };

    /// <summary>The bar's cool-downs run out exactly at the record's end, the fill starting full.</summary>
    private void InitCoolSkillTime()
    {
        // Server time is used because the end times in the record are compared with it; the
        // device's own clock could differ.
        var now = RemoteSTimerManager.GetServerTime();
        for (var row = 0; row < m_playerNetobj?.GetNetobjRecRowNum(RecordNames.Cooldown); row++)
        {
            var end = m_playerNetobj.GetNetobj_RecValue(RecordNames.Cooldown, row, 2).GetLong();
            var control = m_playerNetobj.GetNetobj_RecValue(RecordNames.Cooldown, row, 0).GetInt() switch
            {
                CooldownCategories.Clone => manifest.change,
                CooldownCategories.Speed => manifest.speed,
                CooldownCategories.Seer => manifest.pegg,
                CooldownCategories.Whistle => manifest.whistle,
                _ => null,
            };
            // Cool-downs that have already ended are passed over, as are categories without a
            // control here and controls without a timer.
            if (end > now && control?.GetComponent<TimerCompoment>() is { } timer)
            {
                // Whole-number division drops the remainder: a difference of 4700 gives 4, and one
                // below 1000 gives 0.
                var left = (int)((end - now) / 1000);
                timer.SetTotalTime(left);
                timer.Play();
            }
        }
    }

    private void StartCooldown(int skill, TimerCompoment timer) => MatchRequests.StartCooldown(skillLoader, skill, timer);

    /// <summary>
    /// Lets go of the hook even when the press is then refused. A control without a timer sends
    /// nothing, and a running timer only plays the cooling-down sound; otherwise the cool-down
    /// starts before the request is passed on.
    /// </summary>
    private void Press(Transform control, int skill, int sound, Action<PlayerInputCompoment> request)
    {
        GameParamManager.CancelHook();
        if (control.GetComponent<TimerCompoment>() is not { } timer)
        {
            return;
        }

        if (timer.IsPlay)
        {
            AudioManager.PlayAudio(SoundIds.SkillBarCoolingDown, InterfaceEar);
            return;
        }

        if (sound != 0)
        {
            AudioManager.PlayAudio(sound, InterfaceEar);
        }

        StartCooldown(skill, timer);
        Ask(request);
    }

    private void Ask(Action<PlayerInputCompoment> request) => MatchRequests.Ask(m_player, ref inputCompoment, request);

    /// <summary>A press lets go of the hook first, then asks.</summary>
    private void Tap(Action<PlayerInputCompoment> request)
    {
        GameParamManager.CancelHook();
        Ask(request);
    }

    private void SetBombNum(int amount)
    {
        SetActive(manifest.bomb, amount > 0);
        // In third person the cross is left alone, since ChangeThridCamera sets it on the way back
        // to first person. A missing input component counts as first person here.
        if (inputCompoment?.isThirdCam != true && m_player?.GetCompoment<CaptorsCompoment>() is not null)
        {
            SetActive(centerPoint, amount > 0);
        }

        SetText(manifest.bomb, BombCount, amount);
    }

    private void PropCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        if (propName is PlayerProps.GoldCoin or PlayerProps.Diamonds)
        {
            ShowPurse();
        }
        else if (propName == PlayerProps.Dead && newValue.GetInt() != 0)
        {
            // Death clears the whole role set first, and only then is the control for watching
            // others shown, because InitInfo hides that one too.
            InitInfo();
            SetActive(manifest.looktra, true);
        }
    }

    /// <summary>The bar hears the scene as the touch controls do, but no scene property changes what this older bar shows.</summary>
    private void ScenePropCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
    }

    private void CompomentCreatCallBack(EventSystemEnums eventType, NetworkParam? args)
    {
        // The event carries the type of the component that was created; a missing argument or
        // another type matches neither branch and leaves the bar as it is.
        var module = args?.GetParamObject(0) as Type;
        if (module == typeof(HiderCompoment))
        {
            InitHiderSkill();
        }
        else if (module == typeof(CaptorsCompoment))
        {
            InitSeekerSkill();
        }
    }

    private void LockHiderCallBack(EventSystemEnums eventType, NetworkParam? args) => SetActive(manifest.looktra, true);

    private void UnLockHiderCallBack(EventSystemEnums eventType, NetworkParam? args) => SetActive(manifest.looktra, false);

    private void SkillRecCallBack(NetworkObject obj, string recName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue)
    {
        // Reacts only when a skill's column 2 is set to 0, and hides its control; other values and
        // other kinds of change are ignored. InitHiderSkill applies the same rule to the rows that
        // exist when it runs.
        if (change == QorNetobjectRecordChangeTypes.SetValue && column == 2 && obj.GetNetobj_RecValue(recName, row, 2).GetInt() == 0)
        {
            SetActive(ControlOf(obj.GetNetobj_RecValue(recName, row, 0).GetParamString()), false);
        }
    }

    private void NetViewCallBack(NetworkView view, QorNetViewChangeTypes change, int first, int second, NetworkObject? obj)
    {
        // The view reports other items as well, and a change may come without an object; only the
        // bomb goes on.
        if (obj?.EntityConfigID != ItemIds.Bomb)
        {
            return;
        }

        if (change == QorNetViewChangeTypes.Add)
        {
            SetBombNum(obj.GetPropInt(Amount));
            // Add reports the amount once, so later changes of the stack are followed through its
            // own property until Remove unhooks the handler and sets the count to zero.
            obj.RegisterNetobjPropChanged(BombPropCallBack);
        }
        else if (change == QorNetViewChangeTypes.Remove)
        {
            obj.UnregisterNetobjPropChanged(BombPropCallBack);
            SetBombNum(0);
        }
    }

    private void BombPropCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        if (propName == Amount)
        {
            SetBombNum(newValue.GetInt());
        }
    }
}
