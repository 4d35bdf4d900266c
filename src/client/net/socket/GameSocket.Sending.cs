/*
 * Sends framed messages one at a time, in the order they were queued. Send frames on the caller's
 * thread, queues the record and starts SendWaiting only if no run is active, so a single loop
 * writes to the socket. The queue and isSending change under the lock on waiting. A record keeps
 * its writer, whose buffer it sends from, until it is sent or dropped; Recycle then returns both
 * to their pools.
 */
using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Net;

public sealed partial class GameSocket
{
    private readonly ObjectPool<SendBuf> sendBufPool = new(20);
    private readonly Queue<SendBuf> waiting = new();
    private bool isSending;

    /// <summary>Frames a message and sends it after those before it. The writer belongs to the socket from here on.</summary>
    public void Send(NetSender sender)
    {
        var record = Frame(sender);
        lock (waiting)
        {
            waiting.Enqueue(record);
            if (isSending)
            {
                return;
            }

            isSending = true;
        }

        _ = SendWaiting();
    }

    private SendBuf Frame(NetSender sender)
    {
        SendBuf record;
        lock (sendBufPool)
        {
            record = sendBufPool.Fetch();
        }

        record.sender = sender;
        try
        {
            sender.Transfer();
        }
        catch (InvalidOperationException)
        {
            // A message too long for a frame is not queued: its record and writer go back, and the
            // caller gets the exception.
            Recycle(record);
            throw;
        }

        (record.buf, record.count) = (sender.GetBuffer(), sender.GetBufferLength());
        return record;
    }

    /// <summary>Works through the queue. Without a connection, before or after, the records are only recycled.</summary>
    private async Task SendWaiting()
    {
        while (NextWaiting() is { } record)
        {
            var hasStarted = false;
            try
            {
                while (record.count > 0 && socket is { } connection)
                {
                    var sending = connection.SendAsync(record.buf.AsMemory(record.offset, record.count));
                    hasStarted = true;
                    var sent = await sending.ConfigureAwait(false);
                    // A send may take only part: of 100 bytes with 60 sent, offset becomes 60 and
                    // count 40, and the loop sends the rest.
                    record.offset += sent;
                    record.count -= sent;
                }
            }
            catch (Exception failure)
            {
                Log.Info(hasStarted
                    ? $"Socket =====   on sent ({failure.Message})  time:{Clock.UtcNow.LocalDateTime}"
                    : $"Socket =====   send bytes: ({failure.Message}) time:{Clock.UtcNow.LocalDateTime}");
                // This also clears the socket field, so records still queued skip the inner loop
                // and are recycled unsent.
                End(reportLoss: true);
            }

            Recycle(record);
        }
    }

    private SendBuf? NextWaiting()
    {
        lock (waiting)
        {
            // The flag falls under the same lock that finds the queue empty; otherwise a Send in
            // between could leave its record with no loop to take it.
            isSending = waiting.TryDequeue(out var record);
            return record;
        }
    }

    private void Recycle(SendBuf record)
    {
        VaskProtocolAdapter.PutSender(record.sender!);
        lock (sendBufPool)
        {
            sendBufPool.Put(record);
        }
    }

    /// <summary>What is left to send of one frame.</summary>
    private sealed class SendBuf : IPoolableObject
    {
        public byte[]? buf;
        public int offset;
        public int count;
        public NetSender? sender;

        public void Reset() => (buf, offset, count, sender) = (null, 0, 0, null);
    }
}
