namespace Stillhunt.Protocol;

/// <summary>The tag byte before each argument of a custom message.</summary>
public enum Param_TYPE : byte
{
    VTYPE_UNKNOWN = 0,
    VTYPE_BOOL = 1,
    VTYPE_BYTE = 2,
    VTYPE_SHORT = 3,
    VTYPE_INT = 4,
    VTYPE_INT64 = 5,
    VTYPE_FLOAT = 6,
    VTYPE_DOUBLE = 7,
    VTYPE_STRING = 8,
    VTYPE_WIDESTR = 9,
    VTYPE_OBJECT = 10,
    VTYPE_POINTER = 11,
    VTYPE_USERDATA = 12,
    VTYPE_MAX = 13,
}
