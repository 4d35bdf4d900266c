using Stillhunt.Client.Config;
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Startup;

/// <summary>The bought period during which the player sees no interstitial adverts.</summary>
public static class AdFreePeriod
{
    /// <summary>Without its table row the period lasts nothing, so that a player who never bought one sees the same adverts.</summary>
    public static int LengthInSeconds => ConfigManager.GetCustomParam<AdvertVideoLoader>()?.GetValue(0)?.RemoveAd_interval_time ?? 0;

    /// <summary>Zero or less once the period has run out.</summary>
    public static long SecondsLeft(NetworkObject player) =>
        (player.GetPropLong(PlayerProps.BuyADSLastTime) / 1000) + LengthInSeconds - (RemoteSTimerManager.GetServerTime() / 1000);

    public static bool HasRunOut(NetworkObject player) => SecondsLeft(player) <= 0;
}
