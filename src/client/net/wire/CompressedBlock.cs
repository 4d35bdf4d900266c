using System.Buffers.Binary;

namespace Stillhunt.Client.Net;

/// <summary>
/// Decodes the QuickLZ 1.5 blocks (levels 1 and 3) of compressed frames. A block comes from the network, so every
/// length and position in it is checked; one that fails a check is refused with an <see cref="InvalidDataException"/>.
/// </summary>
public ref struct CompressedBlock
{
    /// <summary>The most plain bytes that a header may announce.</summary>
    public const int MaxPlainLength = 1 << 20;

    private const int PackedFlag = 0x01;
    private const int LongHeaderFlag = 0x02;
    private const int Level3Flag = 0x08;
    private const int FixedFlags = 0x44;
    private const int MaxExpansion = 85;
    private const int SlotCount = 4096;
    private const int MinMatch = 3;
    private const int LastMatchStart = 11;
    private const int LiteralTail = 4;

    private readonly Span<byte> plain;
    private readonly Span<int> slots;
    private ReadOnlySpan<byte> body;
    private int produced;
    private int entered;

    private CompressedBlock(ReadOnlySpan<byte> body, Span<byte> plain, Span<int> slots)
    {
        this.body = body;
        this.plain = plain;
        this.slots = slots;
        slots.Fill(-1);
    }

    /// <summary>The length of the plain data, as the header states it.</summary>
    public static int PlainLength(ReadOnlySpan<byte> block) => ReadHeader(block, out _);

    /// <summary>Decodes a block into the start of <paramref name="destination"/> and answers the plain length.</summary>
    public static int Decompress(ReadOnlySpan<byte> block, Span<byte> destination)
    {
        var length = ReadHeader(block, out var body);
        if ((block[0] & PackedFlag) == 0)
        {
            body.CopyTo(destination);
            return length;
        }

        Span<int> slots = stackalloc int[(block[0] & Level3Flag) == 0 ? SlotCount : 0];
        new CompressedBlock(body, destination[..length], slots).Unpack();
        return length;
    }

    private static int ReadHeader(ReadOnlySpan<byte> block, out ReadOnlySpan<byte> body)
    {
        Require(!block.IsEmpty && (block[0] & ~(PackedFlag | LongHeaderFlag | Level3Flag)) == FixedFlags, "unknown flags");
        var isLong = (block[0] & LongHeaderFlag) != 0;
        var headerLength = isLong ? 9 : 3;
        Require(block.Length >= headerLength, "the header is cut short");

        long blockLength = isLong ? BinaryPrimitives.ReadUInt32LittleEndian(block[1..]) : block[1];
        long length = isLong ? BinaryPrimitives.ReadUInt32LittleEndian(block[5..]) : block[2];
        Require(blockLength >= headerLength && blockLength <= block.Length, "the block is cut short");
        Require(length is >= 1 and <= MaxPlainLength, "the plain length is out of range");

        body = block[headerLength..(int)blockLength];
        var isPacked = (block[0] & PackedFlag) != 0;
        Require(isPacked ? length <= (long)body.Length * MaxExpansion : length == body.Length, "the lengths disagree");
        return (int)length;
    }

    private void Unpack()
    {
        // The top bit of a control word describes no item: when it is all that is left, the group is used up.
        uint control = 1;
        while (produced < plain.Length)
        {
            if (control == 1)
            {
                control = Take(4);
                Require(control >> 31 == 1, "a control word lacks its top bit");
            }

            if ((control & 1) == 0)
            {
                plain[produced++] = (byte)Take(1);
                EnterUpTo(produced - MinMatch);
            }
            else if (slots.IsEmpty)
            {
                CopyByDistance();
            }
            else
            {
                CopyBySlot();
            }

            control >>= 1;
        }
    }

    private void CopyByDistance()
    {
        var first = Take(1);
        var (extraBytes, lengthShift, lengthMask, lengthBase, distanceShift) = (first & 3) switch
        {
            0 => (0, 0, 0u, 3, 2),
            1 => (1, 0, 0u, 3, 2),
            2 => (1, 2, 0xFu, 3, 6),
            _ when (first & 0x7C) != 0 => (2, 2, 0x1Fu, 2, 7),
            _ => (3, 7, 0xFFu, 3, 15),
        };

        var token = first | (Take(extraBytes) << 8);
        Copy(produced - (int)(token >> distanceShift), (int)((token >> lengthShift) & lengthMask) + lengthBase);
    }

    private void CopyBySlot()
    {
        var token = Take(2);
        var length = (token & 0xF) != 0 ? (token & 0xF) + 2 : Take(1);
        var start = produced;
        Copy(slots[(int)(token >> 4)], (int)length);
        EnterUpTo(start);
        entered = produced;
    }

    private void Copy(int source, int length)
    {
        Require(source >= 0 && source <= produced - MinMatch, "a match starts outside the data");
        Require(length >= MinMatch, "a match is too short");
        Require(produced <= plain.Length - LastMatchStart && produced + length <= plain.Length - LiteralTail, "a match ends late");

        // Byte by byte, because a match may go on to read what it has just written.
        for (var i = 0; i < length; i++)
        {
            plain[produced++] = plain[source + i];
        }
    }

    /// <summary>Level 1 names a source by the hash of its first three bytes, so the decoder keeps the encoder's table.</summary>
    private void EnterUpTo(int last)
    {
        for (; !slots.IsEmpty && entered <= last; entered++)
        {
            var triple = plain[entered] | (plain[entered + 1] << 8) | (plain[entered + 2] << 16);
            slots[(triple ^ (triple >> 12)) & (SlotCount - 1)] = entered;
        }
    }

    private uint Take(int count)
    {
        Require(count <= body.Length, "the body is cut short");
        uint value = 0;
        for (var i = 0; i < count; i++)
        {
            value |= (uint)body[i] << (8 * i);
        }

        body = body[count..];
        return value;
    }

    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new InvalidDataException($"Bad compressed block: {problem}");
        }
    }
}
