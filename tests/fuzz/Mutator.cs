using System.Buffers.Binary;

namespace Stillhunt.Fuzz;

/// <summary>
/// Spoils a recorded conversation in the ways that a broken or hostile peer might: flipped bits, wrong lengths and counts,
/// other message ids, bad compression, cut and padded messages, and messages dropped, repeated, swapped or taken from
/// elsewhere. How much is spoiled is itself left to the dice, so that some runs get deep and others are chaos.
/// </summary>
internal sealed class Mutator(Random dice)
{
    private static readonly int[] Interesting =
        [0, 1, -1, 2, 7, 16, 255, 256, 32767, -32768, 65535, 65536, 102400, 131072, 1 << 20, int.MaxValue, int.MinValue];

    /// <summary>Plain opcodes that have compressed twins, and those twins.</summary>
    private static readonly (byte Plain, byte Compressed)[] Twins = [(106, 201), (116, 202), (113, 203), (124, 204), (127, 205), (130, 206), (131, 207)];

    public Random Dice => dice;

    /// <summary>The messages of a recording, spoiled; each is opcode first and unescaped.</summary>
    public List<byte[]> Spoil(List<byte[]> messages)
    {
        var rate = 1.0 / dice.Next(3, 400);
        List<byte[]> spoiled = new(messages.Count);
        for (var i = 0; i < messages.Count; i++)
        {
            var message = messages[i];
            if (dice.NextDouble() >= rate)
            {
                spoiled.Add(message);
                continue;
            }

            switch (dice.Next(12))
            {
                case 0:
                    break;
                case 1:
                    spoiled.Add(message);
                    spoiled.Add(message);
                    break;
                case 2 when i + 1 < messages.Count:
                    spoiled.Add(messages[i + 1]);
                    spoiled.Add(message);
                    i++;
                    break;
                case 3:
                    spoiled.Add(messages[dice.Next(messages.Count)]);
                    spoiled.Add(message);
                    break;
                default:
                    spoiled.Add(Change(message));
                    break;
            }
        }

        return spoiled;
    }

    /// <summary>Frames the messages into one stream, with now and then bytes that belong to no frame at all.</summary>
    public byte[] Stream(List<byte[]> messages, double garbageRate)
    {
        List<byte> stream = [];
        foreach (var message in messages)
        {
            if (dice.NextDouble() < garbageRate)
            {
                stream.AddRange(Garbage());
            }

            stream.AddRange(Wire.Frame(message));
        }

        return [.. stream];
    }

    private byte[] Change(byte[] message)
    {
        var changed = (byte[])message.Clone();
        switch (dice.Next(9))
        {
            case 0:
                for (var flips = dice.Next(1, 5); flips > 0; flips--)
                {
                    var at = dice.Next(changed.Length);
                    changed[at] ^= (byte)(1 << dice.Next(8));
                }

                return changed;
            case 1 when changed.Length >= 5:
                BinaryPrimitives.WriteInt32LittleEndian(changed.AsSpan(dice.Next(1, changed.Length - 3)), Pick());
                return changed;
            case 2 when changed.Length >= 3:
                BinaryPrimitives.WriteInt16LittleEndian(changed.AsSpan(dice.Next(1, changed.Length - 1)), (short)Pick());
                return changed;
            case 3:
                changed[0] = (byte)(dice.Next(2) == 0 ? dice.Next(100, 140) : dice.Next(256));
                return changed;
            case 4:
                return Compressed(message);
            case 5:
                changed[0] = Twins[dice.Next(Twins.Length)].Compressed;
                return changed;
            case 6:
                return changed[..dice.Next(changed.Length)];
            case 7:
                return [.. changed, .. Bytes(dice.Next(1, 64))];
            default:
                return [changed[0], .. Bytes(dice.Next(0, 256))];
        }
    }

    /// <summary>The message in a compressed frame when it has a compressed twin, the block then maybe spoiled.</summary>
    private byte[] Compressed(byte[] message)
    {
        var twin = Array.Find(Twins, pair => pair.Plain == message[0]);
        var opcode = twin.Compressed != 0 ? twin.Compressed : (byte)dice.Next(200, 256);
        var plain = message.AsSpan(1);
        var block = dice.Next(3) switch
        {
            0 => Compression.Stored(plain),
            1 => Compression.Literals(plain, levelThree: false),
            _ => Compression.Literals(plain, levelThree: true),
        };

        if (dice.Next(2) == 0)
        {
            switch (dice.Next(4))
            {
                case 0:
                    block[0] = (byte)dice.Next(256);
                    break;
                case 1:
                    BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1 + (4 * dice.Next(2))), Pick());
                    break;
                case 2:
                    block[dice.Next(block.Length)] ^= (byte)(1 << dice.Next(8));
                    break;
                default:
                    block = block[..dice.Next(block.Length)];
                    break;
            }
        }

        return [opcode, .. block];
    }

    private int Pick() => dice.Next(3) == 0 ? dice.Next() - (int.MaxValue / 2) : Interesting[dice.Next(Interesting.Length)];

    private byte[] Bytes(int count)
    {
        var bytes = new byte[count];
        dice.NextBytes(bytes);
        return bytes;
    }

    /// <summary>Loose bytes between frames: noise, lone escapes, empty frames, or a frame far too long for any buffer.</summary>
    private byte[] Garbage() => dice.Next(5) switch
    {
        0 => [0xEE, 0xEE],
        1 => [0xEE, (byte)dice.Next(1, 0xEE)],
        2 when dice.Next(20) == 0 => [(byte)dice.Next(100, 140), .. Bytes(140_000).Select(value => value == 0xEE ? (byte)0 : value), 0xEE, 0xEE],
        _ => Bytes(dice.Next(1, 40)),
    };
}
