/*
 * Checks who may use the server's text console and what its commands do to a player. The access
 * rule is tried directly on addresses, while the other tests send commands through a client in the
 * lobby and compare the returned lines with the player's properties and letter rows. Effects that
 * come without console lines, such as a dropped connection or a paid letter, are awaited through
 * the client instead.
 */
using System.Net;
using Stillhunt.Protocol;
using Stillhunt.Server.Commands;
using Xunit;

namespace Stillhunt.Server.Tests;

public sealed class ConsoleTests
{
    /// <summary>
    /// The whole 127 block and ::1 count as this machine, also when an IPv4 address arrives mapped
    /// into IPv6. Private network and link-local addresses do not, however near they are.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("127.4.5.6", true)]
    [InlineData("::1", true)]
    [InlineData("::ffff:127.0.0.1", true)]
    [InlineData("192.168.1.20", false)]
    [InlineData("::ffff:10.0.0.2", false)]
    [InlineData("fe80::1", false)]
    public void OnlyPeersOnThisMachineMayGiveCommands(string peer, bool allowed) =>
        Assert.Equal(allowed, ConsoleAccess.IsAllowed(IPAddress.Parse(peer)));

    [Fact]
    public void CommandsChangeThePlayerAndSayWhatTheyDid()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");

        var help = client.Console("help");
        // The first line echoes the command, so the answer itself starts at index 1.
        Assert.Equal("> help", help[0]);
        Assert.Contains("drop: cuts your connection", help);
        Assert.Contains("Maps: Office, Farm", help[^1]);
        Assert.Equal(["> level 12", "Level: 12"], client.Console("level 12"));
        Assert.Equal(12, player.GetInt(PlayerProps.Level));
        // A number out of range and a word in place of a number both get an answer, so a mistyped
        // command is not met with silence.
        Assert.StartsWith("Not understood", client.Console("level 0")[1]);
        Assert.StartsWith("Not understood", client.Console("gold lots")[1]);
        Assert.Equal(["> ads on", "Adverts are on."], client.Console("ads on"));
        // The property runs opposite to the command: adverts on means 0 and a cleared time,
        // adverts off means 1 and the present time.
        Assert.Equal((0, 0L), (player.GetInt(PlayerProps.HasBuyADS), player.GetLong(PlayerProps.BuyADSLastTime)));
        client.Console("@ads off");
        Assert.Equal((1, run.Time.GetUtcNow().ToUnixTimeMilliseconds()), (player.GetInt(PlayerProps.HasBuyADS), player.GetLong(PlayerProps.BuyADSLastTime)));
        Assert.Equal(["> camp Seeker", "In the next match you are a seeker."], client.Console("camp Seeker"));
        Assert.Equal(["> next", "You are in no match."], client.Console("next"));
        // The map is found whatever its case, and the answer gives its proper spelling.
        Assert.Equal(["> map farm", "The next match is played on Farm."], client.Console("map farm"));

        // This command ends the connection, so the test waits for the close and not for console
        // lines.
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "drop");
        client.Until(() => client.IsClosed);
    }

    [Fact]
    public void AMailedLetterGivesItsGoldOnce()
    {
        using var run = new ServerRun();
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        var gold = player.GetInt(PlayerProps.GoldCoin);
        client.NextRows(RecordNames.RecvLetterRec);
        client.Console("mail");
        var letter = client.NextRows(RecordNames.RecvLetterRec);
        while (letter.Rows[0][6].AsText() != "mail_practice_body#100")
        {
            // The welcome letter of a new player may come first.
            letter = client.NextRows(RecordNames.RecvLetterRec);
        }

        Assert.Equal(("RecvLetterRec", "mail_practice_body#100", 0), (letter.Record, letter.Rows[0][6].AsText(), letter.Rows[0][10].AsInt()));

        var id = letter.Rows[0][0].AsLong();
        // The same claim goes out twice on purpose; only the first may pay.
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_LETTER_APPENDIX, id);
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GET_LETTER_APPENDIX, id);
        client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_GET_ITEM);
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_DEL_LETTER, 1, id);
        client.Next(Opcode.StocRecordRemoveRow);
        // The row's removal was asked for after both claims, so a second payment would already
        // show here as 200 more instead of 100.
        Assert.Equal(gold + 100, player.GetInt(PlayerProps.GoldCoin));
        Assert.DoesNotContain(player.Rows(RecordNames.RecvLetterRec), row => row[0].AsLong() == id);
    }
}
