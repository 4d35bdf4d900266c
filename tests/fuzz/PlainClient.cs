/*
 * Speaks the wire protocol to a server on loopback, without the game's own client. The login and
 * role methods build frames for Send, which also takes raw bytes from a test. Nothing is read in
 * the background: the test calls Read between server turns, and whole frames gather in Heard. Once
 * the connection fails or ends, IsClosed stays true and both Send and Read do nothing.
 */
using System.Net.Sockets;
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;

namespace Stillhunt.Fuzz;

/// <summary>A client worked by hand over a real socket, which may say anything; it reads what the server says into frames.</summary>
internal sealed class PlainClient : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    /// <summary>
    /// Kept for the whole connection, since a receive may end in the middle of a frame.
    /// </summary>
    private readonly FrameDecoder decoder = new();
    private readonly byte[] buffer = new byte[65536];

    public PlainClient(int port)
    {
        socket.Connect(System.Net.IPAddress.Loopback, port);
        // Switched after Connect, so that connecting still waits for its result while later sends
        // and receives return at once.
        socket.Blocking = false;
    }

    public List<byte[]> Heard { get; } = [];

    public bool IsClosed { get; private set; }

    public void LogIn(string account, string password) => Send(new MessageWriter(Opcode.CtosLogin)
        .Int32(768).String(account).String(password).Int32(0).String("fuzz-device").String("").String("").String("Fuzz").ToFrame());

    public void CreateRole(string name) =>
        Send(new MessageWriter(Opcode.CtosCreateRole).Int32(0).String(name).UInt16(1).Argument(Value.Of(2)).ToFrame());

    public void ChooseRole(string name) => Send(new MessageWriter(Opcode.CtosChooseRole).String(name).ToFrame());

    /// <summary>Sends what the socket takes; a peer that has gone or a full buffer ends the sending quietly.</summary>
    public void Send(ReadOnlySpan<byte> bytes)
    {
        while (!IsClosed && !bytes.IsEmpty)
        {
            var sent = socket.Send(bytes, SocketFlags.None, out var error);
            if (error == SocketError.WouldBlock)
            {
                // The unsent rest is dropped, not queued, so the stream may stop partway through a
                // frame.
                return;
            }

            if (error != SocketError.Success)
            {
                IsClosed = true;
                return;
            }

            bytes = bytes[sent..];
        }
    }

    public void Read()
    {
        while (!IsClosed)
        {
            var count = socket.Receive(buffer, 0, buffer.Length, SocketFlags.None, out var error);
            if (error == SocketError.WouldBlock)
            {
                return;
            }

            // A count of zero comes with Success and means that the server has closed its side.
            if (error != SocketError.Success || count == 0)
            {
                IsClosed = true;
                return;
            }

            decoder.Feed(buffer.AsSpan(0, count), Heard.Add);
        }
    }

    public bool HasHeard(Opcode opcode) => Heard.Exists(frame => frame[0] == (byte)opcode);

    public void Dispose() => socket.Dispose();
}
