/*
 * Logs each event under a fixed name and passes two of them on to the manager: Rewarded makes it
 * claim whatever reward type it has recorded, and Closed makes it load again.
 */
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.Startup;

/// <summary>Claims the reward of a watched video, and loads the next one when it closes.</summary>
internal sealed class RewardVideoListener(ADVManager manager) : IAdvertListener
{
    public void Hear(AdvertEvent happening, string placementId, string code, string message)
    {
        Log.Info(happening switch
        {
            AdvertEvent.Loaded => "onRewardedVideoAdLoaded",
            AdvertEvent.LoadFailed => "onRewardedVideoAdLoadFail",
            AdvertEvent.Shown or AdvertEvent.VideoStarted => "onRewardedVideoAdPlayStart",
            AdvertEvent.VideoEnded => "onRewardedVideoAdPlayEnd",
            AdvertEvent.Clicked => "onRewardedVideoAdPlayClicked",
            AdvertEvent.Rewarded => "onReward",
            AdvertEvent.Closed => "onRewardedVideoAdPlayClosed",
            _ => "onRewardedVideoAdPlayFail",
        });

        // The claim hangs on Rewarded alone, so a video closed without it earns nothing but still
        // loads the next.
        if (happening == AdvertEvent.Rewarded)
        {
            manager.SendReward();
        }
        else if (happening == AdvertEvent.Closed)
        {
            manager.LoadVideo();
        }
    }
}
