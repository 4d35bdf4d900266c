/*
 * Caches the match objects and config loaders, then runs the panel on property changes, server
 * messages and client events, while OnUpdate ages what is on show. Init must run before Listen,
 * because it sets m_scene, which Listen uses without a null check. OnStart resets the widgets
 * first and applies the current phase last, through SetCloneStateInfo. Register and UnRegister
 * both go through Listen, so a handler added there is started and stopped together. The game mode
 * that Init stores in GameParamManager is shared state: ModelTopPanel reads it too when it decides
 * on name plates.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

/// <summary>
/// The heads-up display of a running match, and the director of its phases: it follows the scene's "CloneState", opens and
/// hides the other battle panels, gives the main player the camera and modules of the phase and camp, and shows the player's
/// card, the live counts, the clocks and the server's match messages.
/// </summary>
public sealed partial class NewCombatPanel : UIDesignBasic<NewCombatPanelManifest>
{
    /// <summary>
    /// These repeat the shared property and record names as constants, so a changed value in
    /// SceneProps, PlayerProps or RecordNames carries over here when the code is rebuilt.
    /// </summary>
    public const string EndCloneTime = SceneProps.EndCloneTime;
    public const string _CloneState = SceneProps.CloneState;
    public const string RoomCamp = PlayerProps.RoomCamp;
    public const string HiderNumber = SceneProps.AliveHiderNum;
    public const string SeekerNumber = SceneProps.AliveSeekerNum;
    public const string AliveMutantNum = SceneProps.AliveMutantNum;
    public const string _MatchState = SceneProps.MatchState;
    public const string HiderNoVirus = SceneProps.HiderNoVirus;
    public const string DeductPropRec = RecordNames.DeductPropRec;
    public const string GoldCoin = PlayerProps.GoldCoin;
    public const string Level = PlayerProps.Level;
    public const string _lockState = PlayerProps.LockStatus;
    public const string PoliceDoor = "PoliceDoor";
    public const string Blood_red = "Blood_red";
    public const string Blood_Grey = "Blood_Grey";
    public const int CombatTotalTime = 200;
    public const int GameInfoHintTime = 5;
    public const int SceneInfoTime = 3;
    public const int DesignTime = 10;
    public const int ReliveTime = 5;
    public const int SettleTime = 10;
    /// <summary>
    /// Force and force are separate constants told apart only by case, 500 against 3000, so check
    /// the first letter before using either.
    /// </summary>
    public const float Force = 500;
    public const float force = 3000;

    private const float MessageSeconds = 8;
    private const float FlashSeconds = 0.5f;

    /// <summary>How long each message slot has been shown.</summary>
    private readonly Dictionary<Transform, float> m_sysTimerDic = [];

    private int TotalTime;
    private NetworkObject m_scene = null!;
    /// <summary>
    /// Null when there is no main player at Init; Listen then skips the player's properties.
    /// </summary>
    private NetworkObject? m_player;
    private PlayerEntity? mainPlayer;
    private PlayerInputCompoment? inputCompoment;
    /// <summary>
    /// Init points both this field and languageChangeCfgLoader at one loader. Translate reads this
    /// one, and returns the key itself while it is null.
    /// </summary>
    private LanguageChangeCfgLoader? langeChangeLoader;
    private LanguageChangeCfgLoader? languageChangeCfgLoader;
    private MiscellaneousCfgLoader? miscellaneousCfgLoader;
    private Animator? doorAnimator;
    private Animator? camera_animator;
    private CameraCompoment_Two? cameraCompoment_Two;

    /// <summary>
    /// Looked up at each use, so it follows a change of the interface camera and is null while
    /// there is none.
    /// </summary>
    private static Transform? InterfaceEar => PanelManager.uiCamera?.Transform;

    /// <summary>
    /// Read from the manager at each use, so it reflects this match only once ReadGameMode has run.
    /// </summary>
    private static GameParamManager.GameMode Mode => GameParamManager.Instance.gameMode;

    protected override void Init()
    {
        (m_scene, m_player, mainPlayer) = (NetworkObjectManager.NetobjScene, NetworkObjectManager.NetobjMainPlayer, EntityManager.NetobjMainPlayer);
        langeChangeLoader = languageChangeCfgLoader = ConfigManager.GetCustomParam<LanguageChangeCfgLoader>();
        miscellaneousCfgLoader = ConfigManager.GetCustomParam<MiscellaneousCfgLoader>();
        itemLoader = ConfigManager.GetCustomParam<ItemMainCfgLoader>();
        shopItemPenqiCfgLoader = ConfigManager.GetCustomParam<ShopItemPenqiCfgLoader>();
        inputCompoment = mainPlayer?.GetCompoment<PlayerInputCompoment>();
        decale_clone = AssetLoadManager.LoadAsset<Template>(PackageNames.Effect(PaintBullet), PaintBullet);
        KeepDoorShut();
        SetGoldCoinNum();
        SetPlayerInfo();
        camera_animator = SceneManager.mainCamera?.GetComponent<Animator>();
        // Needs m_scene and the language loader, so it has to follow their assignment; without the
        // loader the label would get the bare key.
        ReadGameMode();
    }

    protected override void OnStart()
    {
        DeductSceneItem();
        InitPanelInfo();
        SetCampNum();
        AudioManager.PlayAudio((int)GameAuidoType.Sence_BGmusic, InterfaceEar);
        mainPlayer?.SetCamer(CameraCompomentType.Free);
        // Applies the phase already in force, so that a panel opened in mid-phase need not wait
        // for the next change. It follows InitPanelInfo, whose reset would otherwise hide whatever
        // the phase had shown.
        SetCloneStateInfo(m_scene, _CloneState, isstart: true);
    }

    protected override void Register() => Listen(true);

    protected override void UnRegister() => Listen(false);

    /// <summary>What the screen hears while it is open: one list, for starting and for stopping.</summary>
    private void Listen(bool on)
    {
        m_scene.ListenToProps(on, CloneStateCallBack);
        m_player?.ListenToProps(on, PropChangeCallBack);
        NetworkManager.Listen(on, S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_RELIVE, HiderReliveCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.BeInjured, BeInjuredCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.RefreshTime, RefreshTime);
        EventSystemManager.Listen(on, EventSystemEnums.ClientCombatSceneHint, SceneHintCallBack);
        // The same list is walked again to stop listening, so MatchMessages has to yield the same
        // types and handlers on both passes.
        foreach (var (type, handler) in MatchMessages())
        {
            NetworkManager.Listen(on, type, handler);
        }
    }

    protected override void OnUpdate()
    {
        AgeMessage(manifest.tip1);
        AgeMessage(manifest.tip2);
        AgeMessage(manifest.tip3);
        ExpireBullets();
        FollowPickups();
    }

    private void KeepDoorShut()
    {
        // With its animator disabled the door holds its pose instead of playing. A level without
        // such an object leaves the field null and nothing happens.
        doorAnimator = SceneObject.Find(PoliceDoor)?.GetComponent<Animator>();
        doorAnimator?.Enabled = false;
    }

    private void ReadGameMode()
    {
        // Only the value 1 means the classic mode: 1 gives Typical and "mode_classic", while 0, 2
        // or any other value gives Infection and "mode_virus".
        var isClassic = m_scene.GetPropInt(SceneProps.GameMode) == 1;
        GameParamManager.Instance.SetGameMode(isClassic ? GameParamManager.GameMode.Typical : GameParamManager.GameMode.Infection);
        SetText(manifest.mode, Translate(isClassic ? "mode_classic" : "mode_virus"));
        // The label is filled here but stays hidden until something else shows it.
        SetActive(manifest.mode, false);
    }

    /// <summary>Takes out of the level the objects that the server removed for this match. The replica always has a scene object.</summary>
    private void DeductSceneItem()
    {
        var scene = NetworkObjectManager.NetobjScene;
        for (var row = 0; row < scene.GetNetobjRecRowNum(DeductPropRec); row++)
        {
            // Column 0 of each row names one object. It is switched off rather than destroyed, and
            // a name that is not found is skipped.
            SceneObject.Find(scene.GetNetobj_RecValue(DeductPropRec, row, 0).GetParamString() ?? "")?.SetActive(false);
        }
    }

    private void InitPanelInfo()
    {
        // Clearing first leaves exactly the three tip slots as keys, each starting again from zero
        // seconds.
        m_sysTimerDic.Clear();
        m_sysTimerDic[manifest.tip1] = m_sysTimerDic[manifest.tip2] = m_sysTimerDic[manifest.tip3] = 0;
        SetActive(manifest.sceneinfoTimer, false);
        SetActive(manifest.injured, false);
        SetActive(manifest.farattackTimer, false);
        SetActive(manifest.countdownTimer, false);
        SetActive(manifest.seeker_state, false);
        SetActive(manifest.hide_state, false);
        SetActive(manifest.game_start, false);
        SetActive(manifest.campTimer, false);
    }

    /// <summary>The words of a widget that is a text, or holds one.</summary>
    private static Text? OwnText(Component widget) => widget.GetComponent<Text>() ?? widget.SceneObject.GetComponentInChildren<Text>(includeInactive: true);

    /// <summary>The text of a key in the player's language, from the plain or the tips column.</summary>
    private string Translate(string key, bool tips = false) =>
        langeChangeLoader?.GetLanguage(key, GameParamManager._LanguageType, tips) ?? key;
}
