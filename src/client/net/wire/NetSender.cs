/*
 * Builds one outbound message and turns it into an escaped frame. The write methods append to a
 * memory stream, Transfer copies that into a fixed buffer, and GetBuffer and GetBufferLength hand
 * out the result. A zero m_length means the message is still open; once it is framed, further
 * writes throw until Reset empties the sender for its next message.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Stillhunt.Client.Core;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

/// <summary>One outbound message: its fields are appended in order, then <see cref="Transfer"/> frames it.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Its stream holds only managed memory, and a sender lives as long as its pool.")]
public sealed class NetSender
{
    private readonly MemoryStream m_stream = new();
    private readonly BinaryWriter m_writer;
    private readonly byte[] m_buffer = new byte[10240];
    private int m_length;

    public NetSender() => m_writer = new BinaryWriter(m_stream);

    private BinaryWriter Writer => m_length == 0 ? m_writer : throw new InvalidOperationException("buffer is Transfer");

    public void WriteInt8(byte value) => Writer.Write(value);

    public void WriteInt16(short value) => Writer.Write(value);

    public void WriteUInt16(ushort value) => Writer.Write(value);

    public void WriteInt32(int value) => Writer.Write(value);

    public void WriteUInt32(uint value) => Writer.Write(value);

    public void WriteInt64(long value) => Writer.Write(value);

    public void WriteUInt64(ulong value) => Writer.Write(value);

    public void WriteDouble(double value) => Writer.Write(value);

    public void WriteString(string? text)
    {
        var bytes = Encoding.UTF8.GetBytes(text ?? "");
        // The length counts the closing zero: "abc" goes out as 4, its three bytes and 0, while
        // null and empty text both give 1 and 0. BinaryWriter's own string overload would write a
        // different length prefix.
        WriteInt32(bytes.Length + 1);
        Writer.Write(bytes);
        WriteInt8(0);
    }

    /// <summary>Writes a tag and a value. The server takes booleans as bytes and every float as a double.</summary>
    public void WriteArg(NetworkData value)
    {
        switch (value.type)
        {
            // Leaves no trace in the message, not even a tag.
            case ParamType.NONE:
                break;
            case ParamType.BOOL or ParamType.INT8 or ParamType.UINT8:
                WriteTag(Param_TYPE.VTYPE_BYTE);
                WriteInt8(value.GetUInt8());
                break;
            // Signed and unsigned types of one width share a tag, so the tag does not tell the
            // reader the sign.
            case ParamType.INT16 or ParamType.UINT16:
                WriteTag(Param_TYPE.VTYPE_SHORT);
                WriteInt16(value.GetInt16());
                break;
            case ParamType.INT32 or ParamType.UINT32:
                WriteTag(Param_TYPE.VTYPE_INT);
                WriteUInt32(value.GetUInt32());
                break;
            case ParamType.INT64 or ParamType.UINT64:
                WriteTag(Param_TYPE.VTYPE_INT64);
                WriteUInt64(value.GetUInt64());
                break;
            case ParamType.FLOAT or ParamType.DOUBLE:
                WriteTag(Param_TYPE.VTYPE_DOUBLE);
                WriteDouble(value.GetDouble());
                break;
            case ParamType.STRING:
                WriteTag(Param_TYPE.VTYPE_STRING);
                WriteString(value.GetParamString());
                break;
            default:
                throw new NotSupportedException($"cant not suppot for net sender type:{value}");
        }
    }

    /// <summary>Frames the message. One that does not fit the frame buffer is refused.</summary>
    public void Transfer()
    {
        var message = m_stream.GetBuffer().AsSpan(0, (int)m_stream.Length);
        // Each escape byte grows to two and the end mark adds two: 01 EE 02 becomes 01 EE 00 02 EE
        // EE, so 3 + 1 + 2 = 6. The size is checked before the copy, so a refused message leaves
        // the buffer untouched. Without escapes, 10238 message bytes fit.
        var framedLength = message.Length + message.Count(VaskNetDefine.MESSAGE_ESCAPE) + 2;
        if (framedLength > m_buffer.Length)
        {
            throw new InvalidOperationException($"A frame of {framedLength} bytes exceeds the limit of {m_buffer.Length}");
        }

        // Starting from zero lets a second call produce the same frame again.
        m_length = 0;
        foreach (var value in message)
        {
            m_buffer[m_length++] = value;
            if (value == VaskNetDefine.MESSAGE_ESCAPE)
            {
                m_buffer[m_length++] = VaskNetDefine.MESSAGE_ESCAPE_ESCAPE;
            }
        }

        m_buffer[m_length++] = VaskNetDefine.MESSAGE_ESCAPE;
        m_buffer[m_length++] = VaskNetDefine.MESSAGE_END;
    }

    /// <summary>The frame buffer, or null until the message is framed.</summary>
    public byte[]? GetBuffer() => m_length == 0 ? null : m_buffer;

    /// <summary>
    /// Only this many bytes of the buffer belong to the frame; those behind them may be left from
    /// an earlier one.
    /// </summary>
    public int GetBufferLength() => m_length;

    public void Reset()
    {
        // Shortening the stream also moves its position back to the start, and its memory is kept
        // for the next message.
        m_stream.SetLength(0);
        m_length = 0;
    }

    private void WriteTag(Param_TYPE tag) => WriteInt8((byte)tag);
}
