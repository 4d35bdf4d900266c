using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Stillhunt.Harness;

/// <summary>
/// A game server worked by hand: it waits for the client to connect of its own accord, and collects whole frames on a thread
/// of its own while the game plays on.
/// </summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly BlockingCollection<byte[]> frames = [];
    private NetworkStream? stream;
    private HeadlessHost? host;

    public ScriptedServer()
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    public void AcceptWhile(HeadlessHost game)
    {
        host = game;
        game.WaitForThreads(listener.Pending);
        stream = new NetworkStream(listener.AcceptSocket(), ownsSocket: true);
        new Thread(Collect) { IsBackground = true }.Start();
    }

    public void Send(params byte[][] sent) => stream!.Write([.. sent.SelectMany(frame => frame)]);

    /// <summary>Passes over frames until one with that opcode comes, and hands it over unescaped, without its end.</summary>
    public byte[] NextWith(byte opcode)
    {
        while (true)
        {
            byte[]? frame = null;
            host!.WaitForThreads(() => frames.TryTake(out frame));
            if (frame![0] == opcode)
            {
                return frame;
            }
        }
    }

    /// <summary>The next custom message of that type; the clock's queries and other messages are passed over.</summary>
    public byte[] NextCustom(int type)
    {
        byte[] frame;
        do
        {
            frame = NextWith(7);
        }
        while (BitConverter.ToInt32(frame, 4) != type);

        return frame;
    }

    public void Dispose()
    {
        stream?.Dispose();
        listener.Dispose();
    }

    private void Collect()
    {
        var frame = new List<byte>();
        try
        {
            for (var value = stream!.ReadByte(); value >= 0; value = stream.ReadByte())
            {
                if (value != 0xEE)
                {
                    frame.Add((byte)value);
                }
                else if (stream.ReadByte() == 0xEE)
                {
                    frames.Add([.. frame]);
                    frame.Clear();
                }
                else
                {
                    frame.Add(0xEE);
                }
            }
        }
        catch (IOException)
        {
            // The test is over.
        }
    }
}
