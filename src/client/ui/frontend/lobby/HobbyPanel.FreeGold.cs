/*
 * Runs the free-gold box, which either counts down to the next rewarded advert or says that one is
 * ready. FindFreeGoldParts must run first, in Init, since the other methods write to the parts it
 * finds. OpenAdv reads the due time afresh and then starts the timer or calls FreeGoldDue. The
 * timer feeds ShowFreeGoldLeft and ends in FreeGoldDue, while ShowAdv leads on to the video.
 */
using System.Globalization;
using Stillhunt.Client.Config;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class HobbyPanel
{
    private const string Block = "block";
    private const string CountTime = "countTime";
    private const string Ready = "free_gold_ready";
    private const string Later = "free_gold_later";
    private const string Amount = "amount";
    private const string AmountText = "free_gold_amount";

    /// <summary>
    /// Server time in milliseconds, while avCountTime below is in whole seconds.
    /// </summary>
    private long lookAVNextTime;
    private long avCountTime;
    private Transform? block;
    private Text? countTime;
    /// <summary>
    /// The second now on screen; -1 matches none and forces the text to be written again, which
    /// LanguageCallBack uses too.
    /// </summary>
    private long shownSecondsLeft = -1;
    /// <summary>
    /// Tells LanguageCallBack to rewrite the ready text, which no timer call would refresh.
    /// </summary>
    private bool isFreeGoldDue;

    private TimerCompoment? FreeGoldTimer => manifest.freeGoldCoin.GetComponent<TimerCompoment>();

    /// <summary>Opens the free-gold box, counting down while the next advert is not yet due.</summary>
    [Bindable]
    public void OpenAdv(TriggerEventType kind, SceneObject control)
    {
        ReadFreeGoldTime();
        shownSecondsLeft = -1;
        // Less than a full second counts as due, because avCountTime would round down to 0. With
        // 2,500 ms left the box counts from 2; with 999 ms it is ready.
        if (lookAVNextTime - RemoteSTimerManager.GetServerTime() >= 1000)
        {
            isFreeGoldDue = false;
            SetActive(block, true);
            FreeGoldTimer?.SetTotalTime(avCountTime, onfinish: FreeGoldDue, onrun: ShowFreeGoldLeft, interval: 1);
            FreeGoldTimer?.Play();
        }
        else
        {
            FreeGoldDue();
            // Stops a countdown left from an earlier opening, which could write over the ready
            // text.
            FreeGoldTimer?.Pause();
        }

        SetActive(manifest.freeGoldCoin, true);
    }

    /// <summary>Shows the rewarded video, whose reward the advert manager claims.</summary>
    [Bindable]
    public void ShowAdv(TriggerEventType kind, SceneObject control)
    {
        SetActive(manifest.freeGoldCoin, false);
        // The type is set before the video is shown, so that the advert manager knows which kind
        // is playing.
        ADVManager.Instance.SetAdvertType(AdvertType.FreeAdmission);
        ADVManager.Instance.ShowVideo();
    }

    [Bindable]
    public void CloseAdv(TriggerEventType kind, SceneObject control) => SetActive(manifest.freeGoldCoin, false);

    /// <summary>The box's cover and text lie somewhere within it.</summary>
    private void FindFreeGoldParts()
    {
        // Inactive parts are included, since the cover may be hidden at this moment. For each name
        // the first match wins.
        var parts = manifest.freeGoldCoin.GetComponentsInChildren<Transform>(includeInactive: true);
        block = Array.Find(parts, part => part.Name == Block);
        countTime = Array.Find(parts, part => part.Name == CountTime)?.GetComponent<Text>();
        SetText(Array.Find(parts, part => part.Name == Amount)?.GetComponent<Text>(), GameItemUtil.FormatStringByLanguage(GameItemUtil.Localize(AmountText), FreeGold.Amount.ToString(CultureInfo.InvariantCulture)));
    }

    private void ReadFreeGoldTime()
    {
        // Without a player the due time is 0, which lies in the past, so the box opens as ready.
        lookAVNextTime = m_player?.GetPropLong(PlayerProps.LookAVNextTime) ?? 0;
        avCountTime = (lookAVNextTime - RemoteSTimerManager.GetServerTime()) / 1000;
    }

    private void ShowFreeGoldLeft(float remaining)
    {
        // OnStart also refreshes avCountTime, so it can reach 0 or less outside OpenAdv; the box
        // then turns ready.
        if (avCountTime <= 0)
        {
            FreeGoldDue();
            return;
        }

        // The countdown calls every frame, but the words change once a second.
        var left = (long)(avCountTime * remaining);
        if (left != shownSecondsLeft)
        {
            shownSecondsLeft = left;
            SetText(countTime, GameItemUtil.FormatStringByLanguage(GameItemUtil.Localize(Later), RemainingTime.Text(left)));
        }
    }

    private void FreeGoldDue()
    {
        isFreeGoldDue = true;
        SetText(countTime, GameItemUtil.Localize(Ready));
        SetActive(block, false);
    }
}
