/*
 * Checks that CompressedBlock turns known blocks into their plain bytes and refuses damaged ones.
 * Blocks come from an embedded JSON resource and from inline hex, and Hex turns both into bytes. A
 * good block goes through PlainLength, which sizes the buffer, and then through Decompress. A bad
 * one must end in an InvalidDataException whose message names the failed check.
 */
using System.Text.Json;
using Stillhunt.Client.Net;
using Xunit;
using static Stillhunt.Game.Tests.Net.Wire;

namespace Stillhunt.Game.Tests.Net;

public sealed class CompressedBlockTests
{
    /// <summary>Blocks that another encoder made, at both levels, with every kind of header, token and tail.</summary>
    public static TheoryData<string, string, string> ForeignBlocks()
    {
        // The resource must be embedded under exactly this name, otherwise the stream is null and
        // the theory gets no rows.
        using var file = typeof(CompressedBlockTests).Assembly.GetManifestResourceStream("compressed-blocks.json")!;
        TheoryData<string, string, string> blocks = [];
        foreach (var block in JsonDocument.Parse(file).RootElement.EnumerateArray())
        {
            blocks.Add(block.GetProperty("name").GetString()!, block.GetProperty("block_hex").GetString()!, block.GetProperty("plain_hex").GetString()!);
        }

        return blocks;
    }

    [Theory]
    [MemberData(nameof(ForeignBlocks))]
    [InlineData("literal at level 3", "4D 0C 01 00 00 00 80 41 00 00 00 00", "41")]
    [InlineData("overlap at level 3", "4D 11 13 10 00 00 80 78 61 62 63 E2 00 63 61 62 63", "78616263616263616263616263616263616263")]
    [InlineData("overlap at level 1", "45 11 13 10 00 00 80 78 61 62 63 79 45 63 61 62 63", "78616263616263616263616263616263616263")]
    [InlineData("stored", "4C 08 05 68 65 6C 6C 6F", "68656C6C6F")]
    public void EveryBlockDecodesToItsPlainBytes(string name, string block, string plain)
    {
        var bytes = Hex(block);
        // The buffer has exactly the length that the block declares, so the returned count must
        // fill it completely.
        var decoded = new byte[CompressedBlock.PlainLength(bytes)];
        Assert.Equal(decoded.Length, CompressedBlock.Decompress(bytes, decoded));
        Assert.True(Hex(plain).AsSpan().SequenceEqual(decoded), name);
    }

    /// <summary>
    /// Several rows differ from an accepted block in a single byte, such as 4D 0D against 4D 0C, so
    /// the refusal can be traced to that byte. Keep this when adding rows.
    /// </summary>
    [Theory]
    [InlineData("4D 0C", "header is cut short")]
    [InlineData("5D 0C 01 00 00 00 80 41 00 00 00 00", "unknown flags")]
    [InlineData("49 0C 01 00 00 00 80 41 00 00 00 00", "unknown flags")]
    [InlineData("4D 0D 01 00 00 00 80 41 00 00 00 00", "block is cut short")]
    [InlineData("4F 0C 00 00 00 FF FF FF FF 00 00 00", "plain length is out of range")]
    [InlineData("4C 08 06 68 65 6C 6C 6F", "lengths disagree")]
    [InlineData("4D 0C 01 00 00 00 00 41 00 00 00 00", "lacks its top bit")]
    [InlineData("4D 11 13 10 00 00 80 78 61 62 63 A2 00 63 61 62 63", "outside the data")]
    [InlineData("4D 11 13 10 00 00 80 78 61 62 63 62 01 63 61 62 63", "outside the data")]
    [InlineData("45 11 13 10 00 00 80 78 61 62 63 79 46 63 61 62 63", "outside the data")]
    [InlineData("4D 11 13 20 00 00 80 78 61 62 63 63 E2 00 61 62 63", "ends late")]
    [InlineData("4D 0E 13 10 00 00 80 78 61 62 63 E2 00 63", "body is cut short")]
    public void ABlockThatFailsACheckIsRefused(string block, string problem)
    {
        var bytes = Hex(block);
        // The overlap blocks decode to 19 bytes, so 64 leave room and their refusal comes from the
        // block itself.
        var destination = new byte[64];
        // Any other exception fails the test, so a check has to act before a bad offset or length
        // is used on an array.
        var refusal = Assert.Throws<InvalidDataException>(() => CompressedBlock.Decompress(bytes, destination));
        Assert.Contains(problem, refusal.Message);
    }
}
