using System.Buffers.Binary;
using System.Text;
using Stillhunt.Protocol;

namespace Stillhunt.Server.Wire;

/// <summary>Reads the little-endian fields of one message from a client, checking each against the end.</summary>
public sealed class MessageReader(byte[] frame)
{
    private int position = 1;

    public Opcode Opcode => (Opcode)frame[0];

    public bool IsEnd => position >= frame.Length;

    public byte Byte() => Take(1)[0];

    public short Int16() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public ushort UInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public int Int32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public long Int64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public float Float() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public double Double() => BinaryPrimitives.ReadDoubleLittleEndian(Take(8));

    /// <summary>A length, the UTF-8 bytes and a zero; a length of 0 or less is the empty text.</summary>
    public string String()
    {
        var length = Int32();
        if (length <= 0)
        {
            return "";
        }

        var field = Take(length);
        return Encoding.UTF8.GetString(field[..^1]);
    }

    /// <summary>One tagged argument of a custom message, in the tags that clients write.</summary>
    public Value Argument() => (Param_TYPE)Byte() switch
    {
        Param_TYPE.VTYPE_BOOL => Value.Of(Byte() != 0),
        Param_TYPE.VTYPE_BYTE => Value.Of(Byte()),
        Param_TYPE.VTYPE_SHORT => Value.Of(Int16()),
        Param_TYPE.VTYPE_INT => Value.Of(Int32()),
        Param_TYPE.VTYPE_INT64 => Value.Of(Int64()),
        Param_TYPE.VTYPE_FLOAT => Value.Of(Float()),
        Param_TYPE.VTYPE_DOUBLE => Value.Of(Double()),
        Param_TYPE.VTYPE_STRING => Value.Of(String()),
        Param_TYPE.VTYPE_OBJECT => Value.ObjectId(Int64()),
        var tag => throw new MalformedMessageException($"No client writes an argument of tag {tag}."),
    };

    /// <summary>A count and that many tagged arguments.</summary>
    public Value[] Arguments()
    {
        var arguments = new Value[UInt16()];
        for (var i = 0; i < arguments.Length; i++)
        {
            arguments[i] = Argument();
        }

        return arguments;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > frame.Length - position)
        {
            throw new MalformedMessageException($"A message {Opcode} ends at {frame.Length} before a field of {count} bytes at {position}.");
        }

        position += count;
        return frame.AsSpan(position - count, count);
    }
}
