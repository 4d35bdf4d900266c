/*
 * Builds tagged values: the constructors, the MakeFor methods and the setters all end in one
 * private constructor, which records the kind and fills the single storage slot belonging to it.
 * Booleans and integers share the 64-bit slot, both float kinds share the double slot, and strings
 * and objects have one each. Which overload runs decides the kind, and the kind later decides how
 * the value compares, reads and prints.
 */
namespace Stillhunt.Client.Core;

public partial struct NetworkData
{
    /// <summary>
    /// Stored as 1 or 0 in the integer slot, so the integer getters can read it too, though its
    /// kind does not count as an integer.
    /// </summary>
    public NetworkData(bool value)
        : this(ParamType.BOOL, value ? 1 : 0)
    {
    }

    public NetworkData(sbyte value)
        : this(ParamType.INT8, value)
    {
    }

    public NetworkData(short value)
        : this(ParamType.INT16, value)
    {
    }

    public NetworkData(int value)
        : this(ParamType.INT32, value)
    {
    }

    public NetworkData(long value)
        : this(ParamType.INT64, value)
    {
    }

    public NetworkData(byte value)
        : this(ParamType.UINT8, value)
    {
    }

    public NetworkData(ushort value)
        : this(ParamType.UINT16, value)
    {
    }

    public NetworkData(uint value)
        : this(ParamType.UINT32, value)
    {
    }

    /// <summary>
    /// The cast keeps the 64 bits, not the number: ulong.MaxValue is stored as -1, and GetUInt64
    /// casts it back.
    /// </summary>
    public NetworkData(ulong value)
        : this(ParamType.UINT64, (long)value)
    {
    }

    /// <summary>
    /// Keeps the kind FLOAT, while MakeForFloat and SetFloat cast first and so reach the double
    /// constructor.
    /// </summary>
    public NetworkData(float value)
        : this(ParamType.FLOAT, number: value)
    {
    }

    public NetworkData(double value)
        : this(ParamType.DOUBLE, number: value)
    {
    }

    /// <summary>
    /// A null text keeps the kind STRING, so IsNull is false for it and GetParamString gives the
    /// empty text.
    /// </summary>
    public NetworkData(string? value)
        : this(ParamType.STRING, text: value)
    {
    }

    /// <summary>
    /// Slots that are not passed become zero or null. GetBool depends on this, because it looks at
    /// both number slots without asking for the kind.
    /// </summary>
    private NetworkData(ParamType kind, long integer = 0, double number = 0, string? text = null, object? reference = null) =>
        (type, long_value, double_value, string_value, object_value) = (kind, integer, number, text, reference);

    public static NetworkData MakeForBool(bool value) => new(value);

    public static NetworkData MakeForInt8(sbyte value) => new(value);

    public static NetworkData MakeForInt16(short value) => new(value);

    public static NetworkData MakeForInt32(int value) => new(value);

    /// <summary>
    /// Gives the same kind as MakeForInt32; likewise MakeForLong matches MakeForInt64, and
    /// MakeForByte matches MakeForUint8.
    /// </summary>
    public static NetworkData MakeForInt(int value) => new(value);

    public static NetworkData MakeForInt64(long value) => new(value);

    public static NetworkData MakeForLong(long value) => new(value);

    public static NetworkData MakeForUint8(byte value) => new(value);

    public static NetworkData MakeForByte(byte value) => new(value);

    public static NetworkData MakeForUint16(ushort value) => new(value);

    public static NetworkData MakeForUint32(uint value) => new(value);

    public static NetworkData MakeForUint64(ulong value) => new(value);

    /// <summary>Widens the value: the kind is <see cref="ParamType.DOUBLE"/>.</summary>
    public static NetworkData MakeForFloat(float value) => new((double)value);

    public static NetworkData MakeForDouble(double value) => new(value);

    public static NetworkData MakeForString(string? value) => new(value);

    /// <summary>Picks the kind by the value's run-time type.</summary>
    public static NetworkData MakeForObject(object? value) => value switch
    {
        bool flag => new(flag),
        sbyte number => new(number),
        short number => new(number),
        int number => new(number),
        long number => new(number),
        byte number => new(number),
        ushort number => new(number),
        uint number => new(number),
        ulong number => new(number),
        float number => new(number),
        double number => new(number),
        string text => new(text),
        _ => new(ParamType.OBJECT, reference: value),
    };

    /// <summary>
    /// The fields are read-only, so a setter replaces the whole value, kind included. It changes
    /// only the variable it is called on: a copy taken from a list leaves the list's element as it
    /// was.
    /// </summary>
    public void SetBool(bool value) => this = new(value);

    public void SetInt8(sbyte value) => this = new(value);

    public void SetInt16(short value) => this = new(value);

    public void SetInt32(int value) => this = new(value);

    public void SetInt64(long value) => this = new(value);

    public void SetUint8(byte value) => this = new(value);

    public void SetUint16(ushort value) => this = new(value);

    public void SetUint32(uint value) => this = new(value);

    public void SetUint64(ulong value) => this = new(value);

    /// <summary>
    /// The cast picks the double constructor, so the kind becomes DOUBLE.
    /// </summary>
    public void SetFloat(float value) => this = new((double)value);

    public void SetDouble(double value) => this = new(value);

    public void SetString(string? value) => this = new(value);
}
