/*
 * Brings the display in line with the phase of the match and the camp of the player. A change of
 * the scene's state property reaches CloneStateCallBack, which passes it to SetCloneStateInfo;
 * that reads the phase and calls one Enter method for it. The Enter methods open or hide panels,
 * start the clocks, choose which player layers the camera draws and open the components of the
 * player's camp. Hiding and gaming work as a pair, since gaming brings back the entities and
 * layers that hiding took out of sight. A phase may also be the first one the panel meets, so the
 * later ones open what an earlier one would have opened.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class NewCombatPanel
{
    private const string MatchWaitPanel = "MatchWaitPanel";
    private const string DualTouchPanelName = nameof(DualTouchPanel);
    private const string SceneChatUIPanelName = nameof(SceneChatUIPanel);
    private const string MapPanelName = nameof(MapPanel);
    private const string ModelTopPanelName = nameof(ModelTopPanel);
    private const string FaceUIPanelName = nameof(FaceUIPanel);
    private const string SettlePanelName = nameof(SettlePanel);

    /// <summary>
    /// Both player layers in one mask, so that the camera hides and shows the main player together
    /// with the others.
    /// </summary>
    private static readonly int PlayerLayers = Layers.Mask(LayerNames.Player, LayerNames.MainPlayer);

    /// <summary>
    /// Read from the property at each use, so a change of camp during the match is seen at once;
    /// without a player object it is the camp of value 0.
    /// </summary>
    private PlayerCamp Camp => (PlayerCamp)(m_player?.GetPropInt(RoomCamp) ?? 0);

    /// <summary>Does what a phase asks of the display; the phase is read from the object each time, never kept.</summary>
    private void SetCloneStateInfo(NetworkObject obj, string propName, bool isstart)
    {
        // Done before the phase is looked at, so the free camera gets the main camera's present
        // pose in each phase, waiting included. The field is assigned even when the component is
        // missing and then holds null.
        if ((cameraCompoment_Two = mainPlayer?.GetCompoment<CameraCompoment_Two>()) is { } free && SceneManager.mainCamera is { } camera)
        {
            free.InitCam(camera.Transform.Position, camera.Transform.Rotation);
        }

        var phase = obj.GetPropInt(propName);
        // Waiting leaves early: it reads its time in EnterWaiting and must not reach the steps
        // below, which belong to a running match.
        if (phase == (int)CloneState.clone_state_wait)
        {
            EnterWaiting();
            return;
        }

        if (isstart)
        {
            GetCurTotalTime();
            // CloneStateCallBack raises this event only when the property changes, so a value that
            // is already 1 at the start has to be announced here.
            if (m_scene.GetPropInt(HiderNoVirus) == 1)
            {
                EventSystemManager.RaiseEvent(EventSystemEnums.Last60Sec);
            }
        }
        else
        {
            GetTotalTime();
        }

        // Relies on the numeric order of CloneState: the icon shows in hiding and in each phase
        // with a higher value.
        if (phase >= (int)CloneState.clone_state_hiding)
        {
            SetActive(manifest.p_icon, true);
        }

        switch ((CloneState)phase)
        {
            case CloneState.clone_state_camp:
                EnterCamp();
                break;
            case CloneState.clone_state_hiding:
                EnterHiding();
                break;
            case CloneState.clone_state_gaming:
                EnterGaming();
                break;
            case CloneState.clone_state_prize:
                EnterPrize();
                break;
        }
    }

    /// <summary>
    /// The match panels are hidden, not destroyed, and the player layers leave the camera's mask
    /// until a camp's phase puts them back.
    /// </summary>
    private void EnterWaiting()
    {
        GetTotalTime();
        SetActive(manifest.topTra, false);
        PanelManager.OpenUIDesignPanel(MatchWaitPanel);
        PanelManager.HidePanel(MapPanelName);
        PanelManager.HidePanel(DualTouchPanelName);
        PanelManager.HidePanel(SceneChatUIPanelName);
        CullPlayerLayers();
    }

    /// <summary>
    /// Undoes the waiting display: the wait panel is destroyed, the match panels come up and the
    /// top bar returns. The player layers stay culled, so players are not drawn while the camps are
    /// dealt.
    /// </summary>
    private void EnterCamp()
    {
        SetActive(manifest.topTra, true);
        PanelManager.DestroyPanel(MatchWaitPanel);
        PanelManager.OpenUIDesignPanel(DualTouchPanelName);
        PanelManager.OpenUIDesignPanel(SceneChatUIPanelName);
        PanelManager.ShowPanel(MapPanelName);
        SetActive(manifest.mode, true);
        if (PanelManager.IsOpen(FaceUIPanelName))
        {
            PanelManager.ClosePanel(FaceUIPanelName);
        }

        StopCameraAnimator();
        // Comes before the two calls below, which take TotalTime for the clock and the sound.
        GetTotalTime();
        EntertimeSecondHide(TotalTime);
        SetAudioTimer(TotalTime);
        CullPlayerLayers();
    }

    private void EnterHiding()
    {
        GetTotalTime();
        SetAudioTimer(TotalTime);
        // The panels are normally open since the camp phase; the check serves a display that
        // starts in this phase.
        OpenUnlessOpen(DualTouchPanelName);
        OpenUnlessOpen(SceneChatUIPanelName);
        SetActive(manifest.mode, true);
        StopCameraAnimator();
        OpenPlates();
        // A seeker gets the waiting state and a camera that draws no players, so it cannot watch
        // the hiders hide. The hint comes last because it needs the touch panel, which was opened
        // above.
        if (Camp == PlayerCamp.player_camp_seeker)
        {
            inputCompoment?.Reset();
            SetSeekerState(TotalTime);
            CullPlayerLayers();
            PanelManager.GetPanel<DualTouchPanel>(DualTouchPanelName)?.ShowHint();
        }
        else if (Camp == PlayerCamp.player_camp_hider)
        {
            inputCompoment?.Reset();
            SetHideState(TotalTime);
            EnableHiderCompoment();
            // For a hider the seekers are hidden one by one, because its camera must draw the
            // player layers again for it to see itself and the other hiders.
            ForEachSeeker(static seeker => seeker.Hide_Entity());
            SetBaffleTransparent(mainPlayer);
            ShowPlayerLayers();
        }

        // Runs for both camps, and everyone who is not a hider is switched off, mutants included.
        // EnterGaming switches them on with the same test, so the two conditions must stay alike.
        ForEachOtherPlayer(static (entity, isHider) =>
        {
            if (!isHider)
            {
                entity.SceneObject.SetActive(false);
            }

            entity.OpenComponent<PaintComponent>();
        });
    }

    private void EnterGaming()
    {
        ForEachOtherPlayer(static (entity, isHider) =>
        {
            if (!isHider)
            {
                entity.SceneObject.SetActive(true);
            }

            entity.OpenComponent<PaintComponent>();
        });
        camera_animator?.Enabled = false;
        EnterGamingState();
        OpenUnlessOpen(DualTouchPanelName);
        OpenUnlessOpen(SceneChatUIPanelName);
        // Plates opened in the hiding phase are kept; a display that starts in this phase opens
        // them here.
        if (!PanelManager.IsOpen(ModelTopPanelName))
        {
            OpenPlates();
        }

        SetActive(manifest.mode, true);
        doorAnimator?.Enabled = true;
        if (Camp == PlayerCamp.player_camp_seeker)
        {
            SetActive(manifest.seeker_state, false);
            EnableCaptorCompoment();
            // Puts back the layers that were culled while the seeker waited; without this it would
            // search a scene with no players drawn.
            ShowPlayerLayers();
            SetBaffleTransparent(mainPlayer);
        }
        else if (Camp == PlayerCamp.player_camp_hider)
        {
            SetActive(manifest.hide_state, false);
            EnableHiderCompoment();
            // Takes back the Hide_Entity calls of the hiding phase.
            ForEachSeeker(static seeker => seeker.Show_Entity());
            SetBaffleTransparent(mainPlayer);
        }
    }

    /// <summary>
    /// Stops what belongs to play, namely the music, the aim check, the clock and the out notice,
    /// before the result is shown. The banner follows the match state.
    /// </summary>
    private void EnterPrize()
    {
        StopCameraAnimator();
        AudioManager.Find((int)GameAuidoType.Sence_BGmusic)?.Stop();
        mainPlayer?.GetCompoment<CheckOutLineComponent>()?.Reset();
        StopTheClock();
        SetActive(manifest.dead_tip, false);
        var banner = (matchstate)m_scene.GetPropInt(_MatchState) switch
        {
            matchstate.match_state_seeker => manifest.catch_win,
            matchstate.match_state_hider => manifest.escape_win,
            _ => null,
        };
        // A match state that names neither winner shows no banner and starts no timer, so
        // PrizeOnFinish does not run from here.
        if (banner is not null)
        {
            SetActive(banner, true);
            manifest.commonTimer.SetTotalTime(SettleTime, onfinish: PrizeOnFinish);
            manifest.commonTimer.Play();
        }
    }

    /// <summary>The plates lie under every control, so that a plate never covers a button or a hint.</summary>
    private static void OpenPlates() => PanelManager.OpenUIDesignPanel(ModelTopPanelName, UILAYER.LOW);

    /// <summary>
    /// Leaves an open panel as it is, so that a phase can ask for a panel without opening it a
    /// second time.
    /// </summary>
    private static void OpenUnlessOpen(string name)
    {
        if (!PanelManager.IsOpen(name))
        {
            PanelManager.OpenUIDesignPanel(name);
        }
    }

    private void StopCameraAnimator()
    {
        if (camera_animator is { Enabled: true })
        {
            camera_animator.Enabled = false;
        }
    }

    /// <summary>
    /// Compares with the seeker camp alone, so mutants are passed over. The main player is not left
    /// out, but the callers here run only when it is a hider.
    /// </summary>
    private static void ForEachSeeker(Action<BasicEntity> act)
    {
        foreach (var entity in EntityManager.entityMap.Values)
        {
            if (entity.EntityNetobj.GetPropInt(RoomCamp) == (int)PlayerCamp.player_camp_seeker)
            {
                act(entity);
            }
        }
    }

    /// <summary>Every entity of the server's table but the main player, with whether it is a hider.</summary>
    private static void ForEachOtherPlayer(Action<BasicEntity, bool> act)
    {
        foreach (var entity in EntityManager.entityMap.Values)
        {
            if (!EntityManager.IsMainPlayer(entity))
            {
                act(entity, entity.EntityNetobj.GetPropInt(RoomCamp) == (int)PlayerCamp.player_camp_hider);
            }
        }
    }

    /// <summary>
    /// Clears only the two player bits and leaves the other layers as they were: if the players had
    /// bits 3 and 6, a mask of 1111111 would become 0110111. ShowPlayerLayers sets the same bits
    /// again, and both do nothing without a main camera.
    /// </summary>
    private static void CullPlayerLayers() => SceneManager.mainCamera?.CullingMask &= ~PlayerLayers;

    private static void ShowPlayerLayers() => SceneManager.mainCamera?.CullingMask |= PlayerLayers;

    private static void SetBaffleTransparent(BasicEntity? entity)
    {
        if (entity is null)
        {
            Log.Error("entity is null.........");
            return;
        }

        // Hiding and gaming both call this, so the component is added only when the camera has
        // none; the target is set at that moment and later calls do not change it.
        if (SceneManager.mainCamera is { } camera && camera.GetComponent<TransparentControl>() is null)
        {
            camera.SceneObject.AddComponent<TransparentControl>().SetTarget(entity, entity.BoundSize.Y);
        }
    }

    /// <summary>
    /// Gives the main player what a seeker plays with: paint, camera, captor component, outline and
    /// the aim check, which is switched on last.
    /// </summary>
    private void EnableCaptorCompoment()
    {
        if (mainPlayer is not { } player)
        {
            return;
        }

        // In the Typical mode a dead player gets the out notice and the death camera and none of
        // the components below; in other modes death does not stop the setup.
        if (Mode == GameParamManager.GameMode.Typical && player.EntityDead)
        {
            ShowOut();
            player.SetCamer(CameraCompomentType.Die);
            return;
        }

        player.OpenComponent<PaintComponent>();
        player.SetCamer(CameraCompomentType.Captors);
        player.OpenComponent<CaptorsCompoment>();
        // The outline component is reused when the object already has one, so repeated calls do
        // not stack a second.
        var outline = player.SceneObject.GetComponent<OutLineComponent>() ?? player.SceneObject.AddComponent<OutLineComponent>();
        var check = player.OpenComponent<CheckOutLineComponent>();
        outline.RefreshColor();
        check.SetEnableCheck(true);
    }

    private void EnableHiderCompoment()
    {
        if (mainPlayer is not { } player)
        {
            return;
        }

        if (Mode == GameParamManager.GameMode.Typical && player.EntityDead)
        {
            player.SetCamer(CameraCompomentType.Die);
            ShowOut();
            return;
        }

        // A missing player object also counts as locked, because null differs from 0.
        var isLocked = m_player?.GetPropInt(_lockState) != 0;
        player.OpenComponent<PaintComponent>();
        if (!isLocked)
        {
            player.SetCamer(CameraCompomentType.Hider);
        }

        // Opened for a locked hider too; the lock only holds back the hider camera, the aim check
        // and the outline.
        player.OpenComponent<HiderCompoment>();
        if (player.SceneObject.GetComponent<OutLineComponent>() is null)
        {
            player.SceneObject.AddComponent<OutLineComponent>();
        }

        var check = player.OpenComponent<CheckOutLineComponent>();
        if (!isLocked)
        {
            check.SetEnableCheck(true);
            player.AddOutLine(PlayerEntity.OutlineName);
        }
    }

    private void DisableHiderComponent()
    {
        mainPlayer?.RemoveCompoment<HiderCompoment>();
        mainPlayer?.RemoveCompoment<CheckOutLineComponent>();
    }

    private void CloneStateCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        switch (propName)
        {
            case _CloneState:
                // This is a change during the match, so SetCloneStateInfo takes the full phase
                // time and leaves the Last60Sec event to the HiderNoVirus case below.
                SetCloneStateInfo(obj, propName, isstart: false);
                break;
            case HiderNumber:
                // SetCampNum writes all three counts again, while the tween plays only on the
                // count that changed.
                SetCampNum();
                manifest.hidertween.Play();
                break;
            case SeekerNumber:
                SetCampNum();
                manifest.seekertween.Play();
                break;
            case AliveMutantNum:
                SetCampNum();
                manifest.mutantween.Play();
                break;
            case HiderNoVirus when newValue.GetInt() == 1:
                EventSystemManager.RaiseEvent(EventSystemEnums.Last60Sec);
                break;
        }
    }
}
