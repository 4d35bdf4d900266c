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

    private readonly Socket socket;
    private readonly FrameDecoder decoder = new();
    private readonly Queue<byte[]> outgoing = new();
    private readonly byte[] receiveBuffer = new byte[40960];
    private int sentOfFirst;
    private int backlog;

    public Connection(Socket socket)
    {
        this.socket = socket;
        socket.Blocking = false;
        socket.NoDelay = true;
        Remote = socket.RemoteEndPoint as IPEndPoint ?? new IPEndPoint(IPAddress.None, 0);
    }

    public IPEndPoint Remote { get; }

    public bool IsClosed { get; private set; }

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
        while (!IsClosed)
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

            decoder.Feed(receiveBuffer.AsSpan(0, received), onFrame);
            if (decoder.IsOverrun)
            {
                Close();
            }
        }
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
