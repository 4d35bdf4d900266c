using System.Buffers.Binary;

namespace Stillhunt.Fuzz;

/// <summary>
/// Writes compressed blocks as the server may send them: stored as they are, or packed as literals only, which any
/// decoder of the format must read. A fuzzer then spoils them as it likes.
/// </summary>
internal static class Compression
{
    private const byte Fixed = 0x44;
    private const byte Packed = 0x01;
    private const byte LongHeader = 0x02;
    private const byte LevelThree = 0x08;
    private const int LiteralsPerGroup = 31;

    public static byte[] Stored(ReadOnlySpan<byte> plain) => Block(Fixed | LongHeader, plain, plain.ToArray());

    public static byte[] Literals(ReadOnlySpan<byte> plain, bool levelThree)
    {
        List<byte> body = [];
        for (var start = 0; start < plain.Length; start += LiteralsPerGroup)
        {
            body.AddRange([0, 0, 0, 0x80]);
            body.AddRange(plain[start..Math.Min(plain.Length, start + LiteralsPerGroup)]);
        }

        return Block((byte)(Fixed | LongHeader | Packed | (levelThree ? LevelThree : 0)), plain, [.. body]);
    }

    private static byte[] Block(byte flags, ReadOnlySpan<byte> plain, byte[] body)
    {
        var block = new byte[9 + body.Length];
        block[0] = flags;
        BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1), block.Length);
        BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(5), plain.Length);
        body.CopyTo(block, 9);
        return block;
    }
}
