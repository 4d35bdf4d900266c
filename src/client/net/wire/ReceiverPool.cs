namespace Stillhunt.Client.Net;

/// <summary>The idle readers of one size class. They are taken on the receive thread and put back on the main thread.</summary>
internal sealed class ReceiverPool(int size, bool compressed)
{
    private readonly Queue<NetReceiver> idle = new();

    public int Size => size;

    public NetReceiver Fetch()
    {
        lock (idle)
        {
            return idle.TryDequeue(out var reader) ? reader : new NetReceiver(size, compressed);
        }
    }

    public void Put(NetReceiver reader)
    {
        // Cleared first: once it is in the queue, the receive thread may already be filling it again.
        reader.Clear();
        lock (idle)
        {
            idle.Enqueue(reader);
        }
    }

    public void Clear()
    {
        lock (idle)
        {
            idle.Clear();
        }
    }
}
