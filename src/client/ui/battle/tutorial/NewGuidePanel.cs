/*
 * Runs the tutorial overlay's setup and its reactions to lesson events. Init caches the player,
 * tweens, images and chair that the other methods use, so it has to run before them; OnStart then
 * hides the hints and opens the player's seeker components. Register and UnRegister attach and
 * detach the same handlers, through which events reveal camera layers, start the countdown or turn
 * the seeker into a hider. OnUpdate checks each frame for a touch on the chair.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

/// <summary>
/// The overlay of the lesson. It shows hints, prompts, a countdown and a police character, and answers whether the player
/// has done what a hint asks; the order of the lesson is the business of the scene's <see cref="GuideLesson"/>.
/// </summary>
public sealed partial class NewGuidePanel : UIDesignBasic<NewGuidePanelManifest>
{
    public const string ChairName = "Office_ChairBlue";
    public const string HighlightName = PlayerEntity.OutlineName;

    private const int CatchEffect = 5000003;

    /// <summary>The overlay's look-and-tap area, behind all else: only a press that it takes can be a tap on the chair.</summary>
    private const string LookAreaName = "LookArea";
    private const string SkipName = "skip";

    private LanguageChangeCfgLoader? languageChangeCfgLoader;
    private bool isclick;
    private bool ishit;
    private bool islock;
    private bool isnextstep;
    private bool iscameraclick;
    private bool startCheck;
    private SimpleTween? smallTween;
    private SimpleTween? alphaTween;
    private SimpleTween? bigTween;
    private Transform? m_hide;
    private PlayerEntity? m_player;
    private PlayerInputCompoment? inputCompoment;
    private Material? outlineMat;
    private SImage? m_simg;
    private Routine? countdown;
    private TouchCompoment? lookArea;

    /// <summary>False while the small hint is animating.</summary>
    public bool IsFinish { get; private set; } = true;

    public bool IsClick => isclick;

    protected override void Init()
    {
        languageChangeCfgLoader = ConfigManager.GetCustomParam<LanguageChangeCfgLoader>();
        smallTween = manifest.smllhint.GetComponent<SimpleTween>();
        alphaTween = manifest.bighint.GetComponent<SimpleTween>();
        bigTween = manifest.bighint.ChildCount > 0 ? manifest.bighint.GetChild(0).GetComponent<SimpleTween>() : null;
        // The player is looked up here and kept. If there is no main player at this moment, both
        // fields stay null and the role changes below do nothing.
        m_player = EntityManager.NetobjMainPlayer;
        inputCompoment = m_player?.GetCompoment<PlayerInputCompoment>();
        m_simg = manifest.smllhint.ChildCount > 0 ? manifest.smllhint.GetChild(0).GetComponent<SImage>() : null;
        // An image on the first child wins; the hint's own image serves when there is no child or
        // the child has none.
        m_simg ??= manifest.smllhint.GetComponent<SImage>();
        manifest.smllhint.GetComponent<UIFollowTarget>()?.range = (RectTransform)cacheTransform;
        manifest.catchhint.GetComponent<UIFollowTarget>()?.range = (RectTransform)cacheTransform;
        if (manifest.smllhint.GetComponent<GuideBubbleFit>() is { } fit)
        {
            fit.tip = manifest.tip.GetComponent<Text>();
            // The bubble must not cover these controls. The joystick is represented by its parent
            // when it has one, and the skip button joins the array only if the panel contains it.
            Transform[] controls = [manifest.leftjoy.Parent ?? manifest.leftjoy, manifest.leftdrag, manifest.rightdrag, manifest.locktra];
            fit.keepClear = cacheTransform.Find(SkipName) is { } skip ? [.. controls, skip] : controls;
        }
        m_hide = SceneObject.Find(ChairName)?.Transform;
        lookArea = cacheTransform.Find(LookAreaName)?.GetComponent<TouchCompoment>();
        // Created once: if Init runs again, the existing material is kept.
        outlineMat ??= ChairGlow(OutlineMaterials.Load(HighlightName, width: 0.01f));
    }

    protected override void OnStart()
    {
        foreach (var hidden in (Transform[])[manifest.smllhint, manifest.bighint, manifest.hptra, manifest.tip, manifest.locktra,
            manifest.camera, manifest.left, manifest.right, manifest.catchhint, manifest.steptra])
        {
            SetActive(hidden, false);
        }

        EnableCaptorCompoment();
    }

    protected override void Register()
    {
        // Needs smallTween from Init. Each handler added here must be removed in UnRegister, or it
        // would still be called after the panel stops listening.
        Listen(true);
        if (smallTween is not null)
        {
            smallTween.OnBegin += SmallTweenBegins;
            smallTween.onFinish += SmallTweenEnds;
        }
    }

    protected override void UnRegister()
    {
        Listen(false);
        if (smallTween is not null)
        {
            smallTween.OnBegin -= SmallTweenBegins;
            smallTween.onFinish -= SmallTweenEnds;
        }
    }

    /// <summary>What the lesson's screen hears while it is open: one list, for starting and for stopping.</summary>
    private void Listen(bool on)
    {
        EventSystemManager.Listen(on, EventSystemEnums.ShowGuideModel, ShowGuideModelCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.ChangeGuideModel, ChangeGuideModelCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.ShowGuideTime, ShowGuideTimeCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.GuideModelCatched, GuideModelCatchedCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.CreateGuidePolice, CreateGuidePoliceCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.GuidePoliceMove, GuidePoliceMoveCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.GuideRotateComplete, GuideRotateCompleteCallBack);
    }

    protected override void OnUpdate() => CheckTouchOnChair();

    /// <summary>The player starts as a seeker.</summary>
    public void EnableCaptorCompoment()
    {
        m_player?.OpenComponent<EntityMoveCompoment>();
        m_player?.OpenComponent<CaptorsCompoment>();
        m_player?.SetCamer(CameraCompomentType.Captors);
    }

    /// <summary>
    /// These two handlers bracket the small hint's animation. With no smallTween they are never
    /// attached, so they cannot leave IsFinish at false.
    /// </summary>
    private void SmallTweenBegins() => IsFinish = false;

    private void SmallTweenEnds() => IsFinish = true;

    /// <summary>
    /// Falls back to the key itself when the loader is missing or has no text for it, so the result
    /// is never null.
    /// </summary>
    private string Text(string key) => languageChangeCfgLoader?.GetLanguage(key, GameParamManager._LanguageType) ?? key;

    private static Camera? MainCamera => SceneManager.mainCamera;

    private static void ShowLayer(string layer, bool shown)
    {
        if (MainCamera is { } camera)
        {
            // Only the named layer's bits change. With a mask of 0101 and a layer of 0010, showing
            // gives 0111 and hiding gives 0101 again.
            camera.CullingMask = shown ? camera.CullingMask | Layers.Mask(layer) : camera.CullingMask & ~Layers.Mask(layer);
        }
    }

    private void ShowGuideModelCallBack(EventSystemEnums type, NetworkParam? args)
    {
        // The event's first parameter names the layer to reveal; without arguments or a name the
        // camera's mask stays as it is.
        if (args?.GetParamString(0) is { } layer)
        {
            ShowLayer(layer, true);
        }
    }

    /// <summary>The seeker becomes a hider, and the chair that it is to become lights up.</summary>
    private void ChangeGuideModelCallBack(EventSystemEnums type, NetworkParam? args)
    {
        // Checked before anything changes, so a player without an input component stays wholly a
        // seeker instead of being half converted.
        if (inputCompoment is null)
        {
            return;
        }

        inputCompoment.isThirdCam = true;
        SetActive(manifest.camera, false);
        // Only the seeker's component is removed; the EntityMoveCompoment opened in
        // EnableCaptorCompoment is not touched here. The camera is switched before its operation
        // state is changed below.
        m_player?.RemoveCompoment<CaptorsCompoment>();
        m_player?.SetCamer(CameraCompomentType.Hider);

        // The hider's camera takes over the view where the seeker left it, still looking at the chair.
        m_player?.GetCompoment<CameraCompoment>()?.ChangeOperationState(OperationState.ChangeDir);
        m_player?.OpenComponent<HiderCompoment>();
        ShowLayer(LayerNames.GuideModel, true);
        AddOutLine(m_hide);
    }

    private void ShowGuideTimeCallBack(EventSystemEnums type, NetworkParam? args)
    {
        // A repeated event during a running countdown is ignored, so two routines never run at
        // once through this handler. Once the routine is done, the next event starts a new one.
        if (countdown is { IsDone: false })
        {
            return;
        }

        SetActive(manifest.timer, true);
        manifest.timer.GetComponent<SimpleTween>()?.Play();
        countdown = StartRoutine(CountDown());
    }

    private void GuideRotateCompleteCallBack(EventSystemEnums type, NetworkParam? args)
    {
        SetActive(manifest.left, false);
        SetActive(manifest.right, false);
    }
}
