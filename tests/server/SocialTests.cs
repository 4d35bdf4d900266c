/*
 * Checks the server's social features with hand-worked clients and no game. Each test starts a
 * ServerRun, connects TestClients to it and sends custom messages, then reads either the reply or
 * the server's own object of the player, which EnterLobby returns. Messages of one connection are
 * handled in the order sent, so several tests send a batch and wait only for the effect of the
 * last. Counts and FriendOnline read the player's records by column number and so depend on their
 * layout.
 */
using System.Xml.Linq;
using Stillhunt.Protocol;
using Stillhunt.Server.Social;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>Friends, requests, letters, names, avatars, cards and boards, over the wire and across a restart.</summary>
public sealed class SocialTests
{
    private static readonly long Basil = Neighbourhood.Find("Basil")!.Guid;

    [Fact]
    public void FriendsRequestsLettersNamesAndAvatarsSurviveARestart()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        var annPlayer = ann.EnterLobby("ann");
        var (annGuid, gold) = (annPlayer.GetLong(PlayerProps.RGuid), annPlayer.GetInt(PlayerProps.GoldCoin));
        Assert.Equal((3, 1, 2, Avatars.Names.Length), Counts(annPlayer));

        // Not a using declaration, because Bob is disposed halfway through: his closed socket must
        // turn his row in Ann's list from 1 to 0.
        var bob = run.Connect();
        var bobPlayer = bob.EnterLobby("bob");
        // Command 4 searches by name and ignores case, so "BOB" finds "bob".
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 4, "BOB");
        var found = ann.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SEARCH_RESULT);
        Assert.Equal(("bob", bobPlayer.GetLong(PlayerProps.RGuid), 1), (found[1].AsText(), found[2].AsLong(), found[4].AsInt()));

        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 0, found[2].AsLong());
        bob.Until(() => bobPlayer.FindRow(RecordNames.FriendRequests, 1, Value.Of(annGuid)) >= 0);
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 5, annGuid, 0);
        ann.Until(() => annPlayer.FindRow(RecordNames.Friends, 1, Value.Of(found[2].AsLong())) >= 0);
        Assert.True(bobPlayer.FindRow(RecordNames.Friends, 1, Value.Of(annGuid)) >= 0);
        Assert.Equal(1, FriendOnline(annPlayer, found[2].AsLong()));
        bob.Dispose();
        ann.Until(() => FriendOnline(annPlayer, found[2].AsLong()) == 0);

        var letters = annPlayer.Rows(RecordNames.RecvLetterRec);
        var (welcome, hello) = (letters[0][0].AsLong(), letters[1][0].AsLong());
        // The gift is asked for twice and may be paid once, which the gold + 200 below confirms.
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_LETTER_APPENDIX, welcome);
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_LETTER_APPENDIX, welcome);
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_DEL_LETTER, 1, hello);
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 5, Basil, 0);
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_NAME, "Annie");
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_HAT, AvatarNames.Owl);
        // The avatar was the last request sent, so once it has changed the gifts, the deletion,
        // the acceptance and the rename before it have been handled too, and the gold can be read
        // without another wait.
        ann.Until(() => annPlayer.GetText(PlayerProps.Hat) == AvatarNames.Owl);
        Assert.Equal(gold + 200, annPlayer.GetInt(PlayerProps.GoldCoin));

        run.Restart();
        using var again = run.Connect();
        // EnterLobby would not do here: it chooses a role by the account's name, and the role of
        // account "ann" is now called "Annie".
        again.LogIn("ann", "pw");
        Assert.Equal(["Annie"], again.Roles());
        again.ChooseRole("Annie");
        again.Next(Opcode.StocEnterScene);
        var back = run.Server.Sessions.Single().Player!;
        Assert.Equal(("Annie", AvatarNames.Owl, gold + 200), (back.GetText(PlayerProps.Name), back.GetText(PlayerProps.Hat), back.GetInt(PlayerProps.GoldCoin)));
        // The 3 friends at the start plus Bob and Basil make 5. Basil's request is used up, and of
        // the two letters only the welcome one is left.
        Assert.Equal((5, 0, 1, Avatars.Names.Length), Counts(back));
        var kept = back.Rows(RecordNames.RecvLetterRec).Single();
        Assert.Equal((welcome, 1, 1), (kept[0].AsLong(), kept[7].AsInt(), kept[10].AsInt()));

        again.Console("mail");
        Assert.True(back.Rows(RecordNames.RecvLetterRec)[^1][0].AsLong() > welcome, "a new letter takes no old letter's id");
    }

    [Fact]
    public void AFriendsRowShowsWhenTheFriendIsInAMatch()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        using var bob = run.Connect();
        var annPlayer = ann.EnterLobby("ann");
        var bobPlayer = bob.EnterLobby("bob");
        var (annGuid, bobGuid) = (annPlayer.GetLong(PlayerProps.RGuid), bobPlayer.GetLong(PlayerProps.RGuid));
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 0, bobGuid);
        bob.Until(() => bobPlayer.FindRow(RecordNames.FriendRequests, 1, Value.Of(annGuid)) >= 0);
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 5, annGuid, 0);
        ann.Until(() => annPlayer.FindRow(RecordNames.Friends, 1, Value.Of(bobGuid)) >= 0);

        bob.StartMatch();
        // Three seconds on the server's clock, in 15 turns of 200 ms, give it time to refresh the
        // row. Column 3 then reads 3 for a match, where 1 was online and 0 offline.
        ann.Wait(3);
        Assert.Equal(3, FriendOnline(annPlayer, bobGuid));
    }

    [Fact]
    public void ANewNameMustBeShortAndFreeAndOnlyAnOwnedAvatarIsWorn()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        var player = ann.EnterLobby("ann");
        // In turn: a name already taken, an empty one, one of 17 characters where 16 fit, and one
        // with a control character.
        foreach (var name in new[] { "Basil", "", "Seventeen letters", "bad\u0007name" })
        {
            ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_NAME, name);
        }

        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_HAT, "Role_Chef");
        // A search that must fail marks the end of the batch: when its answer comes, the requests
        // before it have been handled. NextCustom takes the oldest unread message of the type, so
        // this also shows that no refusal sent a different one earlier.
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, 4, "nobody at all");
        Assert.Equal("friend_not_found", ann.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO)[2].AsText());
        Assert.Equal(("ann", AvatarNames.Fox), (player.GetText(PlayerProps.Name), player.GetText(PlayerProps.Hat)));
    }

    [Fact]
    public void AnotherPlayersCardComesAsXml()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        ann.EnterLobby("ann");
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_OTHER_ROLE_INFO, "basil");
        var info = XDocument.Parse(ann.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHECK_ROLE_INFO)[1].AsText()).Root!.Element("PlayerInfo")!.Element("PropInfo")!;
        var basil = Neighbourhood.Find(Basil)!;
        Assert.Equal(("Basil", $"{Basil}", $"{basil.TotalGames}"), ((string?)info.Attribute("Name"), (string?)info.Attribute("RGuid"), (string?)info.Attribute("TotalGames")));
    }

    [Fact]
    public void BoardsComeInPagesToTheirEndAndRankOnlyThoseWhoPlayed()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        ann.EnterLobby("ann");
        var pages = new List<Value[]>();
        // Both bounds are zero-based and inclusive. The second page is the last and only partly
        // filled, and the third lies wholly past the end.
        foreach (var (first, last) in new[] { (0, 9), (30, 39), (40, 49) })
        {
            ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_CUP_TOP_PLUS, first, last);
            pages.Add(ann.NextCustom(S2CMsgEnum.SERVER_CUSTOM_SEND_CUP_TOP_PLUS));
        }

        var size = Neighbourhood.All.Count;
        Assert.Equal([size, size, size], pages.Select(page => page[1].AsInt()));
        Assert.Equal(-1, pages[0][4].AsInt());
        // A page is 5 leading values and then 11 for each row, so ten rows make 115 values. Row
        // 30, counted from zero, opens the second page with rank 31 in its first column, and the
        // cups of row 2 on the first page are at 5 + 22 + 4 = 31.
        Assert.Equal([10, size - 30, 0], pages.Select(page => (page.Length - 5) / 11));
        Assert.Equal(31, pages[1][5].AsInt());
        var cups = Enumerable.Range(0, 10).Select(row => pages[0][5 + (row * 11) + 4].AsInt()).ToArray();
        Assert.Equal(cups.OrderDescending(), cups);
        Assert.Equal(ValueKind.Float, pages[0][10].Kind);
    }

    private static (int Friends, int Requests, int Letters, int Avatars) Counts(ServerObject player) => (
        player.Rows(RecordNames.Friends).Count, player.Rows(RecordNames.FriendRequests).Count,
        player.Rows(RecordNames.RecvLetterRec).Count, player.Rows(RecordNames.HatNameRec).Count);

    /// <summary>
    /// The friend must already be in the record: FindRow gives a negative index for a missing row,
    /// and indexing with it throws.
    /// </summary>
    private static int FriendOnline(ServerObject player, long friend) =>
        player.Rows(RecordNames.Friends)[player.FindRow(RecordNames.Friends, 1, Value.Of(friend))][3].AsInt();
}
