namespace Stillhunt.Server.Wire;

/// <summary>
/// Cuts a byte stream into frames: EE 00 stands for one EE byte and EE EE ends a frame. An EE before any other byte keeps
/// both bytes, as the other end does.
/// </summary>
public sealed class FrameDecoder
{
    private const byte Escape = 0xEE;

    private readonly List<byte> frame = [];
    private byte lastByte;

    /// <summary>Set once a frame has grown past <see cref="WireLimits.MaxIncomingFrame"/>; nothing more is decoded.</summary>
    public bool IsOverrun { get; private set; }

    /// <summary>Every frame ended so far, the empty ones too, since they cost as much to read.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Takes received bytes and hands over every frame that they complete, opcode first. Empty frames are dropped.</summary>
    public void Feed(ReadOnlySpan<byte> bytes, Action<byte[]> onFrame)
    {
        foreach (var value in bytes)
        {
            if (IsOverrun)
            {
                return;
            }

            if (value == Escape && lastByte == Escape)
            {
                Complete(onFrame);
                continue;
            }

            if (value != 0 || lastByte != Escape)
            {
                frame.Add(value);
            }

            lastByte = value;
            IsOverrun = frame.Count > WireLimits.MaxIncomingFrame;
        }
    }

    private void Complete(Action<byte[]> onFrame)
    {
        // The first EE of the end marker was taken for data.
        frame.RemoveAt(frame.Count - 1);
        FrameCount++;
        var whole = frame.ToArray();
        frame.Clear();
        lastByte = 0;
        if (whole.Length > 0)
        {
            onFrame(whole);
        }
    }
}
