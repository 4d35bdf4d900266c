/*
 * Takes four pictures of the lobby in one signed-in game. The news, the advert time and the
 * console's answer are frames that the stop sends through the scripted server, and it waits until
 * the client shows or holds them before it goes on.
 */
using Stillhunt.Client.Net;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;
using static Stillhunt.Harness.ScriptedLobby;
using static Stillhunt.Harness.ServerFrames;

namespace Stillhunt.Tour;

/// <summary>The lobby with news in it, its free-gold box, the console and the mode choice.</summary>
internal sealed class LobbyStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var game = new FrontDoor(photographer.Options);
        game.EnterLobby();
        game.Server.Send(
            AddRows("friend_request_rec", 0, 1, false, 99L, "Bea", 4),
            Custom(91, "Bea", "Who wants to hide in the office?", 1.0, 1, "", 4));
        game.Host.WaitForThreads(() => game.Host.IsShown("Bea:"));
        game.Host.Run(1);
        photographer.Take("HobbyPanel");

        // 754,000 ms puts the next advert 12 minutes 34 seconds ahead.
        var nextAdvert = Clock.UtcMilliseconds + 754_000;
        game.Server.Send(PlayerProperties(("LookAVNextTime", nextAdvert)));
        game.Host.WaitForThreads(() => NetworkObjectManager.NetobjMainPlayer!.GetPropLong("LookAVNextTime") == nextAdvert);
        game.Host.Click("lobby_free_gold");
        game.Host.Run(0.5f);
        photographer.Take("HobbyPanel-free-gold");
        game.Host.Click("close");

        game.Host.PressKey(Key.Space);
        game.Host.Type("gold 500");
        game.Host.PressKey(Key.Enter);
        // The stop supplies the console's answer itself, and waits for its last line, so both
        // lines are there for the picture.
        game.Server.Send(Custom(13, 99, 0, "gold is now 500", "level is 7"));
        game.Host.WaitForThreads(() => game.Host.IsShown("level is 7"));
        game.Host.Run(1);
        photographer.Take("ChatPanel");
        game.Host.Click("close");

        game.Host.Click("lobby_start");
        game.WaitFor("SelectModePanel");
        photographer.Take("SelectModePanel");
    }
}
