/*
 * Runs three advert placements through the advertising service that GameEntry holds, so the game
 * must have been started there before this manager is created. Creating it initialises the service
 * and loads all three; a show request then plays a loaded advert, and the listener's Closed event
 * loads the next. For the rewarded video, SetAdvertType records what it is to earn, and the
 * listener calls SendReward once the service reports the reward.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Startup;

/// <summary>Keeps a rewarded video and two interstitials loaded, shows them, and asks the server for what a video earned.</summary>
public sealed class ADVManager : ComponentSingletonBase<ADVManager>
{
    /// <summary>
    /// Zero cannot stand for no day, because it is Sunday.
    /// </summary>
    private const int NoDay = -1;
    /// <summary>
    /// Adverts after a match start at level 3.
    /// </summary>
    private const int LastAdFreeLevel = 2;

    private static readonly AdvertPlacement m_VideoAppID = new("b1d7e93a48c0f5", IsRewarded: true);
    private static readonly AdvertPlacement m_InterAppID = new("b4e8a1c07d2f93", IsRewarded: false);
    private static readonly AdvertPlacement m_IAdAppID = new("b9c35e1f0a7d48", IsRewarded: false);
    private static readonly Dictionary<string, string> ExtraData = new() { ["UserId"] = "test_user_id" };

    private IAdvertListener? m_RewardVideoListener;
    private IAdvertListener? m_InterstitalCallback;
    private IAdvertListener? m_IAdCallback;

    public AdvertType ADVReward { get; private set; }

    /// <summary>The weekday (Sunday is 0) that the next video makes up for, or -1.</summary>
    public int SignClickIndex { get; set; } = NoDay;

    private static IAdvertService Service => GameEntry.Adverts;

    public void SetAdvertType(AdvertType reward) => ADVReward = reward;

    public void LoadVideo() => Load(m_VideoAppID, ref m_RewardVideoListener, () => new RewardVideoListener(this));

    public void LoadInterVide() => Load(m_InterAppID, ref m_InterstitalCallback, () => new InterstitalCallback(LoadInterVide));

    public void LoadIAdVideo() => Load(m_IAdAppID, ref m_IAdCallback, () => new IAdCallback(LoadIAdVideo));

    public void ShowVideo() => ShowOrLoad(m_VideoAppID, LoadVideo);

    public void ShowInterVide() => ShowOrLoad(m_InterAppID, LoadInterVide);

    public void ShowIAdVideo() => ShowOrLoad(m_IAdAppID, LoadIAdVideo);

    /// <summary>The interstitial on leaving a match, which beginners and buyers of the ad-free period are spared.</summary>
    public void ShowAfterMatchIfDue()
    {
        if (NetworkObjectManager.NetobjMainPlayer is { } player
            && player.GetPropInt(PlayerProps.Level) > LastAdFreeLevel && AdFreePeriod.HasRunOut(player))
        {
            ShowInterVide();
        }
    }

    /// <summary>The interstitial on opening the chat or the scoreboard, which buyers are spared.</summary>
    public void ShowBeforeWindowIfDue()
    {
        // Either mark of a purchase is enough to hold the advert back: a HasBuyADS above zero, or
        // time left in the period.
        if (NetworkObjectManager.NetobjMainPlayer is { } player
            && player.GetPropInt(PlayerProps.HasBuyADS) <= 0 && AdFreePeriod.HasRunOut(player))
        {
            ShowIAdVideo();
        }
    }

    /// <summary>
    /// Sends the claim that fits the recorded type, then clears the type, so a second call without
    /// a new SetAdvertType sends nothing.
    /// </summary>
    public void SendReward()
    {
        if (ADVReward == AdvertType.FreeAdmission)
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_ADVERT_PRIZE);
        }
        else if (ADVReward == AdvertType.Supplementary && SignClickIndex != NoDay)
        {
            // The day is used up with the claim, so the next make-up video needs SignClickIndex
            // set again.
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_SIGN_IN, SignClickIndex, 0);
            SignClickIndex = NoDay;
        }

        ADVReward = AdvertType.nullType;
    }

    protected override void OnCreateInstance()
    {
        InitSDK();
        LoadVideo();
        LoadInterVide();
        LoadIAdVideo();
    }

    private static void InitSDK() =>
        Service.Initialise(GameInfoManager.GetAttibute(ConfigKeys.AdvertAppId), GameInfoManager.GetAttibute(ConfigKeys.AdvertAppKey));

    private static void Load(AdvertPlacement placement, ref IAdvertListener? listener, Func<IAdvertListener> makeListener)
    {
        // The listener is made once, at the first load, and set before Load so that it can hear
        // how that load ends; later loads keep it.
        if (listener is null)
        {
            Service.SetListener(placement, listener = makeListener());
        }

        Service.Load(placement, ExtraData);
    }

    private static void ShowOrLoad(AdvertPlacement placement, Action load)
    {
        if (Service.IsReady(placement))
        {
            Service.Show(placement);
        }
        else
        {
            // Nothing is shown this time; the request only starts a load, which is also how a
            // placement gets going again after a failed one.
            load();
        }
    }
}
