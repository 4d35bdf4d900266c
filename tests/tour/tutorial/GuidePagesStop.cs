/*
 * Pictures the lobby's side pages in one signed-in session: the guide video and its leave box, the
 * ad-free offer before and after a purchase, and the tips page. Each page is closed before the
 * next button is clicked.
 */
using Stillhunt.Engine.Scene;
using static Stillhunt.Harness.ScriptedLobby;

namespace Stillhunt.Tour;

/// <summary>The lobby's guide video, its leave box, the ad-free offer before and during a period, and the tips page.</summary>
internal sealed class GuidePagesStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var game = new FrontDoor(photographer.Options);
        game.EnterLobby();

        game.Host.Click("lobby_guide");
        game.WaitFor("VideoGuidePanel");
        game.Host.Run(9);
        photographer.Take("VideoGuidePanel");
        game.Host.Click("closebtn");
        game.Host.Run(0.5f);
        photographer.Take("VideoGuidePanel-leave");
        game.Host.Click("LeaveVideo");
        game.Host.Run(0.5f);

        game.Host.ClickSprite("no_ads");
        game.WaitFor("AdsPanel");
        photographer.Take("AdsPanel");
        // The purchase is dated 3,600,000 ms, one hour, back and arrives while the panel is open,
        // so the second picture shows it updated in place.
        game.Server.Send(PlayerProperties(("BuyADSLastTime", Clock.UtcMilliseconds - 3_600_000)));
        game.Host.Run(1.5f);
        photographer.Take("AdsPanel-running");
        game.Host.Click("close");
        game.Host.Run(0.5f);

        game.Host.Click("lobby_strategy");
        game.WaitFor("StrategyPanel");
        photographer.Take("StrategyPanel");
    }
}
