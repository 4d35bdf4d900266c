using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.Net;

/// <summary>
/// Cuts the byte stream of one connection into messages and queues each on the event bus. It is fed one chunk at a
/// time from the receive thread; a bad frame is dropped and the next one is read as usual.
/// </summary>
public sealed partial class VaskProtocolAdapter
{
    private const int FirstCompressedOpcode = 200;

    private readonly Dictionary<int, EventSystemEnums> msg2event = [];
    private readonly Lock gate = new();
    private bool isClosed;
    private readonly byte[] m_recvBuffer = new byte[131072];
    private int assembled;
    private byte m_lastByte;

    public VaskProtocolAdapter()
    {
        foreach (var (opcode, gameEvent) in handlerTable)
        {
            if (!msg2event.TryAdd((int)opcode, gameEvent) && msg2event[(int)opcode] != gameEvent)
            {
                Log.Error($"Message ({(int)opcode})mapped to multiple event type");
            }
        }
    }

    /// <summary>
    /// Queues nothing more, and then the last words of the connection. A chunk may still be being read when the connection
    /// is lost; what it holds after that moment belongs to no connection, and would start a scene that nobody serves.
    /// </summary>
    public void Close(Action lastWords)
    {
        lock (gate)
        {
            isClosed = true;
            lastWords();
        }
    }

    public void FeedData(byte[] data, int count)
    {
        foreach (var value in data.AsSpan(0, count))
        {
            var isEscaped = m_lastByte == VaskNetDefine.MESSAGE_ESCAPE;
            if (isEscaped && value == VaskNetDefine.MESSAGE_END)
            {
                CompleteFrame();
                continue;
            }

            // A frame that fills the buffer is far too long already; the rest of it need not be kept.
            if (!(isEscaped && value == VaskNetDefine.MESSAGE_ESCAPE_ESCAPE) && assembled < m_recvBuffer.Length)
            {
                m_recvBuffer[assembled++] = value;
            }

            m_lastByte = value;
        }
    }

    private void CompleteFrame()
    {
        // The first byte of the end marker went into the buffer before it could be recognised.
        var frame = m_recvBuffer.AsSpan(0, assembled - 1);
        assembled = 0;
        m_lastByte = 0;
        if (frame.IsEmpty || !msg2event.TryGetValue(frame[0], out var gameEvent) || Unpack(frame[0], frame[1..]) is not { } reader)
        {
            return;
        }

        var isDeclaration = gameEvent is EventSystemEnums.EngineDeclarePropertyTable or EventSystemEnums.EngineDeclareRecordTable;
        lock (gate)
        {
            if (isClosed)
            {
                reader.Dispose();
                return;
            }

            if (!isDeclaration)
            {
                EventSystemManager.RaiseEventSocket(gameEvent, reader);
                return;
            }
        }

        // Later messages are laid out by the declarations, so nothing is read on until these have been applied. The wait
        // holds no gate, since the main thread takes it to close the connection. Should the connection close just before,
        // the declaration comes after its last words and only sets a schema that the next login declares anew.
        EventSystemManager.RaiseEventSocketSync(gameEvent, reader);
    }

    private static NetReceiver? Unpack(int opcode, ReadOnlySpan<byte> payload)
    {
        if (opcode < FirstCompressedOpcode)
        {
            return Fill(opcode, payload, plainLength: 0);
        }

        NetReceiver? reader = null;
        try
        {
            var plainLength = CompressedBlock.PlainLength(payload);
            reader = Fill(opcode, payload, plainLength);
            reader?.Decompress(plainLength);
            return reader;
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"CheckDecompress EntityID:{opcode} Length:{payload.Length} Buffer Size");
            Log.Exception(failure);
            reader?.Dispose();
            return null;
        }
    }

    private static NetReceiver? Fill(int opcode, ReadOnlySpan<byte> payload, int plainLength)
    {
        var pool = PoolFor(opcode, Math.Max(payload.Length + 1, plainLength));
        if (payload.Length > Math.Min(pool.Size, NetReceiver.RECV_BUFFER_SIZE))
        {
            Log.Error($"message is too long:{pool.Size}");
            return null;
        }

        var reader = pool.Fetch();
        reader.Fill(opcode, payload);
        return reader;
    }
}
