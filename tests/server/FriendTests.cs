/*
 * Follows friendships from search to end, between two players and between a player and a bot. One
 * custom message does all of it, and its first number picks the action: 4 searches by name, 0
 * asks, 5 answers and 1 ends the friendship. The tests wait on the friend rows of the players,
 * because one client's message changes the lists of both sides.
 */
namespace Stillhunt.Server.Tests;

public sealed class FriendTests
{
    [Fact]
    public void AFriendRequestIsAnsweredAndAFriendshipEndsOnBothSides()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        using var bob = run.Connect();
        var annPlayer = ann.EnterLobby("ann");
        var bobPlayer = bob.EnterLobby("bob");

        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 4, "nobody");
        Assert.Equal("friend_not_found", ann.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO)[2].AsText());
        // The search ignores case and gives the stored spelling, along with the id that the
        // request needs.
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 4, "BOB");
        var found = ann.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SEARCH_RESULT);
        Assert.Equal(("bob", bobPlayer.Id, 1), (found[1].AsText(), found[2].AsLong(), found[4].AsInt()));

        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 0, Value.Of(bobPlayer.Id));
        var request = bob.NextRows(RecordNames.FriendRequests);
        Assert.Equal("ann", request.Rows.Single()[0].AsText());
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 5, Value.Of(annPlayer.Id), 0);
        // The wait covers both lists, so the checks after it cannot run while only one side has
        // changed.
        bob.Until(() => annPlayer.Rows(RecordNames.Friends).Count == 1 && bobPlayer.Rows(RecordNames.Friends).Count == 1);
        Assert.Empty(bobPlayer.Rows(RecordNames.FriendRequests));
        Assert.Equal("bob", annPlayer.Rows(RecordNames.Friends)[0][0].AsText());

        run.Restart();
        using var again = run.Connect();
        var annAgain = again.EnterLobby("ann");
        // The friendship has come back from disk. Column 3 is 0 because bob has not connected
        // since the restart.
        Assert.Equal((0, "bob"), (annAgain.Rows(RecordNames.Friends)[0][3].AsInt(), annAgain.Rows(RecordNames.Friends)[0][0].AsText()));
        again.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 1, Value.Of(bobPlayer.Id));
        again.Until(() => annAgain.Rows(RecordNames.Friends).Count == 0);
        // Bob is away when ann ends the friendship, so his side can be checked only in his stored
        // role.
        Assert.Empty(run.Server.Accounts.AllRoles.Single(role => role.Name == "bob").Friends);
    }

    [Fact]
    public void ABotFromTheBoardsSaysYesAtOnce()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        var player = ann.EnterLobby("ann");
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_WIN_TOP, 0, 9);
        var board = ann.NextCustom(S2CMsgEnum.SERVER_CUSTOM_SEND_WIN_TOP);
        // The name is read from the board, so the test does not depend on which bot stands there.
        var botName = board[7].AsText();

        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 4, botName);
        var found = ann.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SEARCH_RESULT);
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 0, Value.Of(found[2].AsLong()));
        // Nobody sends an answer here: the request alone must make the friendship, and column 3
        // shows 1 for the bot.
        ann.Until(() => player.Rows(RecordNames.Friends).Count == 1);
        Assert.Equal((botName, 1), (player.Rows(RecordNames.Friends)[0][0].AsText(), player.Rows(RecordNames.Friends)[0][3].AsInt()));
    }
}
