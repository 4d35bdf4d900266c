using System.Collections;
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

/// <summary>
/// Runs the lesson of the tutorial scene, on whose scene it stands: it puts away what every battle scene opens, opens the
/// overlay and walks it through <see cref="Steps"/>. The end of the last step, or a confirmed skip, tells the server.
/// </summary>
public sealed class GuideLesson : Component
{
    public const string PanelName = "NewGuidePanel";
    public const string Chair = NewGuidePanel.ChairName;
    public const string ChairMark = "ChairMark";
    public const string HideMark = "effect3";
    public const string HidePoint = "HidePoint";
    public const string PoliceStart = "PoliceStart";
    public const string SkipSure = "SkipSure";

    /// <summary>The screens that the preload table opens for every battle scene; the lesson has its own.</summary>
    private static readonly string[] MatchPanels =
        ["NewCombatPanel", "MapPanel", "MatchWaitPanel", "DualTouchPanel", "SceneChatUIPanel", "ModelTopPanel", "FaceUIPanel"];

    private static readonly Wait SettleAfterCatch = Wait.Seconds(2);

    /// <summary>
    /// How near the middle of the hiding ring the player must come, in metres: as wide as the ring, and well wider than the
    /// hider's camera stands aside, so that a player who keeps the ring roughly in the middle of the view and walks on
    /// crosses it.
    /// </summary>
    public const float HideRingReach = 1.4f;

    private static readonly string HideRing = FormattableString.Invariant($"{HidePoint};{HideRingReach};{HideMark}");

    /// <summary>Where the view watches the seeker from: metres behind and above the player, and where it looks, toward the door.</summary>
    private const float WatchBack = 2.4f;
    private const float WatchHeight = 2.2f;
    private const float WatchAhead = 4;
    private const float TurnToDoorSeconds = 1;

    private bool isOver;

    /// <summary>
    /// The lesson, in order: move, look, find and hit the hidden chair, become it, hide, lock, and be caught: the seeker waits
    /// at the door, in view, while the clock counts down, as seekers do in a match, and then walks up to the player.
    /// </summary>
    public static IReadOnlyList<GuideStep> Steps { get; } =
    [
        new("welcome", p => p.ShowBigHintAndTips("guide_welcome;guide_welcome_tip"), p => p.IsClick, p => p.HideBigHintAndTips()),
        new("move", p => p.ShowSmallHint("arrow_down;guide_move;movestick;184,230;0"), p => p.IsMove(), CloseMove),
        new("look", p => p.ShowSmallHint("arrow_down;guide_look;rightdrag;184,60;0"), p => p.IsRotate(), CloseLook),
        new("find", ShowChair, p => p.CanEnterYiZiRange(Chair), CloseBubbleAndTip),
        new("hit", p => BubbleAndTip(p, "guide_hit", ChairMark), p => p.IsHitHider(), CloseBubbleAndTip),
        new("caught one", p => p.ShowBigHint("guide_found"), p => p.IsClick, BecomeHider),
        new("reach the chair", p => BubbleAndTip(p, "guide_reach", ChairMark), p => p.CanEnterHiderRange(Chair), CloseBubbleAndTip),
        new("become it", p => p.ShowSmallHintByEntity($"arrow_down;guide_become;{ChairMark};184,60;1"), p => p.IsNextStep(), BecomeChair),
        new("hide", p => BubbleAndTip(p, "guide_hide", HideMark), p => p.CanEnterHidePoint(HideRing), CloseBubbleAndTip),
        new("lock", ShowLock, p => p.IsLock(), CloseBubbleAndTip),
        new("police", SendPolice, p => p.Police is { IsComplete: true } && p.TimeLeft == 0, LetThePoliceIn),
        new("police walks", p => p.ShowTips("guide_police_walks"), p => p.PoliceAttack(HidePoint), p => p.HideTips()),
        new("caught", p => p.ShowBigHintAndTips("guide_caught;guide_caught_tip"), p => p.IsClick, p => p.HideBigHintAndTips()),
    ];

    /// <summary>The step that the lesson is at, for anyone who looks; null before it starts and after its end.</summary>
    public GuideStep? Current { get; private set; }

    protected override void OnCreate() => EventSystemManager.RegisterEvent(EventSystemEnums.MainUIReady, MainUIReadyCallBack);

    protected override void OnDestroyed() => EventSystemManager.UnregisterEvent(EventSystemEnums.MainUIReady, MainUIReadyCallBack);

    private void MainUIReadyCallBack(EventSystemEnums type, NetworkParam? args)
    {
        if (!NetworkObjectManager.IsGuideScene)
        {
            return;
        }

        PutAwayTheMatch();
        PanelManager.OpenUIDesignPanel(PanelName);
        if (PanelManager.GetPanel(PanelName) is not NewGuidePanel panel)
        {
            Log.Error("The lesson has no overlay, and lets the player go");
            Finish();
            return;
        }

        UIDesignBasic.SetButton(FindWithin(panel.cacheTransform, SkipSure), TriggerEventType.PointerClick, (_, _) => Finish());
        StartRoutine(Teach(panel));
    }

    /// <summary>
    /// A battle scene opens the match screens, and a scene that is no match gives the player the lobby's camera; the match
    /// screens also hide the players from the camera while they wait. The lesson wants none of that.
    /// </summary>
    private static void PutAwayTheMatch()
    {
        foreach (var name in MatchPanels)
        {
            PanelManager.DestroyPanel(name);
        }

        AudioManager.Find((int)GameAuidoType.Sence_BGmusic)?.Stop();
        EntityManager.NetobjMainPlayer?.RemoveCompoment<HobbyCameraComponent>();
        if (SceneManager.mainCamera is { } camera)
        {
            camera.CullingMask = (camera.CullingMask | Layers.Mask(LayerNames.Player, LayerNames.MainPlayer)) & ~Layers.Mask(LayerNames.GuideModel);
            KeepTheViewClear(camera);
        }
    }

    /// <summary>
    /// The match screens fade what covers the view; in the lesson the same is done for the chair that the player walks up
    /// to, which would otherwise stand hidden behind the player's own head.
    /// </summary>
    private static void KeepTheViewClear(Camera camera)
    {
        if (EntityManager.NetobjMainPlayer is { } player && camera.GetComponent<TransparentControl>() is null)
        {
            camera.SceneObject.AddComponent<TransparentControl>().SetTarget(player, player.BoundSize.Y);
        }
    }

    private IEnumerator Teach(NewGuidePanel panel)
    {
        foreach (var step in Steps)
        {
            Current = step;
            Log.Info($"The lesson's step: {step.Name}");
            step.Show(panel);
            if (step.Name == "police")
            {
                StartRoutine(WatchTheDoor());
            }

            while (!step.IsDone(panel))
            {
                if (step.Name == "become it")
                {
                    panel.ResetSwith();
                }

                yield return null;
            }

            // A bubble that is still growing or shrinking does not turn round, so the lesson waits for it on either side. A
            // player who has reached the place that a step walked to stops there meanwhile, rather than walking on past it.
            var stop = step.Name is "reach the chair" or "become it" or "hide";
            if (stop)
            {
                panel.ResetSwith();
            }

            yield return BubbleAtRest(panel, stop);
            step.Close(panel);
            yield return BubbleAtRest(panel, stop);

            if (step.Name == "police walks")
            {
                yield return SettleAfterCatch;
            }
        }

        Current = null;
        Finish();
    }

    private static IEnumerator BubbleAtRest(NewGuidePanel panel, bool stop = false)
    {
        while (!panel.CanNextGuide())
        {
            if (stop)
            {
                panel.ResetSwith();
            }

            yield return null;
        }
    }

    private void Finish()
    {
        if (!isOver)
        {
            isOver = true;
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GUIDE_COMPLETE);
        }
    }

    private static Transform? FindWithin(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if ((child.Name == name ? child : FindWithin(child, name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// A bubble over a thing of the scene loses its arrow while the thing is out of sight, so the same words stay on the tip
    /// line too, where the player reads what to look for.
    /// </summary>
    private static void BubbleAndTip(NewGuidePanel panel, string key, string target)
    {
        panel.ShowSmallHintByEntity($"arrow_down;{key};{target};184,60;0");
        panel.ShowTips(key);
    }

    /// <summary>The bubble over the lock flashes for a moment, its arrow on the button; the tip line keeps the words.</summary>
    private static void ShowLock(NewGuidePanel panel)
    {
        panel.ShowSmallHint($"arrow_down;guide_lock;lock;{panel.ArrowAbove("lock")}");
        panel.ShowTips("guide_lock");
    }

    private static void CloseBubbleAndTip(NewGuidePanel panel)
    {
        panel.CloseInteractionHint();
        panel.HideTips();
    }

    private static void CloseMove(NewGuidePanel panel)
    {
        panel.CloseInteractionHint();
        panel.HideDragPrompt(move: true);
    }

    private static void CloseLook(NewGuidePanel panel)
    {
        panel.CloseInteractionHint();
        panel.HideDragPrompt(move: false);
        EventSystemManager.RaiseEvent(EventSystemEnums.GuideRotateComplete);
    }

    /// <summary>A hider hides as a chair somewhere near; the bubble points at it once it is shown.</summary>
    private static void ShowChair(NewGuidePanel panel)
    {
        RaiseWithText(EventSystemEnums.ShowGuideModel, LayerNames.GuideModel);
        BubbleAndTip(panel, "guide_find", ChairMark);
    }

    private static void BecomeHider(NewGuidePanel panel)
    {
        panel.HideBigHInt();
        EventSystemManager.RaiseEvent(EventSystemEnums.ChangeGuideModel);
    }

    /// <summary>The chair becomes the player's body: it rides along where the character stood, and the character is put away.</summary>
    private static void BecomeChair(NewGuidePanel panel)
    {
        panel.CloseInteractionHint();
        if (EntityManager.NetobjMainPlayer is not { } player || SceneObject.Find(Chair) is not { } chair)
        {
            return;
        }

        chair.Transform.SetParent(player.Transform, keepWorldPlacement: false);
        chair.Transform.LocalPosition = Vector3.Zero;
        chair.Transform.LocalRotation = Quaternion.Identity;
        player.EntityModel?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The seeker stands at the door while the clock counts down, and the view turns so that the player sees both the door
    /// and the chair that the player has become; the seeker will come to where the player really stands.
    /// </summary>
    private static void SendPolice(NewGuidePanel panel)
    {
        if (SceneObject.Find(Chair) is { } chair && TransformUtil.GetMeshRender(chair) is { } renderer)
        {
            TransformUtil.RemoveMaterial(renderer, NewGuidePanel.HighlightName);
        }

        if (EntityManager.NetobjMainPlayer is { } player && SceneObject.Find(HidePoint) is { } hidePoint)
        {
            hidePoint.Transform.Position = player.Position;
        }

        panel.CreatPolice(PoliceStart);
        EventSystemManager.RaiseEvent(EventSystemEnums.ShowGuideTime);
        panel.ShowTips("guide_police");
    }

    /// <summary>The clock has done its work and goes; the seeker sets off toward the player.</summary>
    private static void LetThePoliceIn(NewGuidePanel panel)
    {
        panel.manifest.timer.SceneObject.SetActive(false);
        RaiseWithText(EventSystemEnums.GuidePoliceMove, HidePoint);
    }

    /// <summary>
    /// Glides the free camera of the locked player to a place behind and above the player, looking toward the door, so
    /// that the seeker is in view from the door to the catch.
    /// </summary>
    private static IEnumerator WatchTheDoor()
    {
        if (EntityManager.NetobjMainPlayer is not { } player || SceneObject.Find(PoliceStart) is not { } door
            || SceneManager.mainCamera is not { } camera)
        {
            yield break;
        }

        var hider = player.Position;
        var toDoor = Vector3.Normalize((door.Transform.Position - hider) with { Y = 0 });
        var (toPosition, toRotation) = WatchPlace(hider, toDoor);
        var (fromPosition, fromRotation) = (camera.Transform.Position, camera.Transform.Rotation);
        for (var time = 0f; time < TurnToDoorSeconds; time += Clock.DeltaTime)
        {
            var along = Maths.Clamp01(time / TurnToDoorSeconds);
            along *= along * (3 - (2 * along));
            player.GetCompoment<CameraCompoment_Two>()?.InitCam(
                Vector3.Lerp(fromPosition, toPosition, along), Quaternion.Slerp(fromRotation, toRotation, along));
            yield return null;
        }

        player.GetCompoment<CameraCompoment_Two>()?.InitCam(toPosition, toRotation);
    }

    private static (Vector3 Position, Quaternion Rotation) WatchPlace(Vector3 hider, Vector3 toDoor)
    {
        var position = hider - (toDoor * WatchBack) + (Vector3.UnitY * WatchHeight);
        var lookAt = hider + (toDoor * WatchAhead);
        return (position, Rotations.Look(lookAt - position));
    }

    private static void RaiseWithText(EventSystemEnums type, string text)
    {
        var args = NetworkParam.GetCustomParam();
        args.AddString(text);
        EventSystemManager.RaiseEvent(type, args);
        args.Dispose();
    }
}
