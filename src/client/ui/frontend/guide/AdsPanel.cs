/*
 * Shows either a buy button or a countdown, depending on whether an advert-free period is running.
 * CountDown makes that choice when the panel starts and again when the purchase time on the player
 * changes, then hands the ticking to the timer. The timer calls ShowLeft as it runs and ShowBuying
 * at its end. Buying only sends a request; the panel switches over when the changed property
 * arrives.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>Sells a period without interstitial adverts, and counts down the one that is running.</summary>
public sealed class AdsPanel : UIDesignBasic<AdsPanelManifest>
{
    private NetworkObject? m_player;
    private TimerCompoment? m_TimerCompoment;
    private int removeAd_interval_time;
    /// <summary>
    /// In whole seconds, although the player property holds milliseconds.
    /// </summary>
    private long buyADSLastTime;
    /// <summary>
    /// The seconds left when CountDown last ran; it stays fixed while ShowLeft scales it by the
    /// timer's share.
    /// </summary>
    private float countTime;
    private long shownSeconds = -1;

    /// <summary>Hours, minutes and seconds, as the remaining time is shown everywhere.</summary>
    public static string SwitchTime(float seconds) => RemainingTime.Text((long)seconds);

    protected override void Init()
    {
        m_player = NetworkObjectManager.NetobjMainPlayer;
        m_TimerCompoment = GetComponent<TimerCompoment>();
        removeAd_interval_time = AdFreePeriod.LengthInSeconds;
    }

    protected override void OnStart() => CountDown();

    protected override void Register() => m_player?.RegisterNetobjPropChanged(PropCallBack);

    protected override void UnRegister() => m_player?.UnregisterNetobjPropChanged(PropCallBack);

    [Bindable]
    public void DetermineButtonClick(TriggerEventType kind, SceneObject control) =>
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_BUY_ADS_TIME);

    [Bindable]
    public void CloseAdsClick(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(AdsPanel));

    private void PropCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        if (propName == PlayerProps.BuyADSLastTime)
        {
            CountDown();
        }
    }

    private void CountDown()
    {
        // With no player the purchase time counts as 0. For example, a purchase at second 1,000, a
        // length of 3,600 and a server time of 2,800 leave 1,800 seconds.
        buyADSLastTime = (m_player?.GetPropLong(PlayerProps.BuyADSLastTime) ?? 0) / 1000;
        var left = buyADSLastTime + removeAd_interval_time - (RemoteSTimerManager.GetServerTime() / 1000);
        countTime = left;
        if (left <= 0)
        {
            ShowBuying();
            // Stops a countdown begun earlier, whose callbacks would otherwise go on.
            m_TimerCompoment?.Pause();
            return;
        }

        SetActive(manifest.Time, true);
        SetActive(manifest.button, false);
        // No real count is -1, so the ShowLeft call below writes the text at once instead of
        // waiting for the timer.
        shownSeconds = -1;
        ShowLeft(1);
        m_TimerCompoment?.SetTotalTime(left, onfinish: ShowBuying, onrun: ShowLeft, interval: 1);
        m_TimerCompoment?.Play();
    }

    /// <summary>The text is made again only when a whole second has gone, so the count costs nothing in between.</summary>
    private void ShowLeft(float share)
    {
        if (countTime <= 0)
        {
            ShowBuying();
            return;
        }

        // The share falls from 1 towards 0: with 1,800 seconds at the start, a share of 0.25 shows
        // 450.
        var seconds = (long)(countTime * share);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            SetText(manifest.Time, SwitchTime(seconds));
        }
    }

    private void ShowBuying()
    {
        SetActive(manifest.Time, false);
        SetActive(manifest.button, true);
    }
}
