/*
 * Drives the lobby shop and the ranking boards through a connected client and checks both the
 * replies and the player's stored properties. Each test starts its own ServerRun, enters the lobby
 * as ann, sets up gold or adverts by console commands and then sends the custom message under
 * test. A refusal or a board is read from the next reply of that kind, while a purchase is seen
 * only in the properties of the player that EnterLobby returned.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.Match;
using Stillhunt.Server.Wire;
using Xunit;

namespace Stillhunt.Server.Tests;

public sealed class BoardTests
{
    [Fact]
    public void AdFreeTimeIsBoughtWithGold()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        client.Console("ads on");
        client.Console("gold 299");
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_BUY_ADS_TIME);
        // The price is pinned from both sides: 299 gold is refused with a system message, and 300
        // goes through and leaves 0.
        Assert.Equal("system_91000005", client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO)[2].AsText());
        client.Console("gold 300");
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_BUY_ADS_TIME);
        // No reply is read for the purchase, so the test waits for its time stamp, taken from the
        // run's own clock, before it looks at the gold.
        client.Until(() => player.GetLong(PlayerProps.BuyADSLastTime) == run.Time.GetUtcNow().ToUnixTimeMilliseconds());
        Assert.Equal((0, 1), (player.GetInt(PlayerProps.GoldCoin), player.GetInt(PlayerProps.HasBuyADS)));
    }

    [Fact]
    public void ADrawFromTheBookCostsItsGold()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        client.Console("gold 150");
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GOLDCOIN_PAY, 1);
        var prize = client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_LOTTERY_ITEM_LIST);
        Assert.Equal((4, ValueKind.String, ValueKind.Int16), (prize.Length, prize[2].Kind, prize[3].Kind));
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GOLDCOIN_PAY, 1);
        // The first draw costs 100 of the 150 gold, and the 50 left cannot pay for a second, which
        // must take nothing.
        Assert.Equal("system_91000005", client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO)[2].AsText());
        Assert.Equal(50, player.GetInt(PlayerProps.GoldCoin));
    }

    [Fact]
    public void TheBoardsRankPlayersAndBotsTenAtATime()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_CUP_TOP, 0, 9);
        var before = client.NextCustom(S2CMsgEnum.SERVER_CUSTOM_SEND_CUP_TOP);
        // Slot 4 is the player's own rank, and -1 stands for no rank before the first match.
        Assert.Equal(-1, before[4].AsInt());

        client.StartMatch();
        client.Wait(MatchTimes.Waiting + MatchTimes.Camps + MatchTimes.Hiding + MatchTimes.Seeking + MatchTimes.Prize);
        Assert.Equal(1, player.GetInt(PlayerProps.DailyTotalGames));

        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_WIN_TOP_PLUS, 10, 19);
        var page = client.NextCustom(S2CMsgEnum.SERVER_CUSTOM_SEND_WIN_TOP_PLUS);
        // One finished match puts ann on the board, so the total grows by exactly one.
        Assert.Equal(before[1].AsInt() + 1, page[1].AsInt());
        // Both ends of the range 10 to 19 count, giving ten rows of eleven values after five
        // leading ones, 115 in all.
        Assert.Equal(5 + (10 * 11), page.Length);
        // The range counts from 0 and ranks from 1, so the row at index 10 shows rank 11.
        Assert.Equal(11, page[5].AsInt());
        Assert.InRange(page[4].AsInt(), 1, page[1].AsInt());
        var rates = page.Skip(5).Chunk(11).Select(row => row[5].AsDouble()).ToList();
        Assert.Equal(rates.OrderDescending(), rates);
    }
}
