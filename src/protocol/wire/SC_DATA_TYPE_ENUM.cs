namespace Stillhunt.Protocol;

/// <summary>The declared type of a replicated property or record column.</summary>
public enum SC_DATA_TYPE_ENUM : byte
{
    SC_TYPE_UNKNOWN = 0,
    SC_TYPE_BYTE = 1,
    SC_TYPE_WORD = 2,
    SC_TYPE_DWORD = 3,
    SC_TYPE_QWORD = 4,
    SC_TYPE_FLOAT = 5,
    SC_TYPE_DOUBLE = 6,
    SC_TYPE_STRING = 7,
    SC_TYPE_WIDESTR = 8,
    SC_TYPE_OBJECT = 9,
    SC_TYPE_MAX = 10,
}
