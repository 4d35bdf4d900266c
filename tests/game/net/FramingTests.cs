/*
 * Checks the byte format in both directions: NetSender for writing, VaskProtocolAdapter and
 * NetReceiver for reading. A frame ends with EE EE, and an EE inside it is followed by 00 so that
 * it cannot be taken for the end. Framed gives the finished bytes of one write. Listen collects
 * the readers raised as EngineServerCustom, which arrive only after host.Step, and Rest empties a
 * reader from its current position.
 */
using CsCheck;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Harness;
using Xunit;
using static Stillhunt.Game.Tests.Net.Wire;

namespace Stillhunt.Game.Tests.Net;

public sealed class FramingTests
{
    [Fact]
    public void WritersEscapeAndTagToTheByte()
    {
        // Little-endian gives 01 EE 02 EE, and each EE then gets its 00.
        Assert.Equal(Hex("01 EE 00 02 EE 00 EE EE"), Framed(sender => sender.WriteUInt32(0xEE02EE01)));
        Assert.Equal(Hex("01 00 00 00 00 EE EE"), Framed(sender => sender.WriteString("")));
        // The length counts UTF-8 bytes and the closing zero, so one letter of two bytes gives 3.
        Assert.Equal(Hex("03 00 00 00 C3 A9 00 EE EE"), Framed(sender => sender.WriteString("é")));
        Assert.Equal(Hex("02 01 EE EE"), Framed(sender => sender.WriteArg(new NetworkData(true))));
        Assert.Equal(Hex("03 FF FF EE EE"), Framed(sender => sender.WriteArg(new NetworkData(ushort.MaxValue))));
        // A float is widened and sent as a double under tag 07.
        Assert.Equal(Hex("07 00 00 00 00 00 00 F8 3F EE EE"), Framed(sender => sender.WriteArg(new NetworkData(1.5f))));
        Assert.Throws<NotSupportedException>(() => Framed(sender => sender.WriteArg(NetworkData.MakeForObject(new object()))));

        // Four bytes of length, 10233 letters, a zero and the two end bytes make 10240 exactly, so
        // one more letter must throw.
        Assert.Equal(10240, Framed(sender => sender.WriteString(new string('a', 10233))).Length);
        Assert.Throws<InvalidOperationException>(() => Framed(sender => sender.WriteString(new string('a', 10234))));
    }

    [Scenario]
    public void AnySplitOfAStreamGivesTheSameFrames()
    {
        using var host = new HeadlessHost();
        var heard = Listen();
        // Only EE, 0 and 5 are drawn, so that runs of EE, and EE before a real 0, turn up often.
        // Empty payloads are included.
        var payloads = Gen.Int[0, 2].Select(pick => new byte[] { 0xEE, 0, 5 }[pick]).Array[0, 40].Array[1, 6];

        Gen.Select(payloads, Gen.Int[1, 9].Array[1, 8]).Sample(
            (sent, chunkSizes) =>
            {
                heard.Clear();
                var adapter = new VaskProtocolAdapter();
                byte[] stream = [.. sent.SelectMany(payload => Frame(124, payload))];
                for (var chunk = 0; stream.Length > 0; chunk++)
                {
                    var size = Math.Min(stream.Length, chunkSizes[chunk % chunkSizes.Length]);
                    // Passes the whole remaining stream with a smaller size, so the adapter must
                    // not read beyond size.
                    adapter.FeedData(stream, size);
                    stream = stream[size..];
                }

                host.Step();
                Assert.Equal(sent, heard.Select(Rest));
            },
            iter: 500,
            threads: 1);
    }

    [Scenario]
    public void AReaderComesFromTheSmallestClassAndChecksItsReads()
    {
        using var host = new HeadlessHost();
        var heard = Listen();
        var adapter = new VaskProtocolAdapter();
        foreach (var length in (int[])[30, 31, 254, 255, 10240])
        {
            adapter.Feed(Frame(124, new byte[length]));
        }

        // Opcode 204 wraps another message. This block is stored as it is: 9 header bytes and 600
        // of data make 609.
        adapter.Feed(Frame(204, Hex("4E"), 609, 600, new byte[600]));

        // 300 bytes that make 600: a run of three literals and three matches at distance 3, then padding.
        adapter.Feed(Frame(204, Hex("4F 2C010000 58020000 38000080 616161 83FF0100 83FF0100 03A50100 61616161"), new byte[268]));
        adapter.Feed(Hex("7C 01 00 00 00 00 FF FF FF FF EE 05 EE EE"));
        host.Step();

        // A payload of 30 still gets the 32-byte buffer and 31 does not; 254 still gets 256 and
        // 255 does not. The two unpacked blocks of 600 get 2048.
        Assert.Equal([32, 256, 256, 10240, 10240, 2048, 2048, 32], heard.Select(reader => reader.m_buffer_size));
        Assert.Equal(Enumerable.Repeat((byte)'a', 600), Rest(heard[6]));
        var last = heard[^1];
        // A length of 1 covers just the closing zero, and a length of -1 also reads as empty text,
        // taking only its own four bytes.
        Assert.Equal(("", 5, "", 9), (last.ReadParamString(), last.Position, last.ReadParamString(), last.Position));
        Assert.Equal(
            "ReadInt32 message:124 is read end:9 length:11 buffer:32", Assert.Throws<EndOfStreamException>(() => last.ReadInt32()).Message);
        // The failed ReadInt32 took nothing. An EE followed by neither EE nor 00 stays as it is.
        Assert.Equal(Hex("EE 05"), Rest(last));
        Assert.True(last.Seek(11) && last.IsEnd && !last.Seek(12));
    }

    [Scenario]
    public void BadFramesAreDroppedAndTheNextIsRead()
    {
        using var host = new HeadlessHost();
        host.ExpectError("message is too long:10240");
        host.ExpectError("CheckDecompress EntityID:204");
        host.ExpectError("Bad compressed block");
        var heard = Listen();
        var endless = Frame(124, new byte[4 << 20]);
        // Ends in the middle of a frame, so it gets its own adapter and must not affect the next
        // one.
        new VaskProtocolAdapter().Feed(Hex("7C EE"));

        var adapter = new VaskProtocolAdapter();
        adapter.Feed(Hex("EE EE"));
        adapter.Feed(Frame(99, 1));
        adapter.Feed(Frame(124, new byte[10241]));
        // Differs in one byte from the good block below: here the match reaches back before the
        // start of the output.
        adapter.Feed(Frame(204, Hex("4D 11 13 10 00 00 80 78 61 62 63 E2 7F 63 61 62 63")));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        adapter.Feed(endless);
        // Four megabytes are dropped as they pass, not collected first.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 50_000);
        adapter.Feed(Frame(204, Hex("4D 11 13 10 00 00 80 78 61 62 63 E2 00 63 61 62 63")));
        host.Step();

        Assert.Equal("xabcabcabcabcabcabc"u8, Rest(Assert.Single(heard)));
        Assert.Equal(2, host.LogLines.Count(line => line.Contains("too long")));
    }

    private static List<NetReceiver> Listen()
    {
        List<NetReceiver> heard = [];
        EventSystemManager.CreateInstance();
        EventSystemManager.RegisterEvent(EventSystemEnums.EngineServerCustom, (_, args) => heard.Add(NetReceiver.From(args)!));
        return heard;
    }

    private static byte[] Rest(NetReceiver reader)
    {
        List<byte> bytes = [];
        while (!reader.IsEnd)
        {
            bytes.Add(reader.ReadByte());
        }

        return [.. bytes];
    }

    private static byte[] Framed(Action<NetSender> write)
    {
        var sender = new NetSender();
        write(sender);
        sender.Transfer();
        // Transfer closes the frame, so a later write has to throw.
        Assert.Equal("buffer is Transfer", Assert.Throws<InvalidOperationException>(() => sender.WriteInt8(0)).Message);
        return sender.GetBuffer()![..sender.GetBufferLength()];
    }
}
