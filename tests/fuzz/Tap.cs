/*
 * Accepts one client on a free loopback port, connects onward to the server and copies bytes both
 * ways. Join runs on a background thread and pumps client to server itself, while a second thread
 * pumps the other way. Pumps and Take methods share the two memory streams, each guarded by a lock
 * on itself. Dispose closes the sockets, which makes a blocked pump throw and end.
 */
using System.Net;
using System.Net.Sockets;

namespace Stillhunt.Fuzz;

/// <summary>A go-between on loopback that passes one client's connection on to a server and keeps a copy of both directions.</summary>
internal sealed class Tap : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly MemoryStream fromServer = new();
    private readonly MemoryStream fromClient = new();
    private readonly List<Socket> sockets = [];

    public Tap(int serverPort)
    {
        listener.Start();
        // Port 0 asked the system to choose, so the real number is known only after Start.
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        new Thread(() => Join(serverPort)) { IsBackground = true }.Start();
    }

    public int Port { get; }

    /// <summary>What the server has said since the last call.</summary>
    public byte[] TakeFromServer() => Take(fromServer);

    public byte[] TakeFromClient() => Take(fromClient);

    public void Dispose()
    {
        listener.Stop();
        // Join adds the sockets from its own thread, hence the lock.
        lock (sockets)
        {
            sockets.ForEach(socket => socket.Dispose());
        }
    }

    private static byte[] Take(MemoryStream stream)
    {
        // Copying and emptying under one lock puts each recorded byte into exactly one take; bytes
        // arriving between the two steps would otherwise be lost.
        lock (stream)
        {
            var bytes = stream.ToArray();
            stream.SetLength(0);
            return bytes;
        }
    }

    private void Join(int serverPort)
    {
        var client = listener.AcceptSocket();
        var server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        server.Connect(IPAddress.Loopback, serverPort);
        lock (sockets)
        {
            sockets.AddRange([client, server]);
        }

        new Thread(() => Pump(server, client, fromServer)) { IsBackground = true }.Start();
        Pump(client, server, fromClient);
    }

    private static void Pump(Socket from, Socket to, MemoryStream copy)
    {
        var buffer = new byte[65536];
        try
        {
            for (var count = from.Receive(buffer); count > 0; count = from.Receive(buffer))
            {
                // Recorded before being passed on, so whatever the receiver has reacted to is
                // already in the copy. The lock is released before Send, so a slow receiver does
                // not hold up Take.
                lock (copy)
                {
                    copy.Write(buffer, 0, count);
                }

                to.Send(buffer, 0, count, SocketFlags.None);
            }
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // Either end went away, which ends the recording.
        }
    }
}
