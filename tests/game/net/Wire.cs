using Stillhunt.Client.Net;
using Stillhunt.Harness;
using Stillhunt.Protocol;

namespace Stillhunt.Game.Tests.Net;

/// <summary>Writes messages as a server would, without any of the client's code.</summary>
internal static class Wire
{
    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    /// <summary>Each field is written in the width of its type; byte arrays go in as they are.</summary>
    public static byte[] Frame(byte opcode, params object[] fields) => ServerFrames.Frame(opcode, fields);

    /// <summary>A custom message of integer and text arguments.</summary>
    public static byte[] Custom(S2CMsgEnum type, params object[] args) => ServerFrames.Custom((int)type, args);

    public static byte[] Name(string text) => ServerFrames.Name(text);

    public static void Feed(this VaskProtocolAdapter adapter, byte[] bytes) => adapter.FeedData(bytes, bytes.Length);
}
