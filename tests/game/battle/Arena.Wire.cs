using System.Net;
using System.Net.Sockets;
using Stillhunt.Game.Tests.Net;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>The far end of the arena's connection: it sends the server's custom messages and keeps what the client sends.</summary>
public sealed partial class Arena
{
    private const S2CMsgEnum Marker = S2CMsgEnum.SERVER_CUSTOMMSG_CLIENT_GM;

    private readonly List<byte> sent = [];
    private TcpListener? listener;
    private NetworkStream? stream;
    private bool hasCaughtUp;

    /// <summary>Delivers a custom message of the server, and returns once the client has handed it to its listeners.</summary>
    public void Server(S2CMsgEnum type, params object[] args)
    {
        Listen();
        hasCaughtUp = false;
        stream!.Write([.. CustomFrame(type, args), .. CustomFrame(Marker)]);
        Host.WaitForThreads(() => hasCaughtUp);
    }

    /// <summary>
    /// Whether the client has sent this custom message since the arena listened, with at least these first arguments, tagged
    /// as the client tags them.
    /// </summary>
    /// <remarks>The bytes come in real time: it looks for a real second, and at least a fifth of a virtual one, before it says no.</remarks>
    public bool HasSent(C2SMsgEnum type, params object[] args)
    {
        byte[] frame = [.. Wire.Frame(7, [.. Tagged([(int)type, .. args])])];
        var (virtualEnd, realEnd) = (Clock.RealTime + 0.2, Environment.TickCount64 + 1000);
        while (true)
        {
            Host.Step();
            while (stream!.DataAvailable)
            {
                var buffer = new byte[4096];
                sent.AddRange(buffer.AsSpan(0, stream.Read(buffer)));
            }

            if (sent.ToArray().AsSpan().IndexOf(frame.AsSpan(1, frame.Length - 3)) >= 0)
            {
                return true;
            }

            if (Clock.RealTime > virtualEnd && Environment.TickCount64 > realEnd)
            {
                return false;
            }

            Thread.Sleep(1);
        }
    }

    private static byte[] CustomFrame(S2CMsgEnum type, params object[] args) =>
        Wire.Frame(124, [(short)(args.Length + 1), .. Tagged([(int)type, .. args])]);

    private static IEnumerable<object> Tagged(object[] args) => args.SelectMany(arg => new[]
    {
        arg switch { string => (byte)8, long => (byte)5, float => (byte)6, _ => (byte)4 },
        arg,
    });

    /// <summary>
    /// Connects the client to the arena's far end, so that what it sends from now on can be read. A new connection empties
    /// the replica's views, so a test listens before it fills them.
    /// </summary>
    public void Listen()
    {
        if (stream is not null)
        {
            return;
        }

        listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        NetworkManager.RegisterServerCustom(Marker, (_, _) => hasCaughtUp = true);
        NetworkManager.Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
        stream = new NetworkStream(listener.AcceptSocket(), ownsSocket: true);
        Host.WaitForThreads(() => NetworkManager.Connected);
    }

    partial void Disconnect()
    {
        stream?.Dispose();
        listener?.Dispose();
    }
}
