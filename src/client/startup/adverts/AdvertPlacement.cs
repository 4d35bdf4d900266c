namespace Stillhunt.Client.Startup;

/// <summary>A place in the game for adverts: a rewarded video or else an interstitial.</summary>
public sealed record AdvertPlacement(string Id, bool IsRewarded);
