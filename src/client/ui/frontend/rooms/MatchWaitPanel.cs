using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The room in which a match waits for its players: who has come, out of how many, the map and the mode, the time left, and a
/// chat with emotes. The heads-up display opens it for the waiting phase and destroys it afterwards.
/// </summary>
public sealed partial class MatchWaitPanel : UIDesignBasic<MatchWaitPanelManifest>
{
    private const int CycleSeconds = 60;
    private const int NewPlayerLevels = 6;

    private readonly List<MatchPlayerInfo> playerList = [];
    private List<ChatData> chatList = [];
    private NetworkObject m_scene = null!;
    private int TotalTime = CycleSeconds;
    private int maxNum;

    [Bindable]
    public void ExitClick(TriggerEventType kind, SceneObject control) => NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_LEAVE_CLONE_SCENE);

    [Bindable]
    public void OpenFaceUi(TriggerEventType kind, SceneObject control)
    {
        var args = NetworkParam.GetCustomParam();
        args.AddObject(manifest.facetra.AnchoredPosition);
        PanelManager.OpenUIDesignPanel("FaceUIPanel", UILAYER.NORMAL, args);
    }

    protected override void Init()
    {
        manifest.infoView.totalCount = 0;
        manifest.infoView.ItemShowHandler = InfoItemShow;
        manifest.chatView.totalCount = 0;
        manifest.chatView.ItemShowHandler = ChatItemShow;
        m_scene = NetworkObjectManager.NetobjScene;
        var map = ConfigManager.GetCustomParam<SceneListCfgLoader>()?.GetConfig(m_scene.EntityConfigID);
        maxNum = map?.MaxPlayers ?? 0;
        SetText(manifest.mapname, GameItemUtil.Localize(map?.AssetPath));
        SetActive(manifest.input, false);
        SetActive(manifest.chatinput, true);
    }

    protected override void OnStart()
    {
        ShowMode();
        StartCountdown();
        ShowPlayers();
        chatList = ChatModuleManager.GetSceneChatData();
        manifest.chatView.Resume(chatList.Count, 0);
    }

    protected override void Register()
    {
        EventSystemManager.RegisterEvent(EventSystemEnums.ChatData, ChatDataCallBack);
        manifest.input.EditEnded += SendChat;
        manifest.chatinput.EditEnded += SendChat;
        m_scene.RegisterNetobjRecChanged(RecordNames.AllObjRec, PlayersCallBack);
        EventSystemManager.RegisterEvent(EventSystemEnums.ClickFaceUI, FaceCallBack);
    }

    protected override void UnRegister()
    {
        EventSystemManager.UnregisterEvent(EventSystemEnums.ChatData, ChatDataCallBack);
        manifest.input.EditEnded -= SendChat;
        manifest.chatinput.EditEnded -= SendChat;
        m_scene.UnregisterNetobjRecChanged(RecordNames.AllObjRec, PlayersCallBack);
        EventSystemManager.UnregisterEvent(EventSystemEnums.ClickFaceUI, FaceCallBack);
    }

    /// <summary>The server numbers the modes 1 classic and 2 infection; anything but 1 counts as infection.</summary>
    private void ShowMode()
    {
        var mode = m_scene.GetPropInt(SceneProps.GameMode) == 1 ? GameParamManager.GameMode.Typical : GameParamManager.GameMode.Infection;
        GameParamManager.Instance.SetGameMode(mode);
        SetText(manifest.mode, GameItemUtil.Localize(mode == GameParamManager.GameMode.Typical ? "mode_classic" : "mode_virus"));
    }

    /// <summary>
    /// Counts down to the end of the phase, and then in cycles of a minute until the phase moves on. A part second left counts
    /// as a whole one, so that the count never runs out, and starts a new minute, just before the match starts.
    /// </summary>
    private void StartCountdown()
    {
        var left = m_scene.GetPropLong(SceneProps.EndCloneTime) - RemoteSTimerManager.GetServerTime();
        TotalTime = (int)Math.Max(0, (left + 999) / 1000);
        manifest.timerCompoment.SetTotalTime(TotalTime, onfinish: CountdownFinished, interval: 1);
        manifest.timerCompoment.Play();
    }

    private void CountdownFinished()
    {
        TotalTime = CycleSeconds;
        manifest.timerCompoment.SetTotalTime(TotalTime, onfinish: CountdownFinished, interval: 1);
        manifest.timerCompoment.Play();
    }
}
