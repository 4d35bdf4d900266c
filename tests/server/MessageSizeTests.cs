using Stillhunt.Client.Net;
using Stillhunt.Protocol;
using Stillhunt.Server.Social;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>
/// Every message that grows with what players keep (names, friends, requests, letters, boards, cards) stays within what
/// the client reads, at the widest that the name rule lets a name be. A message past the limit is refused when it is
/// made, so a player whose data grew too far would never be answered at all.
/// </summary>
public sealed class MessageSizeTests
{
    /// <summary>Sixteen letters of four bytes each, as wide as an acceptable name gets.</summary>
    private static readonly string WidestName = string.Concat(Enumerable.Repeat("\U0001F600", RoleNames.MaxLetters));

    private static readonly Profile Widest = new(long.MaxValue, WidestName, int.MaxValue, int.MaxValue, AvatarNames.All.MaxBy(name => name.Length)!)
    {
        Online = 3,
        TotalGames = int.MaxValue,
        TotalWins = int.MaxValue,
        TotalGameTime = long.MaxValue,
    };

    [Fact]
    public void TheServersLimitIsTheClientsAndTheWidestNameIsAcceptable()
    {
        Assert.Equal(VaskProtocolAdapter.RECV_BUF_SIZE_MAX, WireLimits.MaxPayload);
        Assert.True(RoleNames.IsAcceptable(WidestName));
        Assert.Equal(RoleNames.MaxBytes, System.Text.Encoding.UTF8.GetByteCount(WidestName));
    }

    [Fact]
    public void AFullBoardPageACardAndASearchResultOfTheWidestNamesFit()
    {
        var board = new Leaderboard(Weekly: true, ByCups: true);
        List<Value> page = [int.MaxValue, 0, 0, int.MaxValue];
        for (var row = 0; row < 50; row++)
        {
            page.AddRange(board.Row(Widest, int.MaxValue));
        }

        Assert.NotEmpty(Replication.Custom(S2CMsgEnum.SERVER_CUSTOM_SEND_CUP_TOP_PLUS, [.. page]));
        Assert.NotEmpty(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_CHECK_ROLE_INFO, ProfileCard.Xml(Widest, 1)));
        Assert.NotEmpty(Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_SEARCH_RESULT, Widest.Name, Widest.Guid, Widest.Level, Widest.Online, Widest.RoleKey, Widest.Hat));
    }

    [Theory]
    [InlineData(RecordNames.Friends)]
    [InlineData(RecordNames.FriendRequests)]
    [InlineData(RecordNames.RecvLetterRec)]
    public void HundredsOfRowsOfTheWidestNamesComeInMessagesThatEachFit(string record)
    {
        using var run = new ServerRun();
        var player = new ServerObject(1, EntityKinds.Player);
        Value[] row = record switch
        {
            RecordNames.Friends => SocialRows.Friend(Widest),
            RecordNames.FriendRequests => SocialRows.Request(Widest),
            _ => [long.MaxValue, WidestName, long.MaxValue, 0, 0, "mail_hello_title", $"mail_hello_body#{WidestName}", 0, "<mail><obj cfg=\"1\" amount=\"2147483647\"/></mail>", 1e6, 1, 1e6],
        };
        player.AddRows(record, [.. Enumerable.Repeat(row, 500)]);

        var frames = run.Server.Replication.Rows(ObjectIDTypes.SceneObject, player, record, 0, 500).ToList();
        Assert.True(frames.Count > 1, "all the rows went in one message");
    }
}
