using System.Net;
using System.Net.Sockets;
using Stillhunt.Client.Net;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests.Net;

/// <summary>The far end of a real connection, worked by hand.</summary>
internal sealed class LoopbackPeer : IDisposable
{
    private const int Patience = 30_000;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private NetworkStream? stream;

    public LoopbackPeer()
    {
        // A small window, so that a client that sends much has to wait in the middle of a frame.
        listener.Server.ReceiveBufferSize = 4096;
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    public void Connect(HeadlessHost host)
    {
        NetworkManager.Connect("127.0.0.1", Port);
        host.WaitForThreads(() => NetworkManager.Connected);
        Cut();
        stream = new NetworkStream(listener.AcceptSocket(), ownsSocket: true) { ReadTimeout = Patience };
    }

    public void Send(params byte[][] frames) => stream!.Write([.. frames.SelectMany(frame => frame)]);

    /// <summary>Fails unless exactly these bytes come next.</summary>
    public void Expect(byte[] expected)
    {
        var received = new byte[expected.Length];
        stream!.ReadExactly(received);
        Assert.Equal(expected, received);
    }

    public void Cut() => stream?.Dispose();

    public void Dispose()
    {
        Cut();
        listener.Dispose();
    }
}
