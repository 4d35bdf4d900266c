/*
 * Drives NetworkManager over a real loopback socket, with a LoopbackPeer as the server, and
 * compares the bytes that arrive and the connection events that are raised. Watch has to run
 * before server.Connect, because it creates the managers and subscribes to the events, and the
 * list it returns keeps filling afterwards. Results of connecting and losing a connection come in
 * later, so the tests wait with host.WaitForThreads until the list has the size they need.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;
using static Stillhunt.Game.Tests.Net.Wire;

namespace Stillhunt.Game.Tests.Net;

public sealed class ConnectionTests
{
    [Scenario]
    public void RequestsReachTheServerToTheByte()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackPeer();
        Watch();
        // Called with no connection, so it must neither throw nor be kept for later: the first
        // Expect below would read its bytes.
        NetworkManager.SendReady();
        Assert.False(NetworkManager.AutoChooseRole());
        server.Connect(host);

        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_QUERY_SERVER_TIME, 1000L);
        // Opcode 07, two arguments, tag 04 with the message number 0x38 = 56, tag 05 with 0x3E8 =
        // 1000 in eight bytes, then the end mark EE EE.
        server.Expect(Hex("07 02 00 04 38 00 00 00 05 E8 03 00 00 00 00 00 00 EE EE"));
        NetworkManager.CreateRole(0, "a", 7);
        server.Expect(Hex("02 00 00 00 00 02 00 00 00 61 00 01 00 04 07 00 00 00 EE EE"));
        NetworkManager.SendDefaultLoginRequest("ann", "secret");
        server.Expect(Frame(1, 768, "ann", "secret", 0, "headless-device", "", "", "Headless"));
        // The password is in the frame just compared, but it must not reach the log.
        Assert.DoesNotContain(host.LogLines, line => line.Contains("secret"));

        // The text does not fit in a send buffer. The next Expect also proves that no part of the
        // failed frame was sent.
        Assert.Throws<InvalidOperationException>(() => NetworkManager.DeleteRole(new string('a', 20_000)));
        NetworkManager.ChooseRole(new RoleInfo(0, 0, "a", "", false, 0, 1));
        // Returned false before a role was chosen. Now it repeats the choice, which is why two
        // equal frames are expected.
        Assert.True(NetworkManager.AutoChooseRole());
        server.Expect([.. Frame(4, "a"), .. Frame(4, "a")]);
    }

    [Scenario]
    public void FramesStayWholeAndInOrderWhileTheServerIsNotReading()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackPeer();
        Watch();
        server.Connect(host);

        // Twelve megabytes are more than the system will buffer.
        var texts = Enumerable.Range(0, 1200).Select(number => $"{number}".PadRight(9973, 'x')).ToList();
        // One thread both sends and reads here, so DeleteRole has to return while the server has
        // read nothing; a blocking send would hang the test.
        texts.ForEach(NetworkManager.DeleteRole);
        texts.ForEach(text => server.Expect(Frame(3, text)));
    }

    [Scenario]
    public void EachLossIsReportedOnceAndAReplacedConnectionIsNoLoss()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackPeer();
        var events = Watch();

        server.Connect(host);
        server.Cut();
        host.WaitForThreads(() => events.Count == 2);
        NetworkManager.Disconnect();
        NetworkManager.SendReady();

        server.Connect(host);
        // Replaces a live connection, which adds a second connected event but no lost one.
        server.Connect(host);
        NetworkManager.Disconnect();
        NetworkManager.Disconnect();
        host.WaitForThreads(() => events.Count >= 5);
        // Gives a surplus event time to show up before the lists are compared.
        host.Step(3);

        var (connected, lost) = (EventSystemEnums.ConnectedToServer, EventSystemEnums.DisconnectedFromServer);
        Assert.Equal([connected, lost, connected, connected, lost], events);
        // The list holds two losses, but this line may be logged only once.
        Assert.Single(host.LogLines, line => line.StartsWith("Socket =====   server disconnected  time:", StringComparison.Ordinal));
    }

    [Scenario]
    public void ARefusedConnectionIsTriedThreeTimesAndThenReported()
    {
        using var host = new HeadlessHost();
        host.ExpectError("connect to");
        var events = Watch();
        var closed = new LoopbackPeer();
        // The peer held the port just long enough to learn its number, so nothing listens there
        // now.
        closed.Dispose();

        NetworkManager.Connect("127.0.0.1", closed.Port);
        host.WaitForThreads(() => events.Count > 0);
        // A host name of 300 characters fails as well, but adds no "count:" line to the three
        // expected below.
        NetworkManager.Connect(new string('a', 300), 1);
        host.WaitForThreads(() => events.Count > 1);

        Assert.Equal([EventSystemEnums.ConnectServerFailed, EventSystemEnums.ConnectServerFailed], events);
        Assert.Equal(
            Enumerable.Range(0, 3).Select(pass => $"{pass + 1}  connect to 127.0.0.1:{closed.Port} count:{pass}"),
            host.LogLines.Where(line => line.Contains("count:")));
    }

    [Scenario]
    public void TheServerClockFollowsRepliesButNotThoseFromTheFuture()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackPeer();
        Watch();
        RemoteSTimerManager.CreateInstance();
        Assert.Equal(Clock.UtcMilliseconds, RemoteSTimerManager.GetServerTime());
        server.Connect(host);
        host.Run(3.1f);
        // Stops after the tag of the second argument, since the time that follows differs from run
        // to run.
        server.Expect(Hex("07 02 00 04 38 00 00 00 05"));

        var replies = 0;
        const S2CMsgEnum Reply = S2CMsgEnum.SERVER_CUSTOMMSG_SEND_SERVER_TIME;
        NetworkManager.RegisterServerCustom(Reply, (_, _) => replies++);
        server.Send(Custom(Reply, Clock.UtcMilliseconds, 5000L));
        host.WaitForThreads(() => replies == 1);
        var acceptedAt = Clock.UtcMilliseconds;
        // Claims to answer a query sent in the far future, so its server time of 9 must be ignored
        // and the clock must run on from 5000.
        server.Send(Custom(Reply, long.MaxValue, 9L));
        host.WaitForThreads(() => replies == 2);

        Assert.Equal(5000 + Clock.UtcMilliseconds - acceptedAt, RemoteSTimerManager.GetServerTime());
        // 90,061,999 ms are 25 h, 1 min, 1 s and 999 ms: hours do not wrap at 24, nothing is
        // padded and the rest is dropped.
        Assert.Equal("25:1:1", RemoteSTimerManager.ConverLongToString(90_061_999));
    }

    private static List<EventSystemEnums> Watch()
    {
        List<EventSystemEnums> events = [];
        EventSystemManager.CreateInstance();
        NetworkManager.CreateInstance();
        for (var id = EventSystemEnums.ConnectedToServer; id <= EventSystemEnums.ConnectServerFailed; id++)
        {
            // Records the id it is handed. The loop variable is shared by all these lambdas and
            // has moved past the last id when an event comes.
            EventSystemManager.RegisterEvent(id, (heard, _) => events.Add(heard));
        }

        return events;
    }
}
