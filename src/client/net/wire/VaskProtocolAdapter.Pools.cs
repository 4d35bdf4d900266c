/*
 * Keeps receivers and senders for reuse instead of building one per message. Fill asks PoolFor for
 * a size class and fetches from it, and PutNetReceiver finds that pool again from the receiver's
 * own id and buffer size. Senders have a single queue under a lock.
 */
namespace Stillhunt.Client.Net;

public sealed partial class VaskProtocolAdapter
{
    public const int RECV_BUF_SIZE_1 = 32;
    public const int RECV_BUF_SIZE_2 = 256;
    public const int RECV_BUF_SIZE_MAX = 10240;
    public const int RECV_BUF_SIZE_ZIP_1 = 512;
    public const int RECV_BUF_SIZE_ZIP_2 = 2048;
    public const int RECV_BUF_SIZE_ZIP_MAX = 8192;

    private static readonly ReceiverPool m_receiverPool1 = new(RECV_BUF_SIZE_1, compressed: false);
    private static readonly ReceiverPool m_receiverPool2 = new(RECV_BUF_SIZE_2, compressed: false);
    private static readonly ReceiverPool m_receiverPoolMax = new(RECV_BUF_SIZE_MAX, compressed: false);
    private static readonly ReceiverPool m_receiverPoolZip1 = new(RECV_BUF_SIZE_ZIP_1, compressed: true);
    private static readonly ReceiverPool m_receiverPoolZip2 = new(RECV_BUF_SIZE_ZIP_2, compressed: true);
    private static readonly ReceiverPool m_receiverPoolZipMax = new(RECV_BUF_SIZE_ZIP_MAX, compressed: true);
    /// <summary>
    /// Static initialisers run in textual order, so this array must stay below the pools it lists.
    /// Its sizes must ascend, because PoolFor tests the entries in turn.
    /// </summary>
    private static readonly ReceiverPool[] PlainPools = [m_receiverPool1, m_receiverPool2, m_receiverPoolMax];
    private static readonly ReceiverPool[] ZipPools = [m_receiverPoolZip1, m_receiverPoolZip2, m_receiverPoolZipMax];
    private static readonly Queue<NetSender> m_senderPool = new();

    public static NetSender FetchSender()
    {
        lock (m_senderPool)
        {
            return m_senderPool.TryDequeue(out var sender) ? sender : new NetSender();
        }
    }

    public static void PutSender(NetSender sender)
    {
        // Reset comes before queueing, so the next fetch cannot get a sender that is still being
        // cleared.
        sender.Reset();
        lock (m_senderPool)
        {
            m_senderPool.Enqueue(sender);
        }
    }

    /// <summary>
    /// The minus one answers PoolFor's strict comparison: a buffer of 32 asks for 31 and returns to
    /// the pool of 32, while asking for 32 would pick the pool of 256.
    /// </summary>
    public static void PutNetReceiver(NetReceiver reader) => PoolFor(reader.EntityID, reader.m_buffer_size - 1).Put(reader);

    public static void Clear()
    {
        foreach (var pool in PlainPools.Concat(ZipPools))
        {
            pool.Clear();
        }

        lock (m_senderPool)
        {
            m_senderPool.Clear();
        }
    }

    /// <summary>The smallest size class above <paramref name="length"/>, or the largest there is.</summary>
    private static ReceiverPool PoolFor(int opcode, int length)
    {
        var pools = opcode < FirstCompressedOpcode ? PlainPools : ZipPools;
        return length < pools[0].Size ? pools[0] : length < pools[1].Size ? pools[1] : pools[2];
    }
}
