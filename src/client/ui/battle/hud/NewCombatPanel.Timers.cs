/*
 * Runs the countdowns of a match and the sounds, banners and panels tied to them. TotalTime is
 * shared by them: it is worked out from the scene's end time and the server's clock, and
 * EnterGamingState hands it to the match clock, so it has to be up to date by then. That clock in
 * turn sets off the cues for the last 100, 30 and 10 seconds. RefreshTime works TotalTime out anew
 * and passes it to the timer of the phase that the scene is in.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class NewCombatPanel
{
    private const string TimerChild = "Timer";
    private const string ClassicLowLevelChild = "bg_ONLY_ClassicShow_Lv3";
    private const int LowLevel = 3;
    private const float BannerSeconds = 3;
    private const float LastTicks = 10;

    /// <summary>
    /// The inner call has already stored the raw value; this assignment replaces it with one that
    /// is never below 0, so -3 becomes 0.
    /// </summary>
    private void GetTotalTime() => TotalTime = Math.Max(0, GetCurTotalTime());

    /// <summary>
    /// Stores the value unclamped. The cast drops the fraction: 12,900 milliseconds left give 12.
    /// </summary>
    private int GetCurTotalTime() => TotalTime = SecondsLeftIn(m_scene);

    /// <summary>The whole seconds left in the scene's phase, which the clocks of the match show; below 0 once it is past.</summary>
    public static int SecondsLeftIn(NetworkObject scene) =>
        (int)((scene.GetPropLong(EndCloneTime) - RemoteSTimerManager.GetServerTime()) / 1000);

    private void EntertimeSecondHide(int total)
    {
        SetActive(manifest.campTimer, true);
        manifest.campTimer.SetTotalTime(
            total,
            onfinish: () => SetActive(manifest.campTimer, false),
            oninterval: () => AudioManager.PlayAudio(SoundIds.CampCountdown, mainPlayer?.Transform));
        manifest.campTimer.Play();
    }

    private void SetAudioTimer(int total)
    {
        manifest.audioTimer.SetTotalTime(total, onstart: Tick, oninterval: Tick);
        manifest.audioTimer.Play();
    }

    private static void Tick() => AudioManager.PlayAudio((int)GameAuidoType.Sence_Time_Count, InterfaceEar);

    private void SetSeekerState(int total) => StartBoxTimer(manifest.seeker_state, total);

    private void SetHideState(int total) => StartBoxTimer(manifest.hide_state, total);

    /// <summary>
    /// The box is shown even when it has no timer child. No finish action is given, so the box is
    /// not hidden here when the time runs out.
    /// </summary>
    private static void StartBoxTimer(Transform box, int total)
    {
        SetActive(box, true);
        if (box.Find(TimerChild)?.GetComponent<TimerCompoment>() is { } timer)
        {
            timer.SetTotalTime(total);
            timer.Play();
        }
    }

    private void EnterGamingState()
    {
        manifest.countdownTimer.Pause();
        SetActive(manifest.game_start, true);
        // Without a player the level is null, the comparison is false and the newcomer's part
        // stays hidden.
        var isNewcomer = m_player?.GetPropInt(Level) <= LowLevel && Mode == GameParamManager.GameMode.Typical;
        SetActive(manifest.game_start.Transform, ClassicLowLevelChild, isNewcomer);
        manifest.game_start.SetTotalTime(GameInfoHintTime, onfinish: () => SetActive(manifest.game_start, false));
        manifest.game_start.Play();

        var clock = manifest.cloneTimer;
        clock.SetTotalTime(TotalTime, onfinish: CloneTimerFinish);
        // The cue points are reckoned from CombatTotalTime, not from the TotalTime that the clock
        // was given. With a CombatTotalTime of 300 they would be 290, 200 and 270.
        clock.AddTimeAction(CombatTotalTime - LastTicks, GameOverTimer);
        clock.AddTimeAction(CombatTotalTime - 100, Last100Call);
        clock.AddTimeAction(CombatTotalTime - 30, Last30Call);
        clock.Play();
        AudioManager.PlayAudio((int)GameAuidoType.Sence_GameStart, InterfaceEar);
    }

    /// <summary>
    /// The text is set before the timer plays, as its start action is what shows the banner.
    /// </summary>
    private void Last100Call()
    {
        SetText(OwnText(manifest.gametimer), Translate("last100s"));
        manifest.gametimer.SetTotalTime(
            BannerSeconds,
            onstart: () => SetActive(manifest.gametimer, true),
            onfinish: () => SetActive(manifest.gametimer, false));
        manifest.gametimer.Play();
        AudioManager.PlayAudio((int)GameAuidoType.Sence_Time_Hint, mainPlayer?.Transform);
    }

    private void Last30Call() => AudioManager.PlayAudio((int)GameAuidoType.Sence_Time_Hint, mainPlayer?.Transform);

    /// <summary>
    /// The first tick is played directly and the rest come from the interval action; a start action
    /// as in SetAudioTimer would double the first.
    /// </summary>
    private void GameOverTimer()
    {
        Tick();
        manifest.audioTimer.SetTotalTime(LastTicks, oninterval: Tick);
        manifest.audioTimer.Play();
    }

    /// <summary>Once the outcome is known the clock stands where the match ended, and no time cue or tick follows.</summary>
    private void StopTheClock()
    {
        manifest.cloneTimer.Zero();
        manifest.audioTimer.Zero();
        manifest.gametimer.Zero();
        // Hidden directly, so that a banner stopped partway through its three seconds does not
        // stay up.
        SetActive(manifest.gametimer, false);
    }

    private void CloneTimerFinish()
    {
        SetActive(manifest.cloneTimer, true);
        SetText(OwnText(manifest.cloneTimer), 0);
    }

    /// <summary>
    /// Opens the settlement panel with 1 for a win and 0 for a loss. Any camp but the hiders'
    /// counts with the seekers. A match state that names neither side gives null and opens nothing,
    /// whereas a loss is false, not null, and does open it.
    /// </summary>
    private void PrizeOnFinish()
    {
        var won = (matchstate)m_scene.GetPropInt(_MatchState) switch
        {
            matchstate.match_state_seeker => Camp != PlayerCamp.player_camp_hider,
            matchstate.match_state_hider => Camp == PlayerCamp.player_camp_hider,
            _ => (bool?)null,
        };
        if (won is { } side)
        {
            PanelManager.OpenUIDesignPanel(SettlePanelName, UILAYER.NORMAL, side ? 1 : 0);
        }
    }

    /// <summary>After the application was in the background, the clock of the running phase is set right again.</summary>
    private void RefreshTime(EventSystemEnums eventType, NetworkParam? args)
    {
        // Unclamped, so the value is below 0 when the phase ended in the meantime.
        GetCurTotalTime();
        // While hiding, each camp has its own box with its own timer, so the camp decides. Another
        // state or camp, or a box without a timer, gives null and nothing is refreshed.
        var timer = (CloneState)m_scene.GetPropInt(_CloneState) switch
        {
            CloneState.clone_state_gaming => manifest.cloneTimer,
            CloneState.clone_state_hiding => Camp switch
            {
                PlayerCamp.player_camp_seeker => manifest.seeker_state.Find(TimerChild)?.GetComponent<TimerCompoment>(),
                PlayerCamp.player_camp_hider => manifest.hide_state.Find(TimerChild)?.GetComponent<TimerCompoment>(),
                _ => null,
            },
            CloneState.clone_state_camp => manifest.campTimer,
            _ => null,
        };
        timer?.RefreshTotalTime(TotalTime);
    }

    /// <summary>
    /// The request to come back is sent only when the countdown finishes; the change of role waits
    /// for HiderReliveCallBack.
    /// </summary>
    private void HiderReliveTimer()
    {
        SetActive(manifest.deadTimer, true);
        manifest.deadTimer.SetTotalTime(
            ReliveTime,
            onstart: () => SetActive(manifest.deadTimer, true),
            onfinish: () =>
            {
                NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_HIDER_RELIVE);
                SetActive(manifest.deadTimer, false);
            });
        manifest.deadTimer.Play();
    }

    /// <summary>
    /// Argument 1 is the entity that came back. The hiding box goes whoever that is, but only the
    /// player's own return swaps the hider's controls for the captor's.
    /// </summary>
    private void HiderReliveCallBack(S2CMsgEnum type, NetworkParam args)
    {
        SetActive(manifest.hide_state, false);
        if (args.GetLong(1) == m_player?.EntityID)
        {
            DisableHiderComponent();
            EnableCaptorCompoment();
        }
    }
}
