/*
 * Sells ad-free time for gold: the registered request checks the player's balance, then takes the
 * price and stamps the start of the period on the player's properties.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.Net;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    private const int AdFreePrice = 300;

    /// <summary>The day of the daily boards, in universal time.</summary>
    private DateOnly BoardDay => DateOnly.FromDateTime(DateTimeOffset.FromUnixTimeMilliseconds(Now).UtcDateTime);

    private void RegisterAdFreeTime() => On(C2SMsgEnum.CLIENT_CUSTOMMSG_BUY_ADS_TIME, (session, _) => BuyAdFreeTime(session));

    /// <summary>An ad-free period bought with gold; it starts now.</summary>
    private void BuyAdFreeTime(Session session)
    {
        var player = session.Player!;
        // Exactly 300 gold is enough and leaves 0; with 299 nothing is changed and only the
        // message goes out.
        if (player.GetInt(PlayerProps.GoldCoin) < AdFreePrice)
        {
            session.SendCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, SystemInfoKinds.Toast, NotEnoughGold);
            return;
        }

        player.Add(PlayerProps.GoldCoin, -AdFreePrice);
        player.Set(PlayerProps.HasBuyADS, 1);
        player.Set(PlayerProps.BuyADSLastTime, Now);
    }
}
