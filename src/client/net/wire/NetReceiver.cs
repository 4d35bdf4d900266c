using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;
using Stillhunt.Client.Core;

namespace Stillhunt.Client.Net;

/// <summary>
/// One inbound message being read. It is filled on the receive thread and read on the main thread, where its
/// handler gives it back to its pool with <see cref="Dispose"/>. A read past the end throws.
/// </summary>
public sealed class NetReceiver : IDisposable
{
    public const int RECV_BUFFER_SIZE = 102400;

    private const int NeverFilled = 299;

    private static readonly Lock m_lock = new();

    private readonly byte[] m_buffer;
    private byte[] m_lzbuffer;
    private byte[] m_data = [];
    private int m_length;
    private int m_curPosi;
    private bool isLent;

    internal NetReceiver(int size, bool compressed)
    {
        m_buffer = new byte[size];
        m_lzbuffer = compressed ? new byte[size] : [];
    }

    /// <summary>The opcode of the message.</summary>
    public int EntityID { get; private set; } = NeverFilled;

    public int m_buffer_size => m_buffer.Length;

    public int m_lzbuffer_size => m_lzbuffer.Length;

    public int Position => m_curPosi;

    public bool IsEnd => m_curPosi >= m_length;

    /// <summary>The message that a bus event carries, or null when it carries none.</summary>
    public static NetReceiver? From(NetworkParam? args) => args?.GetParamObject(0) as NetReceiver;

    public bool Seek(int position)
    {
        if (position < 0 || position > m_length)
        {
            return false;
        }

        m_curPosi = position;
        return true;
    }

    public byte ReadByte() => Take(1, "ReadUInt8")[0];

    public sbyte ReadInt8() => (sbyte)Take(1)[0];

    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public long ReadObject() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(Take(8));

    public string ReadParamString()
    {
        var size = ReadInt32();
        return size <= 0 ? "" : Encoding.UTF8.GetString(Take(size)[..^1]);
    }

    /// <summary>Reads up to a zero byte. Without one it answers the empty text and stays where it is.</summary>
    public string ReadStringNoLen()
    {
        var size = m_data.AsSpan(m_curPosi..m_length).IndexOf((byte)0);
        return size < 0 ? "" : Encoding.UTF8.GetString(Take(size + 1)[..^1]);
    }

    public void Dispose()
    {
        if (isLent)
        {
            VaskProtocolAdapter.PutNetReceiver(this);
        }
    }

    internal void Fill(int opcode, ReadOnlySpan<byte> payload)
    {
        payload.CopyTo(m_buffer);
        EntityID = opcode;
        m_data = m_buffer;
        m_length = payload.Length;
        m_curPosi = 0;
        isLent = true;
    }

    internal void Decompress(int plainLength)
    {
        lock (m_lock)
        {
            if (m_lzbuffer.Length < plainLength)
            {
                m_lzbuffer = new byte[plainLength];
            }

            m_length = CompressedBlock.Decompress(m_buffer.AsSpan(0, m_length), m_lzbuffer);
            m_data = m_lzbuffer;
        }
    }

    internal void Clear()
    {
        m_data = [];
        m_length = 0;
        m_curPosi = 0;
        isLent = false;
    }

    private ReadOnlySpan<byte> Take(int count, [CallerMemberName] string read = "")
    {
        if (count > m_length - m_curPosi)
        {
            throw new EndOfStreamException(
                $"{read} message:{EntityID} is read end:{m_curPosi} length:{m_length} buffer:{m_buffer_size}");
        }

        m_curPosi += count;
        return m_data.AsSpan(m_curPosi - count, count);
    }
}
