/*
 * Writes one log line for each event it hears, and on Closed runs the reload it was given, which
 * ADVManager points at the load method of the same placement.
 */
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.Startup;

/// <summary>Logs the life of an interstitial, and loads the next one when it closes.</summary>
internal class InterstitalCallback(Action reload, string unit = "InterstitialAd") : IAdvertListener
{
    public void Hear(AdvertEvent happening, string placementId, string code, string message)
    {
        var name = happening switch
        {
            AdvertEvent.Loaded => "Load",
            AdvertEvent.LoadFailed => "LoadFail",
            AdvertEvent.Shown => "Show",
            AdvertEvent.ShowFailed => "FailedToShow",
            AdvertEvent.VideoStarted => "StartPlayingVideo",
            AdvertEvent.VideoEnded => "EndPlayingVideo",
            AdvertEvent.VideoFailed => "FailedToPlayVideo",
            AdvertEvent.Clicked => "Click",
            AdvertEvent.Closed => "Close",
            _ => happening.ToString(),
        };

        var reason = happening is AdvertEvent.LoadFailed or AdvertEvent.VideoFailed ? $"--code:{code}--msg:{message}" : "";
        // With the unit IAd, a close logs as "Developer callback onIAdClose :" and the placement
        // id.
        Log.Info($"Developer callback on{unit}{name} :{placementId}{reason}");
        // Only a close reloads; after LoadFailed the next load waits for a show request.
        if (happening == AdvertEvent.Closed)
        {
            reload();
        }
    }
}
