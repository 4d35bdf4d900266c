using System.Buffers.Binary;

namespace Stillhunt.Engine.Graphics;

/// <summary>The contents of one box of an MP4 file. Whatever is missing or out of bounds is invalid data.</summary>
internal readonly struct Mp4Box(ReadOnlyMemory<byte> contents)
{
    private const int HeaderSize = 8;

    /// <summary>The first box of that type directly inside this one.</summary>
    public Mp4Box this[ReadOnlySpan<byte> type]
    {
        get
        {
            for (var start = 0; ;)
            {
                var size = Number(start);
                if (size < HeaderSize || size > contents.Length - start)
                {
                    throw new InvalidDataException("A box has an impossible size.");
                }

                if (contents.Span.Slice(start + sizeof(int), type.Length).SequenceEqual(type))
                {
                    return new Mp4Box(contents.Slice(start + HeaderSize, size - HeaderSize));
                }

                start += size;
            }
        }
    }

    /// <summary>The 32-bit number that starts at a byte offset.</summary>
    public int Number(int offset) =>
        offset <= contents.Length - sizeof(int) && BinaryPrimitives.ReadInt32BigEndian(contents.Span[offset..]) is >= 0 and var number
            ? number
            : throw new InvalidDataException("A box is missing or cut short.");
}
