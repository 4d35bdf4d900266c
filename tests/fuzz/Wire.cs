namespace Stillhunt.Fuzz;

/// <summary>The framing of the game's protocol, written out again so that the fuzzers owe nothing to either end's code.</summary>
internal static class Wire
{
    private const byte Escape = 0xEE;

    /// <summary>Cuts a recorded stream into its messages, opcode first and unescaped.</summary>
    public static List<byte[]> Split(ReadOnlySpan<byte> stream)
    {
        List<byte[]> messages = [];
        List<byte> message = [];
        for (var i = 0; i < stream.Length; i++)
        {
            if (stream[i] != Escape || i + 1 == stream.Length)
            {
                message.Add(stream[i]);
                continue;
            }

            if (stream[++i] == Escape)
            {
                messages.Add([.. message]);
                message.Clear();
            }
            else
            {
                message.Add(Escape);
            }
        }

        return messages;
    }

    /// <summary>Escapes a message and ends its frame.</summary>
    public static byte[] Frame(ReadOnlySpan<byte> message)
    {
        List<byte> framed = new(message.Length + 8);
        foreach (var value in message)
        {
            framed.Add(value);
            if (value == Escape)
            {
                framed.Add(0);
            }
        }

        framed.Add(Escape);
        framed.Add(Escape);
        return [.. framed];
    }
}
