using System.Text;

namespace Stillhunt.Game.Tests.Net;

/// <summary>Writes messages as a server would, without any of the client's code.</summary>
internal static class Wire
{
    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    /// <summary>Each field is written in the width of its type; byte arrays go in as they are.</summary>
    public static byte[] Frame(byte opcode, params object[] fields) =>
    [
        .. fields.SelectMany(BytesOf).Prepend(opcode).SelectMany(value => value == 0xEE ? [value, 0] : new[] { value }),
        0xEE,
        0xEE,
    ];

    /// <summary>A custom message of integer and text arguments.</summary>
    public static byte[] Custom(S2CMsgEnum type, params object[] args) => Frame(
        124,
        [(short)(args.Length + 1), .. args.Prepend((int)type).SelectMany(arg => new[] { (byte)(arg is string ? 8 : arg is long ? 5 : 4), arg })]);

    public static byte[] Name(string text) => [.. Encoding.UTF8.GetBytes(text), 0];

    public static void Feed(this VaskProtocolAdapter adapter, byte[] bytes) => adapter.FeedData(bytes, bytes.Length);

    private static byte[] BytesOf(object field) => field switch
    {
        byte[] bytes => bytes,
        byte value => [value],
        short value => BitConverter.GetBytes(value),
        int value => BitConverter.GetBytes(value),
        long value => BitConverter.GetBytes(value),
        float value => BitConverter.GetBytes(value),
        string text => [.. BitConverter.GetBytes(Name(text).Length), .. Name(text)],
        _ => throw new ArgumentException($"{field} has no wire form"),
    };
}
