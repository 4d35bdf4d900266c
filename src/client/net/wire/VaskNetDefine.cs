using Stillhunt.Client.Core;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

/// <summary>The framing bytes of the protocol, and the wire form of replicated values.</summary>
public static class VaskNetDefine
{
    public const byte MESSAGE_ESCAPE = 0xEE;
    public const byte MESSAGE_END = 0xEE;
    public const byte MESSAGE_ESCAPE_ESCAPE = 0;

    /// <summary>Reads one value of a declared type. A type without a wire form consumes nothing and gives none.</summary>
    public static NetworkData ReadData(SC_DATA_TYPE_ENUM type, NetReceiver reader) => type switch
    {
        SC_DATA_TYPE_ENUM.SC_TYPE_BYTE => NetworkData.MakeForByte(reader.ReadByte()),
        SC_DATA_TYPE_ENUM.SC_TYPE_WORD => NetworkData.MakeForInt16(reader.ReadInt16()),
        SC_DATA_TYPE_ENUM.SC_TYPE_DWORD => NetworkData.MakeForInt32(reader.ReadInt32()),
        SC_DATA_TYPE_ENUM.SC_TYPE_QWORD => NetworkData.MakeForInt64(reader.ReadInt64()),
        SC_DATA_TYPE_ENUM.SC_TYPE_FLOAT => NetworkData.MakeForFloat(reader.ReadFloat()),
        SC_DATA_TYPE_ENUM.SC_TYPE_DOUBLE => NetworkData.MakeForDouble(reader.ReadDouble()),
        SC_DATA_TYPE_ENUM.SC_TYPE_STRING => NetworkData.MakeForString(reader.ReadParamString()),
        SC_DATA_TYPE_ENUM.SC_TYPE_OBJECT => NetworkData.MakeForInt64(reader.ReadObject()),
        _ => NetworkData.None,
    };
}
