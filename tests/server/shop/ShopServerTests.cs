/*
 * Runs a real server and client against each other: every test starts a ServerRun, enters the
 * lobby as one player, sends custom messages and checks the replies, properties and record rows
 * that come back. The tests start on a Wednesday, which is day 3; days run from 1 for Monday to 6,
 * and 0 is Sunday. The console's gold command sets the balance and does not add to it, so each
 * expected sum starts from a known figure. A reply or a row is awaited before the state behind it
 * is read.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The practice server's shop, lottery and sign-in board: what each refuses, and what a restart keeps.</summary>
public sealed class ShopServerTests
{
    [Fact]
    public void EachRefusalSaysWhyAndChangesNothing()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        var paint = run.Server.Data.Shop.Single(kind => kind.Record == RecordNames.PaintingRec).Items[1];
        (C2SMsgEnum Message, Value Argument, string Notice)[] refusals =
        [
            (C2SMsgEnum.CLIENT_CUSTOMMSG_PAINTING_BUY, 12345, "shop_no_such_item"),
            (C2SMsgEnum.CLIENT_CUSTOMMSG_PAINTING_PUTON, paint.Id, "shop_not_owned"),
            (C2SMsgEnum.CLIENT_CUSTOMMSG_PAINTING_BUY, paint.Id, "system_91000005"),
            (C2SMsgEnum.CLIENT_CUSTOMMSG_GOLDCOIN_PAY, 1, "system_91000005"),
            (C2SMsgEnum.CLIENT_CUSTOMMSG_SIGN_IN, 4, "signin_not_today"),
            (C2SMsgEnum.CLIENT_CUSTOMMSG_SIGN_IN, 10, "signin_not_today"),
        ];
        // One gold short of the 100 that a draw costs, and below the painting's price too, so both
        // spending requests get system_91000005.
        client.Console("gold 99");
        // Day 4 is tomorrow and 10 is no weekday, and both get the same notice.
        foreach (var (message, argument, notice) in refusals)
        {
            client.Custom(message, argument, 0);
            Assert.Equal(notice, client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO)[2].AsText());
        }

        // Exactly the price, so the first purchase leaves 0. The second is still answered with
        // shop_already_owned, which shows that ownership is checked before the balance.
        client.Console($"gold {paint.Price}");
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_PAINTING_BUY, paint.Id);
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_PAINTING_BUY, paint.Id);
        Assert.Equal("shop_already_owned", client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO)[2].AsText());
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_SIGN_IN, 3, 0);
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_SIGN_IN, 3, 0);
        Assert.Equal("signin_already", client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO)[2].AsText());
        // The price less the price, plus 70 for Wednesday; paying the reward twice would give 140.
        Assert.Equal(70, player.GetInt(PlayerProps.GoldCoin));
    }

    [Fact]
    public void ARestartKeepsWhatWasBoughtWornWonAndSigned()
    {
        using var run = new ServerRun();
        var whistle = run.Server.Data.Shop.Single(kind => kind.Record == RecordNames.WhistleRec).Items[3];
        string won;
        using (var client = run.Connect())
        {
            var player = client.EnterLobby("ann");
            client.Console("gold 1000");
            client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_WHISTLE_BUY, whistle.Id);
            client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_WHISTLE_PUTON, whistle.Id);
            client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GOLDCOIN_PAY, 1);
            var prize = client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_LOTTERY_ITEM_LIST);
            Assert.Equal((1, ValueKind.Int16, 1), (prize[1].AsInt(), prize[3].Kind, prize[3].AsInt()));
            won = prize[2].AsText();
            client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_SIGN_IN, 1, 0);
            // Signing in is the last request, so seeing its row means that the server has handled
            // it before the client is disposed and the server restarts.
            client.Until(() => player.Rows(RecordNames.SignInRec).Any(row => row[0].AsInt() == 1 && row[1].AsInt() == 3));
        }

        run.Restart();
        using var again = run.Connect();
        var back = again.EnterLobby("ann");
        Assert.Equal(whistle.Parameter, back.GetText(PlayerProps.Whistle));
        // The draw cost 100 and making up Monday gave 50.
        Assert.Equal(1000 - whistle.Price - 100 + 50, back.GetInt(PlayerProps.GoldCoin));
        var map = won.StartsWith("Office", StringComparison.Ordinal) ? 1001 : 1002;
        // Props of type Prop_N are held from the start, so only the other types can show what the
        // draw added.
        var uncommon = run.Server.Data.PropsOf(map).Where(prop => prop.ItemType != "Prop_N").Select(prop => prop.name).ToHashSet();
        var store = back.Rows($"CloneStore{map}");
        Assert.Equal(1, store.Single(row => row[0].AsText() == won)[1].AsInt());
        Assert.Equal([won], store.Where(row => row[1].AsInt() == 1 && uncommon.Contains(row[0].AsText())).Select(row => row[0].AsText()));
        Assert.All(store.Where(row => !uncommon.Contains(row[0].AsText())), row => Assert.Equal(1, row[1].AsInt()));
        // Monday was made up (3), Tuesday can still be (2), Wednesday is open (1), and the later
        // days wait (0), with Sunday last.
        Assert.Equal(
            [(1, 3), (2, 2), (3, 1), (4, 0), (5, 0), (6, 0), (0, 0)],
            back.Rows(RecordNames.SignInRec).Select(row => (row[0].AsInt(), row[1].AsInt())));
    }

    [Fact]
    public void ANewWeekClearsTheBoardAndEveryPropNotHeldCanBeWonOnlyOnce()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_SIGN_IN, 3, 0);
        client.Until(() => player.Rows(RecordNames.SignInRec).Any(row => row[0].AsInt() == 3 && row[1].AsInt() == 3));

        run.Time.Advance(TimeSpan.FromDays(7));
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_SIGN_IN, 2, 0);
        client.Until(() => player.Rows(RecordNames.SignInRec).Single(row => row[0].AsInt() == 2)[1].AsInt() == 3);
        // Wednesday was signed last week; a 1 here means that it is open again.
        Assert.Equal(1, player.Rows(RecordNames.SignInRec).Single(row => row[0].AsInt() == 3)[1].AsInt());

        // Counted before the first draw, because each draw turns one of these zeros into a 1.
        var props = run.Server.Data.Maps.Sum(map => player.Rows($"CloneStore{map.sceneID}").Count(row => row[1].AsInt() == 0));
        // Enough for one draw more than there are props: with 5 left, 600 gold pays for 5 draws
        // and leaves 100. The last refusal therefore cannot come from a lack of gold, and it must
        // leave that 100 untouched.
        client.Console($"gold {(props + 1) * 100}");
        var prizes = new HashSet<string>();
        for (var draw = 0; draw < props; draw++)
        {
            client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GOLDCOIN_PAY, 1);
            Assert.True(prizes.Add(client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_LOTTERY_ITEM_LIST)[2].AsText()));
        }

        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GOLDCOIN_PAY, 1);
        Assert.Equal("ware_all_collected", client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO)[2].AsText());
        Assert.Equal(100, player.GetInt(PlayerProps.GoldCoin));
    }
}
