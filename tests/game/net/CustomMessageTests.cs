/*
 * Feeds server bytes straight into a VaskProtocolAdapter, without a socket, and checks what the
 * callbacks registered with NetworkManager receive. Start has to come before any registration,
 * since it creates the managers. Feeding only queues a message: its callbacks run when the host or
 * EngineLoop advances a frame, so a test feeds first and then steps or waits.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;
using static Stillhunt.Game.Tests.Net.Wire;

namespace Stillhunt.Game.Tests.Net;

public sealed class CustomMessageTests
{
    private const S2CMsgEnum Move = S2CMsgEnum.SERVER_CUSTOMMSG_MOVE;

    [Scenario]
    public void EveryTagIsReadAndEveryCallbackIsReached()
    {
        using var host = new HeadlessHost();
        host.ExpectError("broken listener");
        host.ExpectError("EngineServerCustom");
        host.ExpectError("message:124 is read end:8");
        var adapter = Start();
        List<string> heard = [];
        NetworkManager.RegisterServerCustom(Move, Once);
        NetworkManager.RegisterServerCustom(Move, (_, args) =>
            heard.Add(string.Join(' ', Enumerable.Range(1, args.Length - 1).Select(i => $"{args.GetParamType(i)}:{args.GetParam(i)}"))));

        // The count says 0x0B = 11, yet nine arguments follow, and those nine are delivered. The
        // first is the message number 10. Any nonzero byte under tag 01 reads as BOOL 1, and the
        // float under tag 06 arrives as a DOUBLE.
        adapter.Feed(Hex("7C 0B 00 04 0A000000 01 FF 02 C8 03 FEFF 05 0700000000000000 06 0000C03F 07 000000000000F83F"
            + "08 02000000 61 00 0A 0900000000000000 EE EE"));
        // The second argument is tagged as a four-byte integer but has one byte left, so the read
        // fails at position 8 and no callback hears the message.
        adapter.Feed(Hex("7C 02 00 04 0A000000 04 01 EE EE"));
        // Has no callback registered and must not disturb the message after it.
        adapter.Feed(Custom((S2CMsgEnum)9999));
        adapter.Feed(Custom(Move, 1));
        host.WaitUntil(() => heard.Count == 3);

        Assert.Equal(["once", "BOOL:1 UINT8:200 INT16:-2 INT64:7 DOUBLE:1.5 DOUBLE:1.5 STRING:a INT64:9", "INT32:1"], heard);

        void Once(S2CMsgEnum type, NetworkParam args)
        {
            heard.Add("once");
            // Leaves the list while it is being called and then throws. The second callback must
            // still hear this same message, and Once must not hear the next.
            NetworkManager.UnregisterServerCustom(type, Once);
            throw new InvalidOperationException("broken listener");
        }
    }

    [Scenario]
    public void ASlowBurstIsSpreadOverFrames()
    {
        using var host = new HeadlessHost();
        var adapter = Start();
        List<(long Frame, int Number)> heard = [];
        NetworkManager.RegisterServerCustom(Move, (_, args) =>
        {
            heard.Add((Clock.FrameCount, args.GetInt(1)));
            Thread.Sleep(5);
        });

        adapter.Feed([.. Custom(Move, 1), .. Custom(Move, 2), .. Custom(Move, 3)]);
        host.Step(4);

        // DistinctBy keeps the first message of each frame. Had 1 and 2 shared a frame, the result
        // would be 1, 3.
        Assert.Equal([1, 2, 3], heard.DistinctBy(entry => entry.Frame).Select(entry => entry.Number));
    }

    [Scenario]
    public void ANumericMessageAllocatesNothingInTheSteadyState()
    {
        using var host = new HeadlessHost();
        var adapter = Start();
        // Built once outside the measured rounds, and with numbers only, as text would need a
        // string for each message.
        var frame = Custom(Move, 7L, 1, 2, 3);
        var heard = 0;
        NetworkManager.RegisterServerCustom(Move, (_, _) => heard++);

        // A frame that comes late can find two messages waiting, and the pool then grows by one task for good. That is
        // warming up, not the steady state, so a round that allocated is played again, up to three rounds in all.
        Receive(100);
        List<long> rounds = [];
        // Stops at the first round that allocated nothing. With rounds of 64 and 0 bytes it ends
        // after two, and 2100 messages must have been heard.
        while (rounds.Count < 3 && (rounds.Count == 0 || rounds[^1] != 0))
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Receive(1000);
            // The difference is taken before Add runs, so growth of the list is not counted in its
            // own round.
            rounds.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.True(rounds[^1] == 0, $"bytes allocated in each round of 1000 messages: {string.Join(", ", rounds)}");
        Assert.Equal(100 + (1000 * rounds.Count), heard);

        void Receive(int count)
        {
            for (var i = 0; i < count; i++)
            {
                adapter.Feed(frame);
                EngineLoop.Frame(0.03f);
            }
        }
    }

    [Scenario]
    public void AServerErrorCodeShowsItsText()
    {
        using var host = new HeadlessHost();
        GameTypes.Register();
        Tables.Load(host);
        PanelManager.CreateInstance();
        GameParamManager.SetLanguage(LanguageType.English);
        // The frame carries only the number 52015. The sentence has to come from the client, so
        // types, tables, panels and language are set up first.
        Start().Feed(Frame(136, 52015));
        host.WaitUntilShown("The server cannot be reached.");
    }

    private static VaskProtocolAdapter Start()
    {
        EventSystemManager.CreateInstance();
        NetworkManager.CreateInstance();
        return new VaskProtocolAdapter();
    }
}
