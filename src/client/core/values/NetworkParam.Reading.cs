/*
 * Reads the argument list in two ways, by index or through the cursor. Both end in GetParam, which
 * answers a wrong index with the empty value, and the getters of NetworkData then turn that into
 * zero, false, null or the empty text. The Get methods and the Read methods that take an index
 * leave the cursor alone; the ReadNext methods move Position by one element. Reading by cursor
 * therefore has to follow the order in which the values were added.
 */
namespace Stillhunt.Client.Core;

public sealed partial class NetworkParam
{
    /// <summary>The element, or the empty value when there is none at that index.</summary>
    public NetworkData GetParam(int index) => (uint)index < (uint)Length ? paramBufList[index] : NetworkData.None;

    /// <summary>
    /// NONE can mean a missing element or one added by AddNull; compare the index with Length to
    /// tell them apart.
    /// </summary>
    public ParamType GetParamType(int index) => GetParam(index).type;

    /// <summary>
    /// Formats any kind, unlike GetParamString: an INT32 of 5 gives "5" here and the empty text
    /// there.
    /// </summary>
    public string GetValueToString(int index) => GetParam(index).ToString();

    public bool GetBool(int index) => GetParam(index).GetBool();

    public sbyte GetInt8(int index) => GetParam(index).GetInt8();

    public byte GetUInt8(int index) => GetParam(index).GetUInt8();

    public short GetInt16(int index) => GetParam(index).GetInt16();

    public ushort GetUInt16(int index) => GetParam(index).GetUInt16();

    public int GetInt(int index) => GetParam(index).GetInt();

    public uint GetUInt32(int index) => GetParam(index).GetUInt32();

    public long GetLong(int index) => GetParam(index).GetLong();

    public ulong GetUInt64(int index) => GetParam(index).GetUInt64();

    public float GetFloat(int index) => GetParam(index).GetFloat();

    public double GetDouble(int index) => GetParam(index).GetDouble();

    public string GetParamString(int index) => GetParam(index).GetParamString();

    /// <summary>
    /// Gives the reference of an OBJECT element; a number or a string gives null.
    /// </summary>
    public object? GetNull(int index) => GetParam(index).GetNull();

    public object? GetParamObject(int index) => GetNull(index);

    /// <summary>
    /// Same as GetBool: despite the name, the cursor stays where it is.
    /// </summary>
    public bool ReadParamBool(int index) => GetBool(index);

    public sbyte ReadInt8(int index) => GetInt8(index);

    public byte ReadUInt8(int index) => GetUInt8(index);

    public short ReadInt16(int index) => GetInt16(index);

    public ushort ReadUInt16(int index) => GetUInt16(index);

    public int ReadInt32(int index) => GetInt(index);

    public uint ReadUInt32(int index) => GetUInt32(index);

    public long ReadInt64(int index) => GetLong(index);

    public ulong ReadUInt64(int index) => GetUInt64(index);

    public float ReadFloat(int index) => GetFloat(index);

    public double ReadDouble(int index) => GetDouble(index);

    public string ReadParamString(int index) => GetParamString(index);

    public object? ReadNull(int index) => GetNull(index);

    /// <summary>The element at the cursor, which moves on even when it is already past the end.</summary>
    public NetworkData ReadNextParam() => GetParam(Position++);

    /// <summary>
    /// The cursor moves one element whatever its kind, so a read of the wrong type still uses the
    /// element up. With 7 and "a" in the list, ReadNextInt32 gives 7, ReadNextString gives "a" and
    /// IsEnd turns true; one more ReadNextInt32 gives 0 and leaves Position at 3.
    /// </summary>
    public bool ReadNextBool() => GetBool(Position++);

    public sbyte ReadNextInt8() => GetInt8(Position++);

    public byte ReadNextUInt8() => GetUInt8(Position++);

    public short ReadNextInt16() => GetInt16(Position++);

    public ushort ReadNextUInt16() => GetUInt16(Position++);

    public int ReadNextInt32() => GetInt(Position++);

    public uint ReadNextUInt32() => GetUInt32(Position++);

    public long ReadNextInt64() => GetLong(Position++);

    public ulong ReadNextUInt64() => GetUInt64(Position++);

    public float ReadNextFloat() => GetFloat(Position++);

    public double ReadNextDouble() => GetDouble(Position++);

    public string ReadNextString() => GetParamString(Position++);

    /// <summary>
    /// Steps over an element of any kind, and gives null unless it is an OBJECT with a reference.
    /// </summary>
    public object? ReadNextNull() => GetNull(Position++);
}
