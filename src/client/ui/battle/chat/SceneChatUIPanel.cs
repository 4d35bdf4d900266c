using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

/// <summary>
/// The small chat box of a match. It lists the scene channel kept by the chat module, colours speakers by camp, draws faces
/// as pictures, and during the seeking phase of the classic mode hides what the other camp says.
/// </summary>
public sealed partial class SceneChatUIPanel : UIDesignBasic<SceneChatUIPanelManifest>
{
    public const int MaxCount = 40;

    /// <summary>The height of the lines' box while nobody speaks: the newest line, or the note that nobody has.</summary>
    public const float QuietHeight = 80;

    /// <summary>The height of the lines' box for a while after each new line.</summary>
    private const float OpenHeight = 264;

    private const float OpenSeconds = 10;

    /// <summary>How fast the box opens and folds, in interface units a second.</summary>
    private const float FoldSpeed = 1200;

    private const string OwnColor = "44F810";
    private const string PlainColor = "FFFFFF";
    private const string Masked = "...";
    private const string ChatLimit = "chatlimit";
    private const int TextLine = 0;
    private const int FaceLine = 1;

    /// <summary>
    /// Where the list slides to: the slide moves it by its own width to the left, out of its clipped box, less the width that
    /// stays in sight. The layout's sizes, kept here because they are numbers rather than widgets.
    /// </summary>
    public Vector2 viewSize = new(-560, 264);
    public float RectractWidth = -24;

    private List<ChatData> chatList = [];
    private string Msg = "";
    private NetworkObject m_scene = null!;
    private NetworkObject? m_player;
    private LanguageChangeCfgLoader? languageChangeCfgLoader;
    private MiscellaneousCfgLoader? miscellaneousCfgLoader;
    private FaceCfgLoader? faceCfgLoader;
    private bool IsRectract;
    private float lastLineAt = float.NegativeInfinity;

    [Bindable]
    public void ChatInput(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        if (Letters.Count(text) > MaxCount)
        {
            GameParamManager.ShowClientSystemMessage(ChatLimit);
            return;
        }

        Send(text);
        manifest.inputtest.Value = "";
        Msg = "";
    }

    /// <summary>Sends what the field holds: the pending text is the field's own.</summary>
    [Bindable]
    public void SendChatMsg(TriggerEventType kind, SceneObject control)
    {
        Msg = manifest.input.Value;
        if (string.IsNullOrEmpty(Msg))
        {
            Log.Info("msg is null");
            return;
        }

        Send(Msg);
        manifest.input.Value = "";
        Msg = "";
    }

    [Bindable]
    public void OpenFaceUi(TriggerEventType kind, SceneObject control)
    {
        var args = NetworkParam.GetCustomParam();
        args.AddObject(manifest.facerect.AnchoredPosition);
        PanelManager.OpenUIDesignPanel(nameof(FaceUIPanel), UILAYER.NORMAL, args);
    }

    [Bindable]
    public void RectractClick(TriggerEventType kind, SceneObject control)
    {
        var list = (RectTransform)manifest.scrollview.Transform;
        list.AnchoredPosition = list.AnchoredPosition with { X = IsRectract ? viewSize.X - RectractWidth : 0 };
        IsRectract = !IsRectract;
    }

    protected override void Init()
    {
        manifest.scrollview.totalCount = 0;
        manifest.scrollview.ItemShowHandler = ChatItemShow;
        m_scene = NetworkObjectManager.NetobjScene;
        m_player = NetworkObjectManager.NetobjMainPlayer;
        languageChangeCfgLoader = ConfigManager.GetCustomParam<LanguageChangeCfgLoader>();
        miscellaneousCfgLoader = ConfigManager.GetCustomParam<MiscellaneousCfgLoader>();
        faceCfgLoader = ConfigManager.GetCustomParam<FaceCfgLoader>();
    }

    protected override void OnStart()
    {
        SetActive(manifest.inputtest, false);
        SetActive(manifest.input, true);
        chatList = ChatModuleManager.GetSceneChatData();
        for (var i = 0; i < chatList.Count; i++)
        {
            manifest.scrollview.Add();
        }

        IsRectract = true;
        lastLineAt = chatList.Count > 0 ? Clock.Time : float.NegativeInfinity;
    }

    /// <summary>Opens the lines when someone speaks and folds them back to one line when the chat has been quiet a while.</summary>
    protected override void OnUpdate()
    {
        var wanted = Clock.Time - lastLineAt < OpenSeconds ? OpenHeight : QuietHeight;
        var box = manifest.lines;
        if (box.PreferredHeight != wanted)
        {
            box.PreferredHeight = Maths.MoveTowards(box.PreferredHeight, wanted, FoldSpeed * Clock.DeltaTime);
        }
    }

    protected override void Register()
    {
        EventSystemManager.RegisterEvent(EventSystemEnums.ChatData, ChatCallBack);
        manifest.input.EditEnded += EndEditCallBack;
        EventSystemManager.RegisterEvent(EventSystemEnums.ClickFaceUI, ClickFaceCallBack);
    }

    protected override void UnRegister()
    {
        EventSystemManager.UnregisterEvent(EventSystemEnums.ChatData, ChatCallBack);
        manifest.input.EditEnded -= EndEditCallBack;
        EventSystemManager.UnregisterEvent(EventSystemEnums.ClickFaceUI, ClickFaceCallBack);
    }

    private static void Send(string text)
    {
        var args = NetworkParam.GetCustomParam();
        args.AddInt((int)ClientChat_ChildMsg.CHATTYPE_SCENE);
        args.AddInt(0);
        args.AddString(text);
        ChatModuleManager.SendToServerChat(args);
        args.Dispose();
    }

    private void ChatCallBack(EventSystemEnums eventType, NetworkParam? args)
    {
        if (args?.GetInt(0) == (int)ClientChat_ChildMsg.CHATTYPE_SCENE)
        {
            chatList = ChatModuleManager.GetSceneChatData();
            manifest.scrollview.Add();
            lastLineAt = Clock.Time;
        }
    }

    private void EndEditCallBack(string text)
    {
        GameParamManager.CancelHook();
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        Send(text);
        manifest.input.Value = "";
        Msg = "";
    }

    private void ClickFaceCallBack(EventSystemEnums eventType, NetworkParam? args)
    {
        Send(args?.GetParamString(0) ?? "");
        AudioManager.PlayAudio(SoundIds.ChatSent, PanelManager.uiCamera?.Transform);
    }

    private void ChatItemShow(LoopViewPoolCell cell, int index)
    {
        if (index < 0 || index >= chatList.Count)
        {
            return;
        }

        cell.Reset();
        var line = chatList[index];
        var color = ColorOf(line);
        if (EmoteCode.IsAlone(line.text))
        {
            cell.GetChild<SceneChatFaceCell>(FaceLine).SetFace($"<color=#{color}>{PlayerText.Shown(line.speakerName)}</color>:", faceCfgLoader?.GetPhoto(line.text) ?? "");
            return;
        }

        if (m_scene.GetPropInt(SceneProps.CloneState) == (int)CloneState.clone_state_gaming
            && GameParamManager.Instance.gameMode == GameParamManager.GameMode.Typical)
        {
            Mask(line);
        }

        cell.GetChild<SceneChatUICell>(TextLine).SetText($"<color=#{color}>{PlayerText.Shown(line.speakerName)}</color>:{line.text}");
    }

    private string ColorOf(ChatData line) => line.speaker == CHAT_SPEAKER.ROLE ? OwnColor : line.camp switch
    {
        (int)PlayerCamp.player_camp_seeker => miscellaneousCfgLoader?.GetValue(4)?.Item ?? PlainColor,
        (int)PlayerCamp.player_camp_hider => miscellaneousCfgLoader?.GetValue(5)?.Item ?? PlainColor,
        (int)PlayerCamp.player_camp_mutant => miscellaneousCfgLoader?.GetValue(6)?.Item ?? PlainColor,
        _ => PlainColor,
    };

    /// <summary>In the seeking phase a camp reads only its own side; the line stays masked in the history.</summary>
    private void Mask(ChatData line)
    {
        var isHider = m_player?.GetPropInt(PlayerProps.RoomCamp) == (int)PlayerCamp.player_camp_hider;
        var hidden = isHider ? line.camp != (int)PlayerCamp.player_camp_hider : line.camp == (int)PlayerCamp.player_camp_hider;
        if (hidden)
        {
            line.text = languageChangeCfgLoader?.GetLanguage(Masked, GameParamManager._LanguageType) ?? Masked;
        }
    }
}
