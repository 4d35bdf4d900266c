/*
 * Packs custom messages for the server: the overloads with fixed values wrap them as NetworkData
 * and go through SendValues, while the NetworkParam overload walks its list itself. Both ways
 * start in BeginCustom, which writes the opcode, the argument count and the message type, then
 * write the values in order and finish with Send, after which the sender must not be touched.
 */
using Stillhunt.Client.Core;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

public sealed partial class NetworkManager
{
    public static void SendCustom(C2SMsgEnum type) => SendValues(type);

    public static void SendCustom(C2SMsgEnum type, int value) => SendValues(type, new NetworkData(value));

    public static void SendCustom(C2SMsgEnum type, long value) => SendValues(type, new NetworkData(value));

    public static void SendCustom(C2SMsgEnum type, string? value) => SendValues(type, NetworkData.MakeForString(value));

    public static void SendCustom(C2SMsgEnum type, int first, int second) =>
        SendValues(type, new NetworkData(first), new NetworkData(second));

    public static void SendCustom(C2SMsgEnum type, int first, long second) =>
        SendValues(type, new NetworkData(first), new NetworkData(second));

    public static void SendCustom(C2SMsgEnum type, int first, string? second) =>
        SendValues(type, new NetworkData(first), NetworkData.MakeForString(second));

    /// <summary>Sends a list of numbers and texts, which stays the caller's.</summary>
    public static void SendCustom(C2SMsgEnum type, NetworkParam args)
    {
        var sender = BeginCustom(type, args.Length);
        for (var i = 0; i < args.Length; i++)
        {
            sender.WriteArg(args.GetParam(i));
        }

        Send(sender);
    }

    private static void SendValues(C2SMsgEnum type, params ReadOnlySpan<NetworkData> values)
    {
        var sender = BeginCustom(type, values.Length);
        foreach (var value in values)
        {
            sender.WriteArg(value);
        }

        Send(sender);
    }

    private static NetSender BeginCustom(C2SMsgEnum type, int argumentCount)
    {
        var sender = Begin(Opcode.CtosCustom);
        // The type travels as the first argument and is counted: two values give 3, none gives 1.
        // The count must match the arguments written after it, and its 16 bits leave room for
        // 65534 values.
        sender.WriteUInt16((ushort)(argumentCount + 1));
        sender.WriteArg(new NetworkData((int)type));
        return sender;
    }
}
