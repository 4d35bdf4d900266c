/*
 * Compares MessageWriter, MessageReader, Replication and FrameDecoder with bytes given as hex
 * text. A frame is an opcode byte, little-endian fields and the end mark EE EE; an EE inside the
 * payload is followed by 00 so that it cannot pass for the end. The reader is given frames with
 * the escapes and end mark already taken off, which is the decoder's work.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The codec against bytes written out by hand, so that a mistake shared by both ends still shows.</summary>
public sealed class WireTests
{
    /// <summary>
    /// In "time reply", 7C is the opcode and 03 00 the number of arguments. Each argument starts
    /// with a tag: 04 for a 32-bit number, here 2A, and 05 for 64-bit ones, where E8 03 is 1000 and
    /// 88 13 is 5000. An empty text, tag 08, has length 1 for its closing zero.
    /// </summary>
    public static TheoryData<string, string> ServerFrames => new()
    {
        { "time reply", "7C 03 00 04 2A 00 00 00 05 E8 03 00 00 00 00 00 00 05 88 13 00 00 00 00 00 00 EE EE" },
        { "error code", "88 2F CB 00 00 EE EE" },
        { "escaped byte", "6D 00 00 00 00 00 00 00 00 EE 00 00 00 00 00 00 EE EE" },
        { "empty text", "7C 02 00 04 0D 00 00 00 08 01 00 00 00 00 EE EE" },
    };

    [Theory]
    [MemberData(nameof(ServerFrames))]
    public void ServerMessagesAreFramedToTheByte(string message, string expected)
    {
        // The last arm serves "empty text" and any name not listed, so a new row in ServerFrames
        // needs an arm of its own.
        var frame = message switch
        {
            "time reply" => Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_SEND_SERVER_TIME, 1000L, 5000L),
            "error code" => Replication.ErrorCode(52015),
            "escaped byte" => new MessageWriter(Opcode.StocSetObjectProperty).Int64(0).Int32(0xEE).Int16(0).ToFrame(),
            _ => Replication.Custom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, ""),
        };
        Assert.Equal(Hex(expected), frame);
    }

    [Fact]
    public void TheEscapeByteIsDoubledAndTheEndMarkedWherEverItFalls()
    {
        Assert.Equal(Hex("65 01 EE 00 02 EE EE"), new MessageWriter(Opcode.StocLoginSuccess).Byte(1).Byte(0xEE).Byte(2).ToFrame());
        // An EE at the very end of the payload is the hardest place: without its 00, three EE
        // would stand in a row.
        Assert.Equal(Hex("65 EE 00 EE EE"), new MessageWriter(Opcode.StocLoginSuccess).Byte(0xEE).ToFrame());
    }

    [Fact]
    public void DeclaredValuesTakeTheWidthOfTheirTypeWhateverTheyWereGivenAs()
    {
        // 300 is cut to its low byte, 300 - 256 = 44 or 2C; 1.5 becomes a 4-byte float; the text
        // "7" fills 8 bytes; and 42 becomes the text "42" with length 3, its closing zero
        // included.
        var message = new MessageWriter(Opcode.StocSetSceneProperty)
            .Declared(SC_DATA_TYPE_ENUM.SC_TYPE_BYTE, 300)
            .Declared(SC_DATA_TYPE_ENUM.SC_TYPE_FLOAT, 1.5)
            .Declared(SC_DATA_TYPE_ENUM.SC_TYPE_QWORD, "7")
            .Declared(SC_DATA_TYPE_ENUM.SC_TYPE_STRING, 42);
        Assert.Equal(Hex("6C 2C 00 00 C0 3F 07 00 00 00 00 00 00 00 03 00 00 00 34 32 00 EE EE"), message.ToFrame());
    }

    [Fact]
    public void AMessageLargerThanTheClientReadsIsRefused()
    {
        var message = new MessageWriter(Opcode.StocCustom);
        for (var i = 0; i < WireLimits.MaxPayload; i++)
        {
            message.Byte(1);
        }

        // The 3 bytes on top are the opcode and the end mark. The filler 1 needs no escape, so the
        // length is exact.
        Assert.Equal(WireLimits.MaxPayload + 3, message.ToFrame().Length);
        Assert.Throws<InvalidOperationException>(() => message.Byte(1).ToFrame());
    }

    [Fact]
    public void TheClientsRequestsReadAsTheyWereWritten()
    {
        var time = new MessageReader(Hex("07 02 00 04 38 00 00 00 05 E8 03 00 00 00 00 00 00"));
        Assert.Equal([Value.Of(56), Value.Of(1000L)], time.Arguments());
        Assert.True(time.IsEnd);

        var role = new MessageReader(Hex("02 00 00 00 00 02 00 00 00 61 00 01 00 04 07 00 00 00"));
        Assert.Equal((0, "a"), (role.Int32(), role.String()));
        Assert.Equal([Value.Of(7)], role.Arguments());

        // A length of 0 and a length of -1 both read as empty text.
        var texts = new MessageReader(Hex("03 01 00 00 00 00 FF FF FF FF"));
        Assert.Equal(("", ""), (texts.String(), texts.String()));
        Assert.True(texts.IsEnd);

        var booleanAndDouble = new MessageReader(Hex("07 02 00 02 01 07 00 00 00 00 00 00 F8 3F"));
        Assert.Equal([Value.Of((byte)1), Value.Of(1.5)], booleanAndDouble.Arguments());
    }

    [Fact]
    public void AShortOrUnknownFieldIsMalformed()
    {
        // In turn: a 32-bit number with two of its bytes, a text that claims 9 bytes and has 2,
        // and the unknown tag 0B.
        Assert.Throws<MalformedMessageException>(() => new MessageReader(Hex("07 01 00 04 38 00")).Arguments());
        Assert.Throws<MalformedMessageException>(() => new MessageReader(Hex("03 09 00 00 00 61 00")).String());
        Assert.Throws<MalformedMessageException>(() => new MessageReader(Hex("07 01 00 0B 00")).Arguments());
    }

    [Fact]
    public void FramesComeWholeHoweverTheStreamIsCut()
    {
        // EE 00 gives EE, EE before another byte stays as it is, and the second EE EE in a row
        // ends an empty frame, which is not handed on. The loop cuts at each inner position, also
        // between the two bytes of a pair: a cut at 7 parts the first end mark, so the decoder
        // must remember an EE from one Feed to the next.
        var stream = Hex("07 EE 00 05 EE 05 EE EE EE EE 06 EE EE");
        List<string> whole = [];
        new FrameDecoder().Feed(stream, frame => whole.Add(Convert.ToHexString(frame)));
        Assert.Equal(["07EE05EE05", "06"], whole);

        for (var cut = 1; cut < stream.Length; cut++)
        {
            List<string> pieces = [];
            var decoder = new FrameDecoder();
            decoder.Feed(stream.AsSpan(0, cut), frame => pieces.Add(Convert.ToHexString(frame)));
            decoder.Feed(stream.AsSpan(cut), frame => pieces.Add(Convert.ToHexString(frame)));
            Assert.Equal(whole, pieces);
        }
    }

    [Fact]
    public void AnEndlessFrameStopsTheDecoder()
    {
        var decoder = new FrameDecoder();
        // The bytes are zeros, so no end mark occurs, and their number passes the limit by 10.
        decoder.Feed(new byte[WireLimits.MaxIncomingFrame + 10], _ => Assert.Fail("No frame ended."));
        Assert.True(decoder.IsOverrun);
    }

    private static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));
}
