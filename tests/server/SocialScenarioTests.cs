/*
 * Plays the friends, chat, mail, profile and ranking panels by clicks and typing, and checks both
 * what the panels hold and what a second player receives. Each scenario starts its own game with
 * Lobby.Enter; the first also connects two TestClients to the same server and clock. Where an
 * effect needs the server's reply, the test waits for it before checking, while a check right
 * after a click concerns what the panel does by itself. Cells and Named reach into one row of a
 * list, where a name alone could not tell the rows apart.
 */
using System.Xml.Linq;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The social screens played through the real game against the practice server, with a second player on the wire.</summary>
public sealed class SocialScenarioTests
{
    [Scenario]
    public void TwoPlayersFindEachOtherBecomeFriendsWhisperAndSeeEachOthersCards()
    {
        using var game = Lobby.Enter();
        using var bob = new TestClient(() => game.Server, game.Time);
        using var cyd = new TestClient(() => game.Server, game.Time);
        var bobPlayer = bob.EnterLobby("bob");
        cyd.EnterLobby("cyd");
        var annGuid = Player.GetPropLong(PlayerProps.RGuid);

        game.Click("lobby_friends");
        game.WaitUntilShown("Rosemary");
        game.TypeInto("searchinput", "bob");
        game.Click("ui_search");
        game.WaitUntilShown("Player found");
        game.Click("friends_add");
        // Ann's request must stand in Bob's record, her guid in column 1, before he can answer it.
        // Command 5 with a last argument of 0 accepts, and the friendship then comes back to the
        // game as a row in its friends panel.
        bob.Until(() => bobPlayer.FindRow(RecordNames.FriendRequests, 1, Value.Of(annGuid)) >= 0);
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 5, annGuid, 0);
        game.WaitForThreads(() => Cells<FriendUIPanelCell>().Any(cell => cell.Friend?.name == "bob"));
        var row = Cells<FriendUIPanelCell>().Single(cell => cell.Friend?.name == "bob");
        Assert.Equal("Online", row.manifest.state.Value);

        game.Click(Named(row, "chat"));
        game.WaitUntilShown("Say something");
        // The text has 25 characters and the box keeps the first 20, ending in the space after
        // "letters". The check comes before sending, so the box itself makes the cut.
        game.TypeInto("input", "twenty-five letters long!");
        Assert.Equal("twenty-five letters ", PanelManager.GetPanel<ChatUIPanel>(nameof(ChatUIPanel))!.manifest.input.Value);
        game.TypeInto("input", "hi bob");
        game.Click("ui_send");
        // Slot 0 holds the message type, so the fields start at 1: the channel, 3 for a whisper,
        // then the sender, the text and, in slot 8, the receiver.
        var heard = bob.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT);
        Assert.Equal((3, "Ann", "hi bob", "bob"), (heard[1].AsInt(), heard[2].AsText(), heard[3].AsText(), heard[8].AsText()));
        game.TypeInto("input", "still there?");
        game.PressKey(Key.Enter);
        Assert.Equal("still there?", bob.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT)[3].AsText());
        Assert.True(PanelManager.GetPanel<ChatUIPanel>(nameof(ChatUIPanel))!.manifest.input.IsFocused, "Return leaves the player typing");

        cyd.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, 3, 0, "psst", "Ann");
        cyd.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT);
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, 3, 0, "hello ann", "Ann");
        bob.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT);
        game.WaitUntilShown("hello ann");
        // Cyd's whisper must have arrived and been stored under its sender before its absence from
        // the screen proves anything; otherwise it might only be late.
        game.WaitForThreads(() => ChatModuleManager.GetSecretChatData("cyd").Count == 1 && Cells<ChatWorldItemCell>().Any(cell => cell.Line?.speakerName == "bob"));
        var chat = PanelManager.GetPanel<ChatUIPanel>(nameof(ChatUIPanel))!;
        // The three lines are Ann's "hi bob" and "still there?" and Bob's "hello ann". Cyd's would
        // make four.
        Assert.Equal(("bob", 3), (chat.partner, chat.manifest.chatview.totalCount));
        Assert.False(game.IsShown("psst"), "a whisper from somebody else stays in its own conversation");

        game.WaitForThreads(() => Cells<ChatWorldItemCell>().Any(cell => cell.Line?.speakerName == "bob"));
        game.Click(Cells<ChatWorldItemCell>().Single(cell => cell.Line?.speakerName == "bob").Transform.GetChild(0).SceneObject);
        var card = PanelManager.GetPanel<PlayerInforBusinessPanel>(nameof(PlayerInforBusinessPanel))!;
        // The panel is there right after the click, but its data comes from the server, so name
        // and guid are awaited before the buttons are judged.
        game.WaitForThreads(() => card.manifest.name.Value == "bob" && card.rguid == $"{bobPlayer.GetLong(PlayerProps.RGuid)}");
        Assert.True(card.IsFriend && card.manifest.msg.SceneObject.ActiveSelf && !card.manifest.addfriend.SceneObject.ActiveSelf);

        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_OTHER_ROLE_INFO, "Ann");
        var annCard = XDocument.Parse(bob.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHECK_ROLE_INFO)[1].AsText());
        Assert.Equal($"{annGuid}", (string?)annCard.Descendants("PropInfo").Single().Attribute("RGuid"));

        // Command 1 ends the friendship from Bob's side. He was Ann's fourth friend, so a count of
        // 3 means that one row went, and the open conversation loses its partner too.
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 1, annGuid);
        game.WaitForThreads(() => chat.partner == "" && Player.GetNetobjRecRowNum(RecordNames.Friends) == 3);
    }

    /// <summary>
    /// Basil's waiting request lights the lobby's dot from the start. Accepting only sends a
    /// message, so the panel must still be open straight after the click; a wait put before that
    /// check would let the reply in and defeat it.
    /// </summary>
    [Scenario]
    public void AcceptingTheLastRequestClosesTheRequestsOnceTheServerTakesItsRow()
    {
        using var game = Lobby.Enter();
        var lobby = PanelManager.GetPanel<HobbyPanel>(nameof(HobbyPanel))!;
        Assert.True(lobby.manifest.friendRed.SceneObject.ActiveSelf);
        game.Click("lobby_friends");
        game.Click("friends_requests");
        game.WaitUntilShown("Basil");
        game.Click("requests_accept");
        Assert.True(PanelManager.IsOpen(nameof(ApplyFriendPanel)), "the row goes when the server says so, not at the press");
        game.WaitForThreads(() => !PanelManager.IsOpen(nameof(ApplyFriendPanel)));
        game.WaitForThreads(() => Cells<FriendUIPanelCell>().Any(cell => cell.Friend?.name == "Basil"));
        var friends = PanelManager.GetPanel<FriendUIPanel>(nameof(FriendUIPanel))!;
        Assert.False(friends.manifest.friendred.SceneObject.ActiveSelf || lobby.manifest.friendRed.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The gold total shows what was paid. The welcome letter adds 200 and the later letter 100, so
    /// it ends at gold + 300; paying the welcome gift twice would give gold + 500.
    /// </summary>
    [Scenario]
    public void TheWelcomeGiftIsTakenOnceALetterDeletedAndTheRedDotFollows()
    {
        using var game = Lobby.Enter();
        var lobby = PanelManager.GetPanel<HobbyPanel>(nameof(HobbyPanel))!;
        var gold = Player.GetPropInt(PlayerProps.GoldCoin);
        Assert.True(lobby.manifest.mailRed.SceneObject.ActiveSelf);

        game.Click("lobby_mail");
        var mail = PanelManager.GetPanel<MessagePanel>(nameof(MessagePanel))!;
        // The pattern wants exactly two letters with the first one read: opening the mailbox reads
        // the top letter without a click on it.
        game.WaitForThreads(() => mail.Letters is [{ read_flag: 1 }, _]);
        Assert.True(mail.manifest.deletetra.SceneObject.ActiveSelf, "a read letter with nothing to take offers to be deleted");

        game.Click(mail.manifest.scrollView.GetRect(1)!.SceneObject);
        game.WaitUntilShown("Here is a gift of 200 gold coins");
        var attachment = mail.manifest.horizontalScrollView.m_Content!.SceneObject.GetComponentsInChildren<MessageStageCell>().Single();
        Assert.False(attachment.IsShownTaken);
        game.Click("accepttra");
        game.WaitForThreads(() => Player.GetPropInt(PlayerProps.GoldCoin) == gold + 200 && mail.Letters[1].letter_apdix == 1);
        Assert.False(mail.manifest.accepttra.SceneObject.ActiveSelf);
        Assert.True(attachment.IsShownTaken, "the attachment shows that it was taken");
        CloseTheGift(game);
        // The button is hidden by now, so its handler is called directly for a second try. A
        // repeated payment would show in the gold total further down.
        mail.AcceptMessage(TriggerEventType.PointerClick, mail.SceneObject);

        // A reply that comes after the player chose another letter belongs to the letter that it names.
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "mail");
        // The new letter takes index 0 and pushes the others down, so index 1 is the letter
        // without a gift and index 2 the welcome letter. Choosing index 1 and then asking for the
        // gift of index 0 makes the reply name a letter that is not on show.
        game.WaitForThreads(() => mail.Letters.Count == 3 && mail.Letters[0].read_flag == 1);
        game.Click(mail.manifest.scrollView.GetRect(1)!.SceneObject);
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_LETTER_APPENDIX, mail.Letters[0].letter_id);
        game.WaitForThreads(() => mail.Letters[0].letter_apdix == 1);
        Assert.Equal((1, 0), (mail.m_selectIndex, mail.Letters[1].letter_apdix));
        Assert.True(mail.manifest.deletetra.SceneObject.ActiveSelf);
        Assert.Equal(gold + 300, Player.GetPropInt(PlayerProps.GoldCoin));
        CloseTheGift(game);

        var hello = mail.Letters[1].letter_id;
        game.Click("deletetra");
        game.WaitForThreads(() => mail.Letters.Count == 2);
        Assert.DoesNotContain(mail.Letters, letter => letter.letter_id == hello);
        Assert.Equal(gold + 300, Player.GetPropInt(PlayerProps.GoldCoin));

        mail.CloseClick(TriggerEventType.PointerClick, mail.SceneObject);
        game.Step(2);
        Assert.False(lobby.manifest.mailRed.SceneObject.ActiveSelf);
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "mail");
        game.WaitForThreads(() => lobby.manifest.mailRed.SceneObject.ActiveSelf);
    }

    [Scenario]
    public void ARenameAndANewAvatarShowOnTheCardAndInTheLobby()
    {
        using var game = Lobby.Enter();
        var lobby = PanelManager.GetPanel<HobbyPanel>(nameof(HobbyPanel))!;
        game.Click("Ann");
        game.WaitUntilShown("My card");
        var card = PanelManager.GetPanel<PlayerDataInfoPanel>(nameof(PlayerDataInfoPanel))!;
        Assert.Equal(("0", "0.00%", "0:0:0"), (card.manifest.totalnum.Value, card.manifest.winrate.Value, card.manifest.timeNum.Value));
        Assert.True(game.IsShown("Time played (h:m:s)"), "the card says how its time reads");

        game.Click("profile_rename");
        // The name has 18 characters and the field keeps 16, so "lé" is dropped. An accented
        // letter counts as one.
        game.TypeInto("newNameInputField", "Zoë Ångström-Brûlé");
        Assert.Equal(("Zoë Ångström-Brû", "16/16"), (card.manifest.newNameInputField.Value, card.manifest.newNameInputField.Counter?.Value));
        // The "ë" is still being composed when the button is pressed. Confirming has to take it
        // in, or the new name would be "Zo".
        game.TypeInto("newNameInputField", "Zo");
        game.Send(InputEvent.Composing("ë"));
        game.Click("ui_confirm");
        game.WaitForThreads(() => lobby.manifest.name.Value == "Zoë" && card.manifest.name.Value == "Zoë");
        Assert.False(card.manifest.ChangeName.SceneObject.ActiveSelf);

        game.Click("profile_avatar");
        game.WaitForThreads(() => Cells<PlayerIconCell>().Count() == AvatarNames.All.Length);
        game.Click(Named(Cells<PlayerIconCell>().Single(cell => cell.IconName == AvatarNames.Owl), PlayerIconCell.ButtonChild));
        game.WaitForThreads(() => Player.GetNetobjPropToString(PlayerProps.Hat) == AvatarNames.Owl);
        Assert.Equal([AvatarNames.Owl], Cells<PlayerIconCell>().Where(cell => cell.Button?.Selected == true).Select(cell => cell.IconName));
        card.CloseHeadPortraitClick(TriggerEventType.PointerClick, card.SceneObject);
        game.Run(0.5f);
        // The picker is closed first, as its own owl would add to the count. The two left are on
        // the card and in the lobby.
        Assert.Equal(2, game.ShownSprites.Count(sprite => sprite == AvatarNames.Owl));
    }

    [Scenario]
    public void ABoardPagesToItsEndAndIgnoresAReplyForAnotherBoard()
    {
        using var game = Lobby.Enter();
        game.Click("lobby_ranking");
        var board = PanelManager.GetPanel<RankListPanel>(nameof(RankListPanel))!;
        game.WaitForThreads(() => board.Rows.Count == 10 && board.MaxNum > 25);
        Assert.Equal("Not ranked", ((Transform)board.manifest.self).Find("rank")!.GetComponent<Text>()!.Value);

        // A board's "100%" and the own row's "40.00%" end at one line, the figures of every row flush right in their column.
        var ownRate = ((Transform)board.manifest.self).Find("title2")!.GetComponent<Text>()!;
        RankListPanelCell[] Rows() => board.manifest.scrollView.m_Content!.SceneObject.GetComponentsInChildren<RankListPanelCell>();
        game.WaitForThreads(() => Rows().Length > 0);
        var rowRate = Rows()[0].manifest.winrate;
        Assert.Equal((Anchor.Right, Anchor.Right), (ownRate.Alignment, rowRate.Alignment));
        Assert.InRange(ownRate.RectTransform.ScreenRect.Max.X - rowRate.RectTransform.ScreenRect.Max.X, -16, 16);

        var list = ((RectTransform)board.manifest.scrollView.Transform).ScreenRect.Center;
        // The wait lets a requested page arrive before the wheel turns again. The limit of 30
        // turns ends the loop if the board stops growing, and the comparison below then fails.
        for (var turn = 0; turn < 30 && board.Rows.Count < board.MaxNum; turn++)
        {
            game.Wheel(list, -10);
            game.WaitForThreads(() => !board.IsRequest);
        }

        // A page that was fetched twice, left out or put in the wrong place would break the run of
        // ranks from 1 to MaxNum.
        Assert.Equal(Enumerable.Range(1, board.MaxNum), board.Rows.Select(row => row.top));

        // The scrolled win-rate board leaves the cups to be read from their first row, whole at the top of the list,
        // however soon their rows come.
        var content = board.manifest.scrollView.m_Content!;
        // Read before the click, which puts the content back to zero at once. A value above 100
        // proves that there was something to reset.
        var scrolled = content.AnchoredPosition;
        game.Click("cup");
        Assert.True(scrolled.Y > 100, $"the board was scrolled to {scrolled}");
        Assert.Equal(0, content.AnchoredPosition.Y, 0.5f);
        game.WaitForThreads(() => board.activeType == RankListPanel.ActiveType.Cup && board.Rows.Count == 10);
        game.WaitForThreads(() => Rows().Length >= 3);
        var view = (board.manifest.scrollView.m_Viewport ?? (RectTransform)board.manifest.scrollView.Transform).ScreenRect;
        var top = (RectTransform)Rows()[0].Transform;
        Assert.Equal("1", Rows()[0].manifest.num.Value);
        // Screen Y grows upwards, so Max.Y is the top edge: the first row may start up to 24 below
        // the view's top and half a unit above it.
        Assert.InRange(top.ScreenRect.Max.Y, view.Max.Y - 24, view.Max.Y + 0.5f);
        var winRates = 0;
        // Nothing on screen tells that a reply came and was ignored, so a callback of the test's
        // own counts it. The variable lets the same delegate be taken off again.
        CustomMessageCallback count = (_, _) => winRates++;
        NetworkManager.RegisterServerCustom(S2CMsgEnum.SERVER_CUSTOM_SEND_WIN_TOP, count);
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_WIN_TOP, 0, 9);
        game.WaitForThreads(() => winRates == 1);
        NetworkManager.UnregisterServerCustom(S2CMsgEnum.SERVER_CUSTOM_SEND_WIN_TOP, count);
        Assert.Equal(10, board.Rows.Count);
        Assert.All(board.Rows, row => Assert.Equal(0, row.winnum));
    }

    /// <summary>What was taken shows in a box of its own, over the mailbox.</summary>
    private static void CloseTheGift(GameWithServer game)
    {
        game.WaitUntilShown("You got");
        game.Click("OK");
        game.WaitForThreads(() => !PanelManager.IsOpen("GetItemPanel"));
    }

    private static NetworkObject Player => NetworkObjectManager.NetobjMainPlayer!;

    /// <summary>
    /// Gives the active cells of one type under the panels that SceneObjects lists. Without a UI
    /// camera the result is empty, so a wait can go on asking instead of failing.
    /// </summary>
    private static IEnumerable<T> Cells<T>()
        where T : LoopViewPoolCell => PanelManager.uiCamera is null
            ? []
            : SceneObjects().SelectMany(root => root.GetComponentsInChildren<T>()).Where(cell => cell.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// OfType drops the null of a panel that is not there. A list in another panel needs its name
    /// added here before Cells can find its rows.
    /// </summary>
    private static IEnumerable<SceneObject> SceneObjects() =>
        new[] { "FriendUIPanel", "ChatUIPanel", "PlayerDataInfoPanel" }.Select(PanelManager.GetPanel).OfType<UIDesignBasic>().Select(panel => panel.SceneObject);

    private static SceneObject Named(Component cell, string name) =>
        cell.SceneObject.GetComponentsInChildren<Transform>().First(part => part.Name == name).SceneObject;
}
