using System.Net;
using System.Net.Sockets;
using Stillhunt.Server.Wire;

namespace Stillhunt.Server.Net;

/// <summary>
/// One client's socket, read and written without blocking from the logic thread: received bytes are cut into frames, and
/// frames to send wait in order until the socket takes them.
/// </summary>
public sealed class Connection : IDisposable
{
    /// <summary>What may wait unsent before a client that does not read is given up.</summary>
    private const int MaxBacklog = 16 * 1024 * 1024;

    /// <summary>
    /// What one connection may send in a second of the server's clock. A client sends a few dozen frames a second at
    /// most, as it moves and acts; a peer far beyond that only keeps the one logic thread from everyone else, and is cut off.
    /// </summary>
    private const int MaxFramesPerSecond = 1000;

    private const int MaxBytesPerSecond = 1024 * 1024;

    /// <summary>What one turn reads of one connection, so that a busy peer waits in its socket rather than the others.</summary>
    private const int MaxBytesPerTurn = 64 * 1024;

    private readonly Socket socket;
    private readonly FrameDecoder decoder = new();
    private readonly Queue<byte[]> outgoing = new();
    private readonly byte[] receiveBuffer = new byte[40960];
    private int sentOfFirst;
    private int backlog;
    private readonly TimeProvider time;
    private long secondStartedAt;
    private long framesAtSecondStart;
    private long bytesThisSecond;

    public Connection(Socket socket, TimeProvider time)
    {
        (this.socket, this.time) = (socket, time);
        secondStartedAt = Now;
        socket.Blocking = false;
        socket.NoDelay = true;
        Remote = socket.RemoteEndPoint as IPEndPoint ?? new IPEndPoint(IPAddress.None, 0);
    }

    public IPEndPoint Remote { get; }

    public bool IsClosed { get; private set; }

    /// <summary>Why the server cut the connection off, when it did.</summary>
    public string? CutOffReason { get; private set; }

    /// <summary>Whether the peer is on this machine.</summary>
    public bool IsLoopback => IsLoopbackAddress(Remote.Address);

    public static bool IsLoopbackAddress(IPAddress address) =>
        IPAddress.IsLoopback(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address);

    public void Send(byte[] frame)
    {
        if (IsClosed)
        {
            return;
        }

        outgoing.Enqueue(frame);
        backlog += frame.Length;
        if (backlog > MaxBacklog)
        {
            Close();
        }
    }

    /// <summary>Reads whatever has arrived and hands over each complete frame; a closed or broken socket closes the connection.</summary>
    public void Receive(Action<byte[]> onFrame)
    {
        for (var read = 0; !IsClosed && read < MaxBytesPerTurn;)
        {
            var received = socket.Receive(receiveBuffer, 0, receiveBuffer.Length, SocketFlags.None, out var error);
            if (error == SocketError.WouldBlock)
            {
                return;
            }

            if (error != SocketError.Success || received == 0)
            {
                Close();
                return;
            }

            read += received;
            decoder.Feed(receiveBuffer.AsSpan(0, received), onFrame);
            if (decoder.IsOverrun)
            {
                CutOff("it sent a frame longer than any message");
            }

            CountTraffic(received);
        }
    }

    private void CountTraffic(int received)
    {
        var now = Now;
        if (now - secondStartedAt >= 1000)
        {
            (secondStartedAt, framesAtSecondStart, bytesThisSecond) = (now, decoder.FrameCount, 0);
        }

        bytesThisSecond += received;
        if (decoder.FrameCount - framesAtSecondStart > MaxFramesPerSecond)
        {
            CutOff($"it sent more than {MaxFramesPerSecond} frames in a second");
        }
        else if (bytesThisSecond > MaxBytesPerSecond)
        {
            CutOff($"it sent more than {MaxBytesPerSecond} bytes in a second");
        }
    }

    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    private void CutOff(string reason)
    {
        CutOffReason ??= reason;
        Close();
    }

    /// <summary>Sends what the socket takes now, whole frames in order, and keeps the rest for the next turn.</summary>
    public void Flush()
    {
        while (!IsClosed && outgoing.TryPeek(out var frame))
        {
            var sent = socket.Send(frame, sentOfFirst, frame.Length - sentOfFirst, SocketFlags.None, out var error);
            if (error == SocketError.WouldBlock)
            {
                return;
            }

            if (error != SocketError.Success)
            {
                Close();
                return;
            }

            sentOfFirst += sent;
            if (sentOfFirst == frame.Length)
            {
                outgoing.Dequeue();
                backlog -= frame.Length;
                sentOfFirst = 0;
            }
        }
    }

    /// <summary>Closes at once; frames not yet sent are dropped.</summary>
    public void Close()
    {
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The peer may be gone already.
        }

        socket.Dispose();
    }

    public void Dispose() => Close();
}
