namespace Stillhunt.Client.Core;

/// <summary>The kinds of value that a <see cref="NetworkData"/> can hold.</summary>
public enum ParamType
{
    NONE = 0,
    BOOL = 1,
    INT8 = 2,
    INT16 = 3,
    INT32 = 4,
    INT64 = 5,
    UINT8 = 6,
    UINT16 = 7,
    UINT32 = 8,
    UINT64 = 9,
    FLOAT = 10,
    DOUBLE = 11,
    STRING = 12,
    OBJECT = 13,
    POINT = 14,
}
