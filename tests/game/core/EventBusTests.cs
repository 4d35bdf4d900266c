/*
 * Pins down how EventSystemManager delivers events, both raised directly and queued for the main
 * thread, and how it lives as a single manager. RaiseEvent calls the listeners at once, whereas
 * RaiseEventSocket queues until the host steps a frame, and RaiseEventSocketSync also blocks the
 * calling thread until delivery. Each test builds its own headless host first, because the manager
 * is a component in that host's scene. Focus changes are tested here too, as they surface as an
 * event.
 */
using System.Runtime.CompilerServices;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests;

public sealed class EventBusTests
{
    private const EventSystemEnums Ping = EventSystemEnums.ViewScroll;

    [Scenario]
    public void ListenersAreWalkedByPositionAndAThrowEndsOnlyThatRaise()
    {
        using var host = new HeadlessHost();
        EventSystemManager.CreateInstance();
        host.ExpectError("event error-----------ViewScroll");
        host.ExpectError("out of order");
        var (heard, isBroken) = ("", true);
        // The same listener may be registered twice, and its place in the list decides when it is
        // heard.
        Array.ForEach<GameEventCallback>([A, B, A, Leaver, C], listener => EventSystemManager.RegisterEvent(Ping, listener));

        // B throws before anything is appended, so the raise ends with the single "a" and the
        // listeners behind B are not reached.
        Assert.Equal("a", Raise());
        Assert.Contains(host.LogLines, line => line.Contains("out of order"));
        isBroken = false;
        // Leaver removes itself at position 3, C slides into that place, and the walk goes on to
        // position 4, so C is missed this once.
        Assert.Equal("aba", Raise());
        // One call removes one registration, and it is the later A that goes: A, B, A, C becomes
        // A, B, C. Unregistering Leaver a second time does no harm.
        EventSystemManager.UnregisterEvent(Ping, A);
        EventSystemManager.UnregisterEvent(Ping, Leaver);
        Assert.Equal("abc", Raise());

        void A(EventSystemEnums id, NetworkParam? args) => heard += "a";
        void B(EventSystemEnums id, NetworkParam? args) => heard += isBroken ? throw new InvalidOperationException("out of order") : "b";
        void C(EventSystemEnums id, NetworkParam? args) => heard += "c";
        void Leaver(EventSystemEnums id, NetworkParam? args) => EventSystemManager.UnregisterEvent(Ping, Leaver);

        string Raise()
        {
            heard = "";
            EventSystemManager.RaiseEvent(Ping);
            return heard;
        }
    }

    [Scenario]
    public void HeldEventsKeepTheirOrderAndThoseQueuedDuringABatchWaitAFrame()
    {
        using var host = new HeadlessHost();
        EventSystemManager.CreateInstance();
        List<int> heard = [];
        EventSystemManager.RegisterEvent(Ping, (_, args) =>
        {
            heard.Add(args!.GetInt(0));
            // Hearing 2 switches firing off in the middle of a batch, so 3 stays queued even
            // through the second frame.
            EventSystemManager.EnableEventFiring = heard[^1] != 2;
            if (heard[^1] == 4)
            {
                // Queued while the batch with 4 is being delivered, 5 must wait for the next
                // frame; otherwise a listener that keeps queueing could hold up the frame.
                Queue(5);
            }
        });

        Array.ForEach([1, 2, 3], Queue);
        host.Step(2);
        Assert.Equal([1, 2], heard);

        Queue(4);
        EventSystemManager.EnableEventFiring = true;
        host.Step();
        Assert.Equal([1, 2, 3, 4], heard);
        host.Step();
        Assert.Equal(5, heard[^1]);

        static void Queue(int number)
        {
            var args = new NetworkParam();
            args.Add(number);
            EventSystemManager.RaiseEventSocket(Ping, args);
        }
    }

    [Scenario]
    public void AWaitingThreadResumesAfterItsMessageIsDeliveredOrWhenTheBusIsGone()
    {
        using var host = new HeadlessHost();
        var bus = EventSystemManager.Instance;
        // Only the identity of the message is compared, so it is made without running a
        // constructor.
        var message = (NetReceiver)RuntimeHelpers.GetUninitializedObject(typeof(NetReceiver));
        var (sender, resumedEarly, delivered) = (Send(), true, default(object));
        // Runs on the main thread while the sender should still be blocked, so Join must time out
        // and give false. The flag starts as true, so a message that never arrives fails the test
        // as well.
        EventSystemManager.RegisterEvent(Ping, (_, args) => (resumedEarly, delivered) = (sender.Join(50), args!.GetParamObject(0)));
        host.WaitForThreads(() => !sender.IsAlive);
        Assert.False(resumedEarly);
        Assert.Same(message, delivered);

        var stranded = Send();
        // No frame is stepped here, so nothing delivers the message and the thread stays blocked
        // until the bus is destroyed.
        Assert.False(stranded.Join(50));
        bus.SceneObject.DestroyNow();
        Assert.True(stranded.Join(10_000));

        Thread Send()
        {
            var thread = new Thread(() => EventSystemManager.RaiseEventSocketSync(Ping, message)) { IsBackground = true };
            thread.Start();
            return thread;
        }
    }

    [Scenario]
    public void AManagerRefusesATwinAndIsNeverCreatedAgain()
    {
        using var host = new HeadlessHost();
        var bus = EventSystemManager.Instance;
        var twin = new SceneObject("twin").AddComponent<EventSystemManager>();
        Assert.Equal(("_EventSystemManager", false), (EventSystemManager.Instance.Name, twin.IsAlive));
        Assert.Contains("Duplicated singlton(EventSystemManager) in scene", host.LogLines);

        bus.SceneObject.DestroyNow();
        // Destruction is final within a host: creation is refused and Instance stays null instead
        // of making a new manager.
        Assert.False(EventSystemManager.CreateInstance());
        Assert.Null(EventSystemManager.Instance);
    }

    [Scenario]
    public void OnlyAReturnFromTheBackgroundRefreshesTheTime()
    {
        using var host = new HeadlessHost();
        EventSystemManager.CreateInstance();
        GameParamManager.CreateInstance();
        var refreshes = 0;
        EventSystemManager.RegisterEvent(EventSystemEnums.RefreshTime, (_, _) => refreshes++);

        // Only a true that follows a false counts, which happens at the third and sixth entries.
        // The first true and the repeated one do not refresh.
        Array.ForEach([true, false, true, true, false, true, false], EngineLoop.SetFocus);

        Assert.Equal(2, refreshes);
    }
}
