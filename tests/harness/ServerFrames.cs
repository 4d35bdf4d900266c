using System.Text;

namespace Stillhunt.Harness;

/// <summary>Writes the server's side of the protocol from plain values, without any of the client's code.</summary>
public static class ServerFrames
{
    /// <summary>Each field is written in the width of its type; byte arrays go in as they are.</summary>
    public static byte[] Frame(byte opcode, params object[] fields) =>
    [
        .. fields.SelectMany(BytesOf).Prepend(opcode).SelectMany(value => value == 0xEE ? [value, 0] : new[] { value }),
        0xEE,
        0xEE,
    ];

    /// <summary>A custom message of the server, of integer, long, floating and text arguments.</summary>
    public static byte[] Custom(int type, params object[] args) =>
        Frame(124, [(short)(args.Length + 1), .. args.Prepend(type).SelectMany(arg => new[] { Tag(arg), arg })]);

    /// <summary>A name of a declaration, which ends in a zero and has no length.</summary>
    public static byte[] Name(string text) => [.. Encoding.UTF8.GetBytes(text), 0];

    private static byte Tag(object arg) => arg switch
    {
        string => 8,
        double => 7,
        float => 6,
        long => 5,
        _ => 4,
    };

    private static byte[] BytesOf(object field) => field switch
    {
        byte[] bytes => bytes,
        byte value => [value],
        short value => BitConverter.GetBytes(value),
        int value => BitConverter.GetBytes(value),
        long value => BitConverter.GetBytes(value),
        float value => BitConverter.GetBytes(value),
        double value => BitConverter.GetBytes(value),
        string text => [.. BitConverter.GetBytes(Name(text).Length), .. Name(text)],
        _ => throw new ArgumentException($"{field} has no wire form"),
    };
}
