/*
 * Checks what the lobby panel shows while the scripted server changes the player's properties,
 * records and chat. InLobby brings a game to the open lobby, and each test then sends frames and
 * waits for a visible effect or a record count before it asserts. The wait matters because frames
 * are handled some time after Send returns. Where a test expects that nothing changes, it waits on
 * the data behind the panel instead, such as Rows or the chat store.
 */
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;
using static Stillhunt.Harness.ScriptedLobby;
using static Stillhunt.Harness.ServerFrames;

namespace Stillhunt.Game.Tests.Frontend;

public sealed class LobbyTests
{
    [Scenario]
    public void TheLobbyShowsThePlayerAndFollowsTheGoldAndTheRedDots()
    {
        using var game = InLobby();
        Assert.True(game.Host.IsShown("Ann"));
        // InLobby is given no properties here, so these values are the ones that EnterLobby sends
        // by default.
        Assert.Equal(("Lv.3", "123", "1280"), (Lobby.manifest.level.Value, Lobby.manifest.id.Value, Lobby.manifest.goldcoin.Value));
        Assert.False(Lobby.manifest.friendRed.SceneObject.ActiveSelf || Lobby.manifest.mailRed.SceneObject.ActiveSelf);

        game.Server.Send(
            PlayerProperties(("GoldCoin", 2000)),
            AddRows("friend_request_rec", 0, 1, false, 99L, "Bea", 4),
            AddRows("RecvLetterRec", 0, 1, false, Letter(read: 1, taken: 0, "<mail><obj id=\"1\"/></mail>")));
        game.Host.WaitForThreads(() => Lobby.manifest.goldcoin.Value == "2000"
            && Lobby.manifest.friendRed.SceneObject.ActiveSelf && Lobby.manifest.mailRed.SceneObject.ActiveSelf);

        game.Server.Send(RemoveRow("friend_request_rec", 0, false), RemoveRow("RecvLetterRec", 0, false));
        // Neither letter has anything to take: the first is marked taken and the second holds no
        // obj. The dot lights all the same, because adding a row lights it without reading the
        // letter.
        game.Server.Send(AddRows("RecvLetterRec", 0, 2, false, [.. Letter(1, 1, "<mail><obj/></mail>"), .. Letter(1, 0, "<mail/>")]));
        game.Host.WaitForThreads(() => Rows("RecvLetterRec") == 2 && Rows("friend_request_rec") == 0);
        Assert.False(Lobby.manifest.friendRed.SceneObject.ActiveSelf);
        Assert.True(Lobby.manifest.mailRed.SceneObject.ActiveSelf, "a new letter lights the dot without a look");
        // Removing a row makes the lobby judge the letters that are left, which is why the dot can
        // go out here and not when the letters were added.
        game.Server.Send(RemoveRow("RecvLetterRec", 1, false));
        game.Host.WaitForThreads(() => Rows("RecvLetterRec") == 1);
        Assert.False(Lobby.manifest.mailRed.SceneObject.ActiveSelf, "a read letter without anything left to take");

        // The obj exists only as an entity in the DOCTYPE. Adding this letter would light the dot
        // anyway, so row 0 is removed next to force a fresh judgement with this letter alone.
        game.Server.Send(AddRows("RecvLetterRec", 1, 1, false, Letter(1, 0, "<!DOCTYPE mail [<!ENTITY o \"<obj/>\">]><mail>&o;</mail>")));
        game.Host.WaitForThreads(() => Rows("RecvLetterRec") == 2);
        game.Server.Send(RemoveRow("RecvLetterRec", 0, false));
        game.Host.WaitForThreads(() => Rows("RecvLetterRec") == 1);
        Assert.False(Lobby.manifest.mailRed.SceneObject.ActiveSelf, "attachments that hide behind a declaration");
    }

    [Scenario]
    public void TheChatPreviewShowsTheLatestWorldOrWhisperLine()
    {
        using var game = InLobby();
        Assert.True(game.Host.IsShown("No one has spoken yet"));
        // One message 91 carries two lines of six values each, and the later one, Cy's, is shown.
        // The emote code stays as plain text in the preview.
        game.Server.Send(Custom(91, "Bea", "hi all", 1.0, 1, "", 4, "Cy", "hello .01.", 2.0, 2, "", 5));
        game.Host.WaitForThreads(() => game.Host.IsShown("Cy:hello .01."));

        game.Server.Send(Custom(90, 4, "Dee", "team talk", 3.0, 1, "", 2));
        game.Server.Send(Custom(90, 3, "Eve", "psst", 4.0, 1, "", 2, "Ann"));
        game.Host.WaitForThreads(() => game.Host.IsShown("Eve:psst"));
        game.Server.Send(Custom(90, 6, "Fay", "guild talk", 5.0, 1, "", 2));
        // The preview must not change, so there is nothing on screen to wait for; the stored guild
        // line proves that the frame was handled before the check.
        game.Host.WaitForThreads(() => ChatModuleManager.GetChatData(6).Count == 1);
        Assert.True(game.Host.IsShown("Eve:psst"));
    }

    [Scenario]
    public void TheFreeGoldBoxCountsDownToTheNextAdvert()
    {
        using var game = InLobby();
        // 3,725,500 ms are 1 h 2 min 5.5 s, so about five seconds can pass before the minutes
        // would drop to 1.
        SetNextAdvert(game, Clock.UtcMilliseconds + 3_725_500);
        game.Host.Click("lobby_free_gold");
        Assert.True(game.Host.IsShown("Free gold in 1 h 2 min"), string.Join(" | ", game.Host.ShownTexts));
        Assert.True(game.Host.IsShown($"A short video gives you {FreeGold.Amount} gold"), "the box says how much it gives");
        // Leading units that are zero are left out: 3725 is 3600 + 2 × 60 + 5, 65 has no hours, 5
        // has no minutes, and 0 is written without a unit.
        Assert.Equal(["1 h 2 min 5 s", "1 min 5 s", "5 s", "0"], [.. new[] { 3725, 65, 5, 0 }.Select(seconds => RemainingTime.Text(seconds))]);
        game.Host.Click("close");

        SetNextAdvert(game, Clock.UtcMilliseconds - 1);
        game.Host.Click("lobby_free_gold");
        Assert.True(game.Host.IsShown("Free gold is ready"));
    }

    /// <summary>The frames of a script arrive on the socket's time, so a check waits for the rows and not for the clock.</summary>
    private static int Rows(string record) => NetworkObjectManager.NetobjMainPlayer!.GetNetobjRecRowNum(record);

    /// <summary>
    /// Needs a main player, so call it only once the lobby is open. It returns when the property
    /// holds exactly this time, so the box opened next reads the new value.
    /// </summary>
    private static void SetNextAdvert(FrontEnd game, long time)
    {
        game.Server.Send(PlayerProperties(("LookAVNextTime", time)));
        game.Host.WaitForThreads(() => NetworkObjectManager.NetobjMainPlayer!.GetPropLong("LookAVNextTime") == time);
    }

    private static HobbyPanel Lobby => PanelManager.GetPanel<HobbyPanel>("HobbyPanel")!;

    /// <summary>
    /// The eleven values of one row in record order, where taken and attachments come before read,
    /// unlike the parameters. Rows are passed to AddRows flat, so two letters are spread into one
    /// array.
    /// </summary>
    private static object[] Letter(int read, int taken, string attachments) =>
        [1L, "System", 0, 0, 0, "Title", "Text", taken, attachments, 0L, read];

    /// <summary>
    /// The caller owns the returned game and must dispose it. SignIn has to come first, since it
    /// makes the server accept the connection that EnterLobby's frames use.
    /// </summary>
    internal static FrontEnd InLobby(params (string Name, object Value)[] player)
    {
        var game = new FrontEnd();
        game.SignIn("ann", "secret");
        EnterLobby(game.Server, "Ann", player);
        game.Host.WaitForThreads(() => PanelManager.GetPanel("HobbyPanel") is { } lobby && lobby.SceneObject.ActiveInHierarchy);
        game.Host.Step(3);
        return game;
    }
}
