namespace Stillhunt.Client.Startup;

/// <summary>What can happen to an advert.</summary>
public enum AdvertEvent
{
    Loaded,
    LoadFailed,
    Shown,
    ShowFailed,
    VideoStarted,
    VideoEnded,
    VideoFailed,
    Clicked,
    Rewarded,
    Closed,
}
