/*
 * Takes a game from the lobby into a match's waiting room and checks the room's players, timer,
 * mode and chat. Every test signs in, enters the lobby and waits for the loading panel to close.
 * The scripted server then sends a scene, the player and, where needed, rows of AllObjRec, and
 * MatchWaitPanel is opened once the main player's entity is complete. Chat lines come in as
 * message 90 and appear as cells of a LoopScrollView, which ShownLines reads back as numbers.
 */
using System.Globalization;
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;
using static Stillhunt.Harness.ScriptedLobby;
using static Stillhunt.Harness.ServerFrames;

namespace Stillhunt.Game.Tests.Frontend;

public sealed class RoomTests
{
    [Scenario]
    public void AModeIsChosenOrTheLobbyKeptAndTheRoomFollowsWhoComesAndGoes()
    {
        using var game = new FrontEnd();
        game.SignIn("ann", "secret");
        EnterLobby(game.Server, "Ann");
        game.Host.WaitForThreads(() => PanelManager.IsOpen("HobbyPanel") && !PanelManager.IsOpen("LoadingPanel"));

        game.Host.Click("lobby_start");
        game.Host.Click("close");
        // GetPanel may return null after the close, which counts as not shown.
        Assert.False(PanelManager.GetPanel("SelectModePanel")?.SceneObject.ActiveInHierarchy ?? false);
        game.Host.Click("lobby_start");
        game.Host.Click("Infection");
        // The request names Infection as 2, while the scene property GameMode uses 0 for it and 1
        // for Typical. The two numberings must not be mixed.
        Assert.Equal(Room(2), game.Server.NextCustom(350));
        Assert.Equal(GameParamManager.GameMode.Infection, GameParamManager.Instance.gameMode);

        EnterScene(game.Server, 1001, ("GameMode", 1), ("CloneState", 0), ("EndCloneTime", Clock.UtcMilliseconds + 45_000));
        AddPlayer(game.Server, "Ann");
        // Four rows of five values, spread into one flat array of twenty.
        game.Server.Send(AddRows("AllObjRec", 0, 4, true, [.. Player(1, "Ann"), .. Player(2, "Bea"), .. Player(3, "Cy"), .. Player(4, "Dee")]));
        game.Host.WaitForThreads(() => PanelManager.IsOpen("HobbyPanel") is false && NetworkObjectManager.NetobjMainPlayer is not null);
        game.Host.WaitForThreads(() => EntityManager.NetobjMainPlayer is { IsComplete: true });
        PanelManager.OpenUIDesignPanel("MatchWaitPanel");
        game.Host.WaitForThreads(() => game.Host.IsShown("(4/10)"));

        // The player chose Infection, but the scene came with GameMode 1: the server's mode
        // replaces the choice.
        Assert.Equal(GameParamManager.GameMode.Typical, GameParamManager.Instance.gameMode);
        game.Host.Run(0.5f);
        Assert.True(game.Host.IsShown("Classic") && game.Host.IsShown("Office") && game.Host.IsShown("Dee"), string.Join(" | ", game.Host.ShownTexts));
        Assert.True(game.Host.IsShown("Tip: hiders turn into props"));
        // One face for each player in the room; the six free places of the ten add none.
        Assert.Equal(4, game.Host.ShownSprites.Count(sprite => sprite == "Role_Girl_Face"));
        Assert.Equal(4, game.Host.ShownSprites.Count(sprite => sprite == "Sex_Girl"));
        // Rows count from 0, so row 1 is Bea's.
        game.Server.Send(RemoveRow("AllObjRec", 1, true));
        game.Host.WaitForThreads(() => game.Host.IsShown("(3/10)"));
        Assert.False(game.Host.IsShown("Bea"));

        game.Host.Click("wait_leave");
        // The short 1 counts the message number alone, as leaving sends no further value.
        Assert.Equal(Frame(7, (short)1, (byte)4, 28)[..^2], game.Server.NextCustom(28));
    }

    [Scenario]
    public void ARoomWhosePhaseIsOverCountsInMinutesAndShowsEmotesAmongTheWords()
    {
        using var game = new FrontEnd();
        game.SignIn("ann", "secret");
        EnterLobby(game.Server, "Ann", ("Level", 6));
        game.Host.WaitForThreads(() => PanelManager.IsOpen("HobbyPanel") && !PanelManager.IsOpen("LoadingPanel"));
        // The end lies five seconds in the past, so no time is left to count down; the timer must
        // then run with a total of 60 seconds.
        EnterScene(game.Server, 1002, ("GameMode", 0), ("CloneState", 0), ("EndCloneTime", Clock.UtcMilliseconds - 5_000));
        AddPlayer(game.Server, "Ann", ("Level", 6));
        game.Server.Send(
            AddRows("AllObjRec", 0, 1, true, Player(1, "Ann")),
            ServerFrames.Custom(90, 2, "Bea", "look .01. here", 1),
            ServerFrames.Custom(90, 2, "Ann", "on my way", 1));
        game.Host.WaitForThreads(() => EntityManager.NetobjMainPlayer is { IsComplete: true } && NetworkObjectManager.IsCombatScene);
        PanelManager.OpenUIDesignPanel("MatchWaitPanel");
        // The chat lines were sent before the panel opened, so it has to show what was already
        // stored. Ann's line came last, so Bea's is there too once it shows.
        game.Host.WaitForThreads(() => game.Host.IsShown("on my way"));
        game.Host.Run(0.5f);

        var room = PanelManager.GetPanel<MatchWaitPanel>("MatchWaitPanel")!.manifest;
        Assert.Equal((60f, true), (room.timerCompoment.TotalTime, room.timerCompoment.IsPlay));
        Assert.True(game.Host.IsShown("Infection") && game.Host.IsShown("Farm") && game.Host.IsShown("(1/10)"));
        Assert.Equal(GameParamManager.GameMode.Infection, GameParamManager.Instance.gameMode);
        Assert.False(game.Host.IsShown("Tip: hiders"));
        // The code .01. becomes the single character U+FFFC, which keeps the emote's place in the
        // text.
        Assert.True(game.Host.IsShown("Bea:look \uFFFC here"), "an emote among words keeps the words and its sender");

        game.Host.TypeInto("chatinput", "gg");
        game.Host.PressKey(Key.Enter);
        // Four values follow the short: the message number 1, then 2, 0 and the text. The 2 is the
        // same number that the room's incoming lines carry after 90.
        Assert.Equal(Frame(7, (short)4, (byte)4, 1, (byte)4, 2, (byte)4, 0, (byte)8, "gg")[..^2], game.Server.NextCustom(1));
    }

    [Scenario]
    public void TheRoomsChatShowsItsNewestThirtyLinesNewestLast()
    {
        using var game = new FrontEnd();
        game.SignIn("ann", "secret");
        EnterLobby(game.Server, "Ann", ("Level", 6));
        game.Host.WaitForThreads(() => PanelManager.IsOpen("HobbyPanel") && !PanelManager.IsOpen("LoadingPanel"));
        EnterScene(game.Server, 1001, ("GameMode", 1), ("CloneState", 0), ("EndCloneTime", Clock.UtcMilliseconds + 45_000));
        AddPlayer(game.Server, "Ann", ("Level", 6));
        game.Host.WaitForThreads(() => EntityManager.NetobjMainPlayer is { IsComplete: true } && NetworkObjectManager.IsCombatScene);
        PanelManager.OpenUIDesignPanel("MatchWaitPanel");
        game.Host.Run(0.5f);

        var chat = PanelManager.GetPanel<MatchWaitPanel>("MatchWaitPanel")!.manifest.chatView;
        for (var line = 0; line < 40; line++)
        {
            game.Server.Send(ServerFrames.Custom(90, 2, "Bea", $"line {line}", 1));
            // Sending one line at a time and waiting for it in the last cell proves that the view
            // follows every new line, not just the final one. An empty cell reads as -1 and never
            // matches.
            game.Host.WaitForThreads(() => ShownLines(chat) is [.., var last] && last == line);
        }

        game.Host.Run(0.5f);
        Assert.Equal(30, chat.totalCount);
        var shown = ShownLines(chat);
        // The view has cells for only part of the thirty lines, so the expected range is sized by
        // what is shown: six cells would hold 34 to 39.
        Assert.Equal([.. Enumerable.Range(40 - shown.Length, shown.Length)], shown);

        var middle = chat.m_Viewport!.ScreenRect.Center;
        // Each flick drags 300 units in ten frames and gets half a second to settle. Six have to
        // reach the oldest line; a higher limit or taller rows may need more.
        for (var flick = 0; flick < 6; flick++)
        {
            game.Host.Drag(middle + new Vector2(0, 150), middle - new Vector2(0, 150), frames: 10);
            game.Host.Run(0.5f);
        }

        shown = ShownLines(chat);
        Assert.Equal([.. Enumerable.Range(10, shown.Length)], shown);
    }

    [Scenario]
    public void TheRoomsChatShowsAnEmoteAloneAsItsPictureAndEveryEmoteAmongWordsWithinTheLine()
    {
        using var game = new FrontEnd();
        game.SignIn("ann", "secret");
        EnterLobby(game.Server, "Ann", ("Level", 6));
        game.Host.WaitForThreads(() => PanelManager.IsOpen("HobbyPanel") && !PanelManager.IsOpen("LoadingPanel"));
        EnterScene(game.Server, 1001, ("GameMode", 1), ("CloneState", 0), ("EndCloneTime", Clock.UtcMilliseconds + 45_000));
        AddPlayer(game.Server, "Ann", ("Level", 6));
        game.Host.WaitForThreads(() => EntityManager.NetobjMainPlayer is { IsComplete: true } && NetworkObjectManager.IsCombatScene);
        PanelManager.OpenUIDesignPanel("MatchWaitPanel");
        game.Host.Run(0.5f);

        // An emote alone becomes a sprite of its own, while those among words are drawn as part of
        // the text, so the two messages are checked in different ways.
        game.Server.Send(ServerFrames.Custom(90, 2, "Bea", ".02.", 1));
        game.Server.Send(ServerFrames.Custom(90, 2, "Bea", "hi .03. and .04.", 1));
        game.Host.WaitForThreads(() => game.Host.IsShown("Bea:hi \uFFFC and \uFFFC"));
        game.Host.Run(0.5f);
        var picture = new DrawList();
        picture.Capture();

        Assert.Contains("Emote_Laugh", game.Host.ShownSprites);
        // Two emotes among the words make two quads of four vertices, told apart by a second
        // texture coordinate that is set. The emote sent alone adds nothing to this count, and a
        // missing quad would lower it.
        Assert.Equal(2 * 4, picture.Interface.Vertices.ToArray().Count(vertex => vertex.Uv1 != default));
    }

    /// <summary>The numbers of the lines that the chat's cells show, in their order; an empty row counts as -1.</summary>
    private static int[] ShownLines(LoopScrollView chat) =>
        [.. Enumerable.Range(0, chat.m_Content!.ChildCount)
            .Select(place => chat.m_Content.GetChild(place).GetComponentInChildren<MatchChatMsgCell>()?.manifest.msg.Value ?? "")
            .Select(text => text.Split(":line ") is [_, var number] ? int.Parse(number, CultureInfo.InvariantCulture) : -1)];

    /// <summary>
    /// One AllObjRec row with the id first and the name second; the other three values are the same
    /// for every player.
    /// </summary>
    private static object[] Player(long id, string name) => [id, name, 2, "", 1];

    /// <summary>
    /// The short 2 counts the message number 350 and the mode.
    /// </summary>
    private static byte[] Room(int mode) => Frame(7, (short)2, (byte)4, 350, (byte)4, mode)[..^2];
}
