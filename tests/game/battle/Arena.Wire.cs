using System.Net;
using System.Net.Sockets;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Game.Tests.Net;
using Stillhunt.Protocol;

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

    /// <summary>Replicates frames of the server's own kinds, such as record declarations and changes, and waits until they are applied.</summary>
    public void Replicate(params byte[][] frames)
    {
        Listen();
        hasCaughtUp = false;
        stream!.Write([.. frames.SelectMany(frame => frame), .. CustomFrame(Marker)]);
        Host.WaitForThreads(() => hasCaughtUp);
    }

    /// <summary>
    /// Whether the client has sent this custom message since the arena listened, with at least these first arguments, tagged
    /// as the client tags them.
    /// </summary>
    public bool HasSent(C2SMsgEnum type, params object[] args)
    {
        const int Patience = 2000;
        byte[] frame = [.. Wire.Frame(7, [.. Tagged([(int)type, .. args])])];
        var wanted = frame.AsSpan(1, frame.Length - 3).ToArray();
        for (var end = Environment.TickCount64 + Patience; Environment.TickCount64 < end; Thread.Sleep(1))
        {
            Host.Step();
            while (stream!.DataAvailable)
            {
                var buffer = new byte[4096];
                sent.AddRange(buffer.AsSpan(0, stream.Read(buffer)));
            }

            if (sent.ToArray().AsSpan().IndexOf(wanted) >= 0)
            {
                return true;
            }
        }

        return false;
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
        var isHeard = false;
        NetworkManager.RegisterServerCustom(Marker, (_, _) => hasCaughtUp = true);
        EventSystemManager.RegisterEvent(EventSystemEnums.ConnectedToServer, (_, _) => isHeard = true);
        NetworkManager.Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
        stream = new NetworkStream(listener.AcceptSocket(), ownsSocket: true);
        Host.WaitForThreads(() => isHeard);
    }

    partial void Disconnect()
    {
        stream?.Dispose();
        listener?.Dispose();
    }
}
