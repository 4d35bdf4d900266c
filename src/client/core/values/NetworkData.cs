/*
 * Holds a kind together with four storage slots, of which the kind says which one counts. The
 * getters convert from that slot to the wanted type, and the operators, both Equals methods and
 * the hash code follow the rules of ParamEqual. NetworkParam keeps its elements as these values
 * and relies on the empty value for an index that has no element.
 */
using System.Globalization;

namespace Stillhunt.Client.Core;

/// <summary>One tagged value, copied like a number. No read fails: a kind that does not fit gives the target type's zero.</summary>
public partial struct NetworkData : IEquatable<NetworkData>
{
    /// <summary>
    /// Left at its default, so it counts as empty only while NONE is the zero member of ParamType.
    /// </summary>
    public static readonly NetworkData None;

    public readonly ParamType type;
    /// <summary>
    /// Shared by booleans and integers of all widths; a UINT64 lies here as the same bits read as
    /// signed.
    /// </summary>
    private readonly long long_value;
    private readonly double double_value;
    private readonly string? string_value;
    private readonly object? object_value;

    public readonly bool IsEmpty => type == ParamType.NONE;

    public readonly bool IsValid => !IsEmpty;

    /// <summary>
    /// A STRING made from null is not null by this test.
    /// </summary>
    public readonly bool IsNull => IsEmpty || (type == ParamType.OBJECT && object_value is null);

    /// <summary>
    /// A range test: it needs the integer kinds to stay together in ParamType, and a kind put
    /// between these two would count as an integer.
    /// </summary>
    public readonly bool IsInt => type is >= ParamType.INT8 and <= ParamType.UINT64;

    /// <summary>
    /// True for INT8 to UINT32 alike, not only for INT32.
    /// </summary>
    public readonly bool IsInt32 => IsInt && !IsInt64;

    public readonly bool IsInt64 => type is ParamType.INT64 or ParamType.UINT64;

    public readonly bool IsNumber => IsInt || IsFloatNumber;

    public readonly bool IsFloatNumber => type is ParamType.FLOAT or ParamType.DOUBLE;

    /// <summary>
    /// Comparing with None gives false even for an empty value, so test IsEmpty instead.
    /// </summary>
    public static bool operator ==(NetworkData a, NetworkData b) => ParamEqual(a, b);

    public static bool operator !=(NetworkData a, NetworkData b) => !ParamEqual(a, b);

    /// <summary>Integers compare with integers and floats with floats, whatever their widths. The empty value equals nothing.</summary>
    public static bool ParamEqual(NetworkData a, NetworkData b) => a.type switch
    {
        _ when a.IsInt => b.IsInt && a.long_value == b.long_value,
        _ when a.IsFloatNumber => b.IsFloatNumber && a.double_value == b.double_value,
        _ when a.type != b.type => false,
        ParamType.BOOL => a.long_value == b.long_value,
        ParamType.STRING => a.GetParamString() == b.GetParamString(),
        ParamType.OBJECT => ReferenceEquals(a.object_value, b.object_value),
        _ => false,
    };

    /// <summary>
    /// A fraction counts as true, 0.5 for example; a string gives false whatever its text, as both
    /// number slots are zero.
    /// </summary>
    public readonly bool GetBool() => long_value != 0 || double_value != 0;

    /// <summary>
    /// Narrowing keeps the low bits by default: an INT32 of 200 reads as -56 here, and 300 reads as
    /// 44 through GetUInt8.
    /// </summary>
    public readonly sbyte GetInt8() => (sbyte)GetInt64();

    public readonly byte GetUInt8() => (byte)GetInt64();

    public readonly byte GetByte() => GetUInt8();

    public readonly short GetInt16() => (short)GetInt64();

    public readonly ushort GetUInt16() => (ushort)GetInt64();

    public readonly int GetInt32() => (int)GetInt64();

    public readonly int GetInt() => GetInt32();

    public readonly uint GetUInt32() => (uint)GetInt64();

    /// <summary>
    /// Floats are cut toward zero: 2.9 gives 2 and -2.9 gives -2.
    /// </summary>
    public readonly long GetInt64() => IsFloatNumber ? (long)double_value : long_value;

    public readonly long GetLong() => GetInt64();

    /// <summary>
    /// Does not go through GetInt64, since a double above long.MaxValue has no place in a long but
    /// may still fit a ulong.
    /// </summary>
    public readonly ulong GetUInt64() => IsFloatNumber ? (ulong)double_value : (ulong)long_value;

    public readonly float GetFloat() => (float)GetDouble();

    public readonly double GetDouble() => IsFloatNumber ? double_value : long_value;

    /// <summary>The text of a string, and the empty text for any other kind: numbers are not formatted.</summary>
    public readonly string GetParamString() => string_value ?? "";

    /// <summary>The object of an <see cref="ParamType.OBJECT"/>.</summary>
    public readonly object? GetNull() => object_value;

    public readonly bool Equals(NetworkData other) => ParamEqual(this, other);

    public override readonly bool Equals(object? obj) => obj is NetworkData other && ParamEqual(this, other);

    /// <summary>
    /// Values that are equal must hash alike, so integer kinds hash by number and not by width: 5
    /// as INT8 and 5 as INT64 both give 5. Objects hash by identity because they compare by
    /// reference.
    /// </summary>
    public override readonly int GetHashCode() => type switch
    {
        ParamType.FLOAT or ParamType.DOUBLE => double_value.GetHashCode(),
        ParamType.STRING => GetParamString().GetHashCode(),
        ParamType.OBJECT => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(object_value),
        _ => (int)long_value,
    };

    /// <summary>
    /// A boolean prints as 1 or 0. The invariant culture keeps the decimal point the same on every
    /// device, and an empty value or null object gives the empty text.
    /// </summary>
    public override readonly string ToString() => type switch
    {
        >= ParamType.BOOL and <= ParamType.UINT64 => long_value.ToString(CultureInfo.InvariantCulture),
        ParamType.FLOAT or ParamType.DOUBLE => double_value.ToString("G15", CultureInfo.InvariantCulture),
        _ => string_value ?? object_value?.ToString() ?? "",
    };
}
