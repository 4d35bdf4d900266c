using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;

namespace Stillhunt.Bench;

/// <summary>
/// The way of a move message from the bytes that the socket received to the callback that hands it to its entity: the
/// connection's decoder, the event bus's delivery and the custom-message delivery, as each frame runs them.
/// </summary>
internal static class WireBench
{
    private const int MessagesPerBatch = 1000;
    private const int Batches = 100;

    public static void Run()
    {
        var movers = EntityManager.entityMap.Values.Where(entity => entity is PlayerEntity && !EntityManager.IsMainPlayer(entity)).ToArray();
        var bytes = Stream(movers);
        var decoder = new VaskProtocolAdapter();
        var deliverEvents = PerFrameStep(EventSystemManager.Instance);
        var deliverCustom = PerFrameStep(NetworkManager.Instance);
        var delivered = 0;
        NetworkManager.RegisterServerCustom(S2CMsgEnum.SERVER_CUSTOMMSG_MOVE, (_, _) => delivered++);

        void Batch()
        {
            delivered = 0;
            decoder.FeedData(bytes, bytes.Length);
            while (delivered < MessagesPerBatch)
            {
                deliverEvents();
                deliverCustom();
            }
        }

        Warming.Run(Batch);
        var perMessage = new double[Batches];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var batch = 0; batch < Batches; batch++)
        {
            var start = Stopwatch.GetTimestamp();
            Batch();
            perMessage[batch] = Stopwatch.GetElapsedTime(start).TotalMicroseconds / MessagesPerBatch;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Figures.Print("wire_us_per_message", Figures.Median(perMessage));
        Figures.Note($"wire: {movers.Length} moving players addressed, {allocated / (Batches * (double)MessagesPerBatch):0.#} bytes allocated per message");
    }

    /// <summary>A burst of the server's move messages, as it writes them, for the players in turn, each a step from where it stands.</summary>
    private static byte[] Stream(BasicEntity[] movers)
    {
        var frames = new List<byte>();
        for (var i = 0; i < MessagesPerBatch; i++)
        {
            var mover = movers[i % movers.Length];
            var to = mover.Position + new Vector3(0.01f * (i % 7), 0, 0.01f * (i % 5));
            frames.AddRange(ServerFrames.Custom((int)S2CMsgEnum.SERVER_CUSTOMMSG_MOVE, mover.EntityID, (int)MovementMode.Run, to.X, to.Y, to.Z, 90f));
        }

        return [.. frames];
    }

    /// <summary>The per-frame step of a manager, which the engine calls once a frame.</summary>
    private static Action PerFrameStep(Component manager) => manager.GetType()
        .GetMethod("OnFrame", BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Action>(manager);
}
