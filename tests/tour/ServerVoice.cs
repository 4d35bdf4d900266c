using System.Text;
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>Says to the client what only a server says, such as an announcement, in the server's own framing.</summary>
internal static class ServerVoice
{
    private const byte CustomMessage = 124;
    private const byte End = 0xEE;

    private static readonly VaskProtocolAdapter Adapter = new();

    /// <summary>A custom message of integer and text arguments, heard in the next frame.</summary>
    public static void Say(S2CMsgEnum type, params object[] args)
    {
        List<byte> payload = [CustomMessage, .. BitConverter.GetBytes((short)(args.Length + 1))];
        foreach (var arg in args.Prepend((int)type))
        {
            payload.AddRange(arg switch
            {
                int number => [4, .. BitConverter.GetBytes(number)],
                string text => [8, .. BitConverter.GetBytes(Encoding.UTF8.GetByteCount(text) + 1), .. Encoding.UTF8.GetBytes(text), 0],
                _ => throw new ArgumentException($"{arg} has no wire form"),
            });
        }

        byte[] frame = [.. payload.SelectMany(value => value == End ? [value, 0] : new[] { value }), End, End];
        Adapter.FeedData(frame, frame.Length);
    }
}
