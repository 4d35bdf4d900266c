using System.Buffers.Binary;
using System.Text;
using Stillhunt.Protocol;

namespace Stillhunt.Server.Wire;

/// <summary>Builds one message from the server: the opcode and its little-endian fields, then the frame around them.</summary>
public sealed class MessageWriter
{
    private const byte Escape = 0xEE;

    private readonly List<byte> bytes = [];

    public MessageWriter(Opcode opcode) => bytes.Add((byte)opcode);

    public Opcode Opcode => (Opcode)bytes[0];

    /// <summary>The bytes after the opcode so far.</summary>
    public int PayloadLength => bytes.Count - 1;

    public MessageWriter Byte(byte value)
    {
        bytes.Add(value);
        return this;
    }

    public MessageWriter Int16(short value)
    {
        Span<byte> field = stackalloc byte[2];
        BinaryPrimitives.WriteInt16LittleEndian(field, value);
        return Raw(field);
    }

    public MessageWriter UInt16(ushort value) => Int16((short)value);

    public MessageWriter Int32(int value)
    {
        Span<byte> field = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(field, value);
        return Raw(field);
    }

    public MessageWriter Int64(long value)
    {
        Span<byte> field = stackalloc byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(field, value);
        return Raw(field);
    }

    public MessageWriter Float(float value) => Int32(BitConverter.SingleToInt32Bits(value));

    public MessageWriter Double(double value) => Int64(BitConverter.DoubleToInt64Bits(value));

    /// <summary>A length of the UTF-8 bytes plus one, the bytes, and a zero.</summary>
    public MessageWriter String(string? text)
    {
        var encoded = Encoding.UTF8.GetBytes(text ?? "");
        Int32(encoded.Length + 1);
        bytes.AddRange(encoded);
        return Byte(0);
    }

    /// <summary>The UTF-8 bytes and a zero, with no length: the names of the declarations.</summary>
    public MessageWriter Name(string text)
    {
        bytes.AddRange(Encoding.UTF8.GetBytes(text));
        return Byte(0);
    }

    /// <summary>A custom message's argument: the tag of its kind and the value in that width.</summary>
    public MessageWriter Argument(Value value) => value.Kind switch
    {
        ValueKind.Bool => Tag(Param_TYPE.VTYPE_BOOL).Byte((byte)(value.Integer != 0 ? 1 : 0)),
        ValueKind.Byte => Tag(Param_TYPE.VTYPE_BYTE).Byte((byte)value.Integer),
        ValueKind.Int16 => Tag(Param_TYPE.VTYPE_SHORT).Int16((short)value.Integer),
        ValueKind.Int32 => Tag(Param_TYPE.VTYPE_INT).Int32((int)value.Integer),
        ValueKind.Int64 => Tag(Param_TYPE.VTYPE_INT64).Int64(value.Integer),
        ValueKind.Float => Tag(Param_TYPE.VTYPE_FLOAT).Float((float)value.Real),
        ValueKind.Double => Tag(Param_TYPE.VTYPE_DOUBLE).Double(value.Real),
        ValueKind.String => Tag(Param_TYPE.VTYPE_STRING).String(value.Text),
        ValueKind.Object => Tag(Param_TYPE.VTYPE_OBJECT).Int64(value.Integer),
        _ => throw new ArgumentException("An argument needs a value.", nameof(value)),
    };

    /// <summary>A replicated value in the wire form of its declared type, whatever kind it was given as.</summary>
    public MessageWriter Declared(SC_DATA_TYPE_ENUM type, Value value) => type switch
    {
        SC_DATA_TYPE_ENUM.SC_TYPE_BYTE => Byte((byte)value.AsLong()),
        SC_DATA_TYPE_ENUM.SC_TYPE_WORD => Int16((short)value.AsLong()),
        SC_DATA_TYPE_ENUM.SC_TYPE_DWORD => Int32((int)value.AsLong()),
        SC_DATA_TYPE_ENUM.SC_TYPE_QWORD or SC_DATA_TYPE_ENUM.SC_TYPE_OBJECT => Int64(value.AsLong()),
        SC_DATA_TYPE_ENUM.SC_TYPE_FLOAT => Float((float)value.AsDouble()),
        SC_DATA_TYPE_ENUM.SC_TYPE_DOUBLE => Double(value.AsDouble()),
        SC_DATA_TYPE_ENUM.SC_TYPE_STRING => String(value.AsText()),
        _ => throw new ArgumentException($"The type {type} has no wire form.", nameof(type)),
    };

    /// <summary>The framed bytes, ready to send.</summary>
    /// <exception cref="InvalidOperationException">The payload is larger than the client reads.</exception>
    public byte[] ToFrame()
    {
        if (PayloadLength > WireLimits.MaxPayload)
        {
            throw new InvalidOperationException($"A message {Opcode} of {PayloadLength} bytes is more than the client reads.");
        }

        var framed = new List<byte>(bytes.Count + 8);
        foreach (var value in bytes)
        {
            framed.Add(value);
            if (value == Escape)
            {
                framed.Add(0);
            }
        }

        framed.Add(Escape);
        framed.Add(Escape);
        return [.. framed];
    }

    private MessageWriter Tag(Param_TYPE tag) => Byte((byte)tag);

    private MessageWriter Raw(ReadOnlySpan<byte> field)
    {
        bytes.AddRange(field);
        return this;
    }
}
