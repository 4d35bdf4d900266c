using Stillhunt.Client.Net;

namespace Stillhunt.Client.Core;

public sealed partial class EventSystemManager
{
    private static Queue<GameEvent> eventQueue = [];
    private static Queue<GameEvent> eventBackQueue = [];

    /// <summary>While false, queued events wait.</summary>
    public static bool EnableEventFiring { get; set; } = true;

    /// <summary>Queues an inbound message, from any thread. The listener that reads it returns it to its pool.</summary>
    public static void RaiseEventSocket(EventSystemEnums eventType, NetReceiver args) => Enqueue(new GameEvent(eventType, null, args));

    /// <summary>Queues an event, from any thread. The list must be a new one, not from the pool, and is the bus's from now on.</summary>
    public static void RaiseEventSocket(EventSystemEnums eventType, NetworkParam? args = null) =>
        Enqueue(new GameEvent(eventType, args, null));

    /// <summary>Queues a message and waits until everything queued is delivered or the bus is gone. Never on the main thread.</summary>
    public static void RaiseEventSocketSync(EventSystemEnums eventType, NetReceiver args)
    {
        RaiseEventSocket(eventType, args);
        while (HasQueuedEvents() && !HasEnded)
        {
            // This is the socket's thread, never the main one, and it gives way until the frame has delivered.
#pragma warning disable RS0030
            Thread.Sleep(0);
#pragma warning restore RS0030
        }
    }

    protected override void OnFrame()
    {
        DeliverBatch();
        if (EnableEventFiring)
        {
            lock (eventLock)
            {
                (eventQueue, eventBackQueue) = (eventBackQueue, eventQueue);
            }

            DeliverBatch();
        }
    }

    private static void Enqueue(GameEvent gameEvent)
    {
        lock (eventLock)
        {
            eventQueue.Enqueue(gameEvent);
        }
    }

    private static bool HasQueuedEvents()
    {
        lock (eventLock)
        {
            return eventQueue.Count + eventBackQueue.Count > 0;
        }
    }

    private static void DeliverBatch()
    {
        // An event leaves the queue only after its delivery, so that a thread waiting for it sees its effects.
        while (EnableEventFiring && eventBackQueue.TryPeek(out var next))
        {
            if (next.receiver is null)
            {
                RaiseEvent(next.eventType, next.args);
            }
            else
            {
                RaiseEventWith(next.eventType, NetworkData.MakeForObject(next.receiver));
            }

            lock (eventLock)
            {
                eventBackQueue.Dequeue();
            }
        }
    }
}
