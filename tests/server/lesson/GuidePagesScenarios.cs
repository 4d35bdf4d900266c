/*
 * Plays the lobby's side pages through the buttons a player would press: the guide video, the
 * ad-free purchase, the chat button's advert and the tips. Each scenario starts a game through
 * Pupil.Arrive or Lobby.Enter and disposes of it at its end. Between actions it waits for a panel,
 * a text or a property of the player to change, because a message sent to the server takes effect
 * only later. The advert checks rest on PlayingAdverts, whose count of shown adverts must rise
 * before the purchase and stand still after it.
 */
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Graphics;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The lobby's help and ad-free pages, as a new player meets them.</summary>
public sealed class GuidePagesScenarios
{
    [Scenario]
    public void TheGuideVideoPlaysOnTheFirstLobbyVisitOnlyAndLetsThePlayerLeaveAfterFiveSeconds()
    {
        var (game, _) = Pupil.Arrive();
        // A deconstruction can't be a using declaration itself, so a second variable takes over
        // disposing of the game.
        using var __ = game;
        game.WaitUntilShown("Welcome!");
        game.Click("skip");
        game.Click(GuideLesson.SkipSure);
        // Nothing is clicked to open the video: it must come up by itself once the skipped lesson
        // gives way to the lobby.
        game.WaitForThreads(() => PanelManager.IsOpen(nameof(VideoGuidePanel)));
        var video = PanelManager.GetPanel(nameof(VideoGuidePanel))!.GetComponentInChildren<VideoPlayer>()!;
        Assert.True(video.IsPlaying);

        // The button must still be missing at four and a half seconds, then come within two more;
        // the video's own time shows that it came after the fifth second.
        game.Run(4.5f);
        Assert.False(game.IsShown("Close"));
        game.WaitUntilShown("Close", 2);
        Assert.InRange(video.Time, 5, 6);

        game.Click("Close");
        game.WaitUntilShown("Stop the video?");
        // This answer takes away only the question. The page stays open with its button, so
        // closing can be tried again and confirmed.
        game.Click("Keep watching");
        game.Step(2);
        Assert.False(game.IsShown("Stop the video?"));
        Assert.True(game.IsShown("Close"));
        game.Click("Close");
        game.Click("Leave");
        game.Step(2);
        Assert.False(PanelManager.IsOpen(nameof(VideoGuidePanel)));

        // Watched to its end, the video has nothing left to stop and closes at once.
        game.Click("lobby_guide");
        game.WaitForThreads(() => PanelManager.IsOpen(nameof(VideoGuidePanel)));
        // The first page was closed, so the player component is looked up again on the newly
        // opened one.
        video = PanelManager.GetPanel(nameof(VideoGuidePanel))!.GetComponentInChildren<VideoPlayer>()!;
        game.WaitUntil(() => !video.IsPlaying, 30);
        game.Click("Close");
        game.Step(2);
        Assert.False(PanelManager.IsOpen(nameof(VideoGuidePanel)));
        Assert.False(game.IsShown("Stop the video?"));

        // Back from a match to the lobby, the video stays shut.
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_ROOM_START, 1);
        game.WaitForThreads(() => NetworkObjectManager.IsCombatScene);
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_LEAVE_CLONE_SCENE);
        game.WaitForThreads(() => PanelManager.IsOpen(nameof(HobbyPanel)));
        // The extra steps give a video that wrongly opens late the time to show itself before the
        // check.
        game.Step(10);
        Assert.False(PanelManager.IsOpen(nameof(VideoGuidePanel)));
    }

    [Scenario]
    public void BuyingAdFreeTimeStartsItsCountdownAndSparesThePlayerTheInterstitials()
    {
        var adverts = new PlayingAdverts();
        using var game = Lobby.Enter(gold: 1000, adverts);
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "level 10");
        game.WaitForThreads(() => Lobby.Player.GetPropInt(PlayerProps.Level) == 10);
        // An advert must show here, or the unchanged count at the end would prove nothing about
        // the purchase.
        ADVManager.Instance.ShowAfterMatchIfDue();
        Assert.Equal(1, adverts.Shown);

        game.ClickSprite("no_ads");
        game.WaitUntilShown("A week without adverts");
        Assert.True(game.IsShown("Buy for 300 gold"));
        game.Click("Buy for 300 gold");
        // The fall from 1000 to 700 is the sign that the purchase has gone through.
        game.WaitForThreads(() => Lobby.Gold == 700);
        game.WaitUntilShown(" h ");
        Assert.False(game.IsShown("Buy for 300 gold"));
        // Single also demands that just one text on the screen holds a countdown.
        var before = game.ShownTexts.Single(text => text.Contains(" h ", StringComparison.Ordinal));
        game.Run(3);
        var after = game.ShownTexts.Single(text => text.Contains(" h ", StringComparison.Ordinal));
        Assert.NotEqual(before, after);
        // A week is 168 hours, so moments after the purchase 167 h 59 min and fifty-odd seconds
        // remain. The last digit is left open, which allows for up to ten seconds gone by.
        Assert.StartsWith("167 h 59 min 5", after, StringComparison.Ordinal);

        ADVManager.Instance.ShowAfterMatchIfDue();
        Assert.Equal(1, adverts.Shown);
    }

    [Scenario]
    public void TheChatButtonShowsTheSecondInterstitialUntilTheAdFreeTimeIsBought()
    {
        var adverts = new PlayingAdverts();
        using var game = Lobby.Enter(gold: 1000, adverts);
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "ads on");
        // The advert is due only while this property is 0, so the click must wait for the command
        // to arrive.
        game.WaitForThreads(() => Lobby.Player.GetPropInt(PlayerProps.HasBuyADS) == 0);
        game.ClickSprite("chat");
        game.WaitForThreads(() => PanelManager.IsOpen(nameof(ChatUIPanel)));
        Assert.Equal(1, adverts.Shown);

        // Were the chat left open, the later wait for it would pass at once, whether or not the
        // second click did anything.
        PanelManager.ClosePanel(nameof(ChatUIPanel));
        // The purchase goes straight to the server here, without the shop page; only its effect on
        // the chat button matters.
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_BUY_ADS_TIME);
        game.WaitForThreads(() => Lobby.Gold == 700);
        game.ClickSprite("chat");
        game.WaitForThreads(() => PanelManager.IsOpen(nameof(ChatUIPanel)));
        Assert.Equal(1, adverts.Shown);
    }

    [Scenario]
    public void TheTipsPageShowsBothCampsAndTheControlsAndCloses()
    {
        using var game = Lobby.Enter(gold: 0);
        game.Click("Tips");
        game.WaitUntilShown("a chair among chairs");
        Assert.True(game.IsShown("seekers win by catching every hider"));
        Assert.False(game.IsShown("Walk with the stick"));
        // The controls stand further down the page. The wheel turns over a line that is in view,
        // and the text that was not shown before must then be.
        game.Wheel(game.PointOf("Hide beside things like you: a chair among chairs is safest."), -30);
        game.Run(1);
        Assert.True(game.IsShown("Walk with the stick"));
        game.Click("close");
        game.Step(2);
        Assert.False(PanelManager.IsOpen(nameof(StrategyPanel)));
    }
}
