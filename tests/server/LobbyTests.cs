/*
 * Exercises the lobby: the clock query, chat and its history, the advert prize, the skin shop and
 * a second login to the same role. Each test starts a ServerRun of its own, brings clients in
 * through EnterLobby, sends custom messages and reads the answers with NextCustom. Index 0 of an
 * answer is the message type, so its content starts at index 1. Time comes from the run's own
 * clock, which lets a test compare exact milliseconds and skip over a pause.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;
using Xunit;

namespace Stillhunt.Server.Tests;

public sealed class LobbyTests
{
    [Fact]
    public void TheClockQueryIsAnsweredWithTheEchoAndTheServersTime()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        client.EnterLobby("ann");
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_QUERY_SERVER_TIME, 1234L);
        var reply = client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SEND_SERVER_TIME);
        Assert.Equal((1234L, run.Time.GetUtcNow().ToUnixTimeMilliseconds()), (reply[1].AsLong(), reply[2].AsLong()));
        Assert.Equal((ValueKind.Int64, ValueKind.Int64), (reply[1].Kind, reply[2].Kind));
    }

    [Fact]
    public void WorldChatReachesEveryoneAndIsKeptForLateComers()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        using var bob = run.Connect();
        ann.EnterLobby("ann");
        bob.EnterLobby("bob");
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, 7, 0, "hello");
        // The speaker is in the list too, since a client gets its own line back from the server.
        foreach (var listener in new[] { ann, bob })
        {
            var line = listener.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT);
            Assert.Equal((7, "ann", "hello"), (line[1].AsInt(), line[2].AsText(), line[3].AsText()));
            // A world line has 8 values, so its last index is 7. The whispers below carry their
            // target at index 8, which is why Whisper reads that far.
            Assert.Equal((ValueKind.Double, 8), (line[4].Kind, line.Length));
        }

        // The first argument is the channel, 3 for a whisper and 7 for world chat; a whisper adds
        // the name of its target as a fourth argument.
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, 3, 0, "psst", "ann");
        Assert.Equal(("bob", "psst", "ann"), Whisper(ann.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT)));
        Assert.Equal(("bob", "psst", "ann"), Whisper(bob.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT)));

        // A whisper that nobody hears still shows to its speaker, who is told why no answer comes.
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, 3, 0, "hello?", "Neighbour who is away");
        Assert.Equal(("bob", "hello?", "Neighbour who is away"), Whisper(bob.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT)));
        var notice = bob.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO);
        Assert.Equal((2, "whisper_unheard"), (notice[1].AsInt(), notice[2].AsText()));

        // A friend that the list shows online hears a whisper; the server plays the neighbours, and has no reason to give.
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, 3, 0, "hi rosemary", "Rosemary");
        Assert.Equal(("bob", "hi rosemary", "Rosemary"), Whisper(bob.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT)));
        // The console's answer has code 99, while an unheard whisper's notice has code 2. Had the
        // whisper to Rosemary caused a notice, it would have arrived first and been read here
        // instead.
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "help");
        Assert.Equal(99, bob.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO)[1].AsInt());

        using var cyd = run.Connect();
        cyd.EnterLobby("cyd");
        cyd.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHECK_CHAT, 7);
        var history = cyd.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHECK_CHAT_WORLD);
        // Seven values are the type and one group of six, so the history holds only the world line
        // and none of the whispers.
        Assert.Equal((7, "ann", "hello"), (history.Length, history[1].AsText(), history[2].AsText()));
    }

    [Fact]
    public void ALongHistoryGivesItsNewestLinesInOneMessage()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        ann.EnterLobby("ann");
        for (var i = 0; i < 35; i++)
        {
            // Each text is 200 characters long, 2 digits and 198 that take three bytes each in
            // UTF-8, so the whole history is large for one message. The two-digit number makes
            // text order equal to sending order.
            ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, 7, 0, $"{i:D2}" + new string('话', 198));
        }

        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHECK_CHAT, 7);
        var history = ann.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHECK_CHAT_WORLD);
        // After the type, each line takes six values with its text second; the first two
        // characters bring back the number it was sent with.
        var texts = history.Skip(1).Chunk(6).Select(group => group[1].AsText()[..2]).ToList();
        // At most 30 of the 35 lines may come back. The exact count is left open, but the last
        // must be the newest, 34, and the rest must run from old to new.
        Assert.InRange(texts.Count, 5, 30);
        Assert.Equal("34", texts[^1]);
        Assert.Equal(texts.Order(), texts);
    }

    [Fact]
    public void AnAdvertPaysOnceAndAgainOnlyAfterItsPause()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        var gold = player.GetInt(PlayerProps.GoldCoin);

        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_ADVERT_PRIZE);
        Assert.Equal("21903001,100", client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_GET_ITEM)[1].AsText());
        // This request falls within the pause and must pay nothing, so the gold is still 100 up,
        // not 200, after the console command that follows it.
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_ADVERT_PRIZE);
        client.Console("help");
        Assert.Equal(gold + 100, player.GetInt(PlayerProps.GoldCoin));
        Assert.True(player.GetLong(PlayerProps.LookAVNextTime) > run.Time.GetUtcNow().ToUnixTimeMilliseconds());

        run.Time.Advance(TimeSpan.FromMinutes(10));
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_ADVERT_PRIZE);
        client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_GET_ITEM);
        Assert.Equal(gold + 200, player.GetInt(PlayerProps.GoldCoin));
    }

    [Fact]
    public void TheShopSellsForGoldAndWearsWhatWasBought()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        var chef = run.Server.Data.Shop.Single(kind => kind.Record == RecordNames.SkinRec).Items.Single(item => item.Parameter == "Role_Chef");
        // One gold short of the price must be refused. The exact price must then be enough, which
        // leaves 0 gold.
        client.Console($"gold {chef.Price - 1}");
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_SKIN_BUY, chef.Id);
        var refusal = client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO);
        Assert.Equal((2, "system_91000005"), (refusal[1].AsInt(), refusal[2].AsText()));

        client.Console($"gold {chef.Price}");
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_SKIN_BUY, chef.Id);
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_SKIN_PUTON, chef.Id);
        // Wearing was asked for after buying, so once the model has changed both requests have
        // been handled and the row can be checked.
        client.Until(() => player.GetText(PlayerProps.ModelName) == "Role_Chef");
        var row = player.Rows(RecordNames.SkinRec)[player.FindRow(RecordNames.SkinRec, 0, chef.Id)];
        Assert.Equal(0, player.GetInt(PlayerProps.GoldCoin));
        Assert.True(row[1].AsInt() > 0);
        Assert.Equal(1, row[2].AsInt());
        // Column 2 marks the skin that is worn, and just one row may carry the mark.
        Assert.Equal(1, player.Rows(RecordNames.SkinRec).Count(cells => cells[2].AsInt() == 1));
    }

    [Fact]
    public void LoggingInAgainTakesOverFromTheOldConnection()
    {
        using var run = new ServerRun();
        using var first = run.Connect();
        first.EnterLobby("ann");
        using var second = run.Connect();
        second.EnterLobby("ann");
        // The server closes the older connection by itself; the first client does nothing but wait
        // to see it.
        first.Until(() => first.IsClosed);
        Assert.Single(run.Server.Sessions);
    }

    private static (string, string, string) Whisper(Value[] line) => (line[2].AsText(), line[3].AsText(), line[8].AsText());
}
