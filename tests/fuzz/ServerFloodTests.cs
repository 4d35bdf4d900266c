/*
 * Checks that one connection sending far too much neither overfills a mailbox nor holds up the
 * practice server. Server and PlainClient share the test's thread and alternate: the client sends,
 * server.Turn handles it, client.Read collects the answers. Server time is virtual, while the
 * limits are measured in real time by a Stopwatch. The short sleeps give work outside the turns a
 * chance to finish.
 */
using System.Diagnostics;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server;
using Stillhunt.Server.Wire;
using Xunit;

namespace Stillhunt.Fuzz;

/// <summary>Floods from one connection that once stalled the practice server for minutes.</summary>
public sealed class ServerFloodTests
{
    [Fact]
    public void AFloodOfLettersKeepsTheMailboxBoundedAndTheServerQuick()
    {
        using var data = new TemporaryFolder();
        var time = new VirtualTime();
        using var server = new PracticeServer(new ServerOptions { Port = 0, DataFolder = data.Path, Time = time, Log = TextWriter.Null, Seed = 1, TeachNewRoles = false });
        using var client = new PlainClient(server.Port);
        client.LogIn("mallory", "pw");
        for (var turn = 0; turn < 1000 && !client.HasHeard(Opcode.StocLoginSuccess); turn++)
        {
            // The password is checked away from the server's turns, as a client waits for its answer.
            server.Turn();
            client.Read();
            Thread.Sleep(1);
        }

        client.CreateRole("Mallory");
        client.ChooseRole("Mallory");
        var mail = new MessageWriter(Opcode.CtosCustom).UInt16(2).Argument(Value.Of((int)C2SMsgEnum.CLIENT_CUSTOMMSG_GM)).Argument(Value.Of("mail")).ToFrame();
        var slowest = 0L;
        for (var turn = 0; turn < 50; turn++)
        {
            // The first 30 turns send up to 30 × 100 = 3000 letters; the other 20 send none and
            // let the server work off what is still waiting.
            for (var i = 0; turn < 30 && i < 100; i++)
            {
                client.Send(mail);
            }

            var watch = Stopwatch.StartNew();
            time.Advance(TimeSpan.FromMilliseconds(200));
            server.Turn();
            // Keeps the longest single turn, because a total or an average could hide one long
            // stall.
            slowest = Math.Max(slowest, watch.ElapsedMilliseconds);
            client.Read();
            Thread.Sleep(1);
        }

        server.Turn();
        // An exact count shows both that the flood did fill the mailbox and that it stopped at 50.
        Assert.Equal(50, server.Sessions.Single().Player!.Rows(RecordNames.RecvLetterRec).Count);
        Assert.InRange(slowest, 0, 1000);
    }

    [Fact]
    public void AFloodOfLoginsIsCutOffBeforeItHoldsUpTheServer()
    {
        using var data = new TemporaryFolder();
        using var server = new PracticeServer(new ServerOptions { Port = 0, DataFolder = data.Path, Time = new VirtualTime(), Log = TextWriter.Null, Seed = 1, TeachNewRoles = false });
        using var flooder = new PlainClient(server.Port);
        var login = new MessageWriter(Opcode.CtosLogin).Int32(768).String("fern").String("secret").Int32(0).String("d").String("").String("").String("m").ToFrame();
        var watch = Stopwatch.StartNew();
        // At most 20 × 100 = 2000 logins are sent; the loop ends early once the client notices
        // that it was cut off.
        for (var turn = 0; turn < 20 && !flooder.IsClosed; turn++)
        {
            for (var i = 0; i < 100; i++)
            {
                flooder.Send(login);
            }

            server.Turn();
            flooder.Read();
            Thread.Sleep(1);
        }

        Assert.True(flooder.IsClosed);
        Assert.InRange(watch.ElapsedMilliseconds, 0, 5000);
        // A second connection shows that cutting off the flooder left the server able to log in
        // others.
        using var other = new PlainClient(server.Port);
        other.LogIn("ann", "pw");
        for (var turn = 0; turn < 1000 && !other.HasHeard(Opcode.StocLoginSuccess); turn++)
        {
            server.Turn();
            other.Read();
            Thread.Sleep(1);
        }

        Assert.True(other.HasHeard(Opcode.StocLoginSuccess));
    }
}
