/*
 * Decodes the headers of 64-bit Mach-O binaries so that tests can check processor, oldest system
 * and signature. Callers ask IsMachO first, because Slices takes whatever is not thin to be a fat
 * file. Slices then cuts out each part and hands it to Read, which walks its load commands. Slices
 * is lazy, so a malformed header throws during enumeration, not at the call.
 */
using System.Buffers.Binary;

namespace Stillhunt.Package.Tests;

/// <summary>Reads what a macOS binary says of itself, slice by slice when it is built for several processors.</summary>
internal static class MachO
{
    private const uint Thin64 = 0xFEEDFACF;
    private const uint Fat = 0xCAFEBABE;
    private const uint BuildVersion = 0x32;
    private const uint OldestSystem = 0x24;
    private const uint CodeSignature = 0x1D;

    public static bool IsMachO(byte[] bytes) =>
        bytes.Length >= 8 && (BinaryPrimitives.ReadUInt32LittleEndian(bytes) == Thin64 || BinaryPrimitives.ReadUInt32BigEndian(bytes) == Fat);

    public static IEnumerable<Slice> Slices(byte[] bytes)
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(bytes) == Thin64)
        {
            yield return Read(bytes);
            yield break;
        }

        var count = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4));
        for (var i = 0; i < count; i++)
        {
            // The fat header is big-endian whatever the slices are. Its 20-byte entries start at
            // byte 8, so entry 1 has its offset at byte 36 and its size at 40.
            var offset = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(8 + (20 * i) + 8));
            var size = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(8 + (20 * i) + 12));
            yield return Read(bytes.AsSpan(offset, size).ToArray());
        }
    }

    /// <summary>A slice's processor, the oldest system it loads on, and whether it carries a code signature.</summary>
    private static Slice Read(byte[] slice)
    {
        var processor = BinaryPrimitives.ReadUInt32LittleEndian(slice.AsSpan(4)) switch
        {
            0x01000007 => "x64",
            0x0100000C => "arm64",
            var other => $"{other:x}",
        };
        var commands = BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(16));
        Version? oldest = null;
        var isSigned = false;
        // Commands follow the 32-byte header, and each holds its own length at byte 4, which
        // carries the walk past kinds not handled here.
        for (int i = 0, at = 32; i < commands; i++, at += BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(at + 4)))
        {
            switch (BinaryPrimitives.ReadUInt32LittleEndian(slice.AsSpan(at)))
            {
                case BuildVersion:
                    // The version 0x000A0F00 unpacks to 10.15.0.
                    oldest = Packed(BinaryPrimitives.ReadUInt32LittleEndian(slice.AsSpan(at + 12)));
                    break;
                case OldestSystem:
                    oldest = Packed(BinaryPrimitives.ReadUInt32LittleEndian(slice.AsSpan(at + 8)));
                    break;
                case CodeSignature:
                    isSigned = true;
                    break;
            }
        }

        return new(processor, oldest, isSigned);
    }

    /// <summary>A version packed as 16 bits of major, 8 of minor and 8 of patch.</summary>
    private static Version Packed(uint version) => new((int)(version >> 16), (int)((version >> 8) & 0xFF), (int)(version & 0xFF));

    public sealed record Slice(string Architecture, Version? OldestSystem, bool IsSigned);
}
