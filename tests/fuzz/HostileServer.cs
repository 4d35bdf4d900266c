using System.Net;
using System.Net.Sockets;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Fuzz;

/// <summary>
/// A server that replays the recorded traffic, spoiled, into the live client over loopback, one connection a session. After
/// each session it hangs up, and the game must come back to the login screen by itself or through the dialog's cancel.
/// </summary>
internal sealed class HostileServer : IDisposable
{
    /// <summary>How long the game may take to reach the login screen after the connection drops.</summary>
    private const float ReturnSeconds = 120;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly FuzzGame game;
    private readonly List<byte[]> lobby = Traffic.Messages(Traffic.Lobby);
    private readonly List<byte[]> match = Traffic.Messages(Traffic.Match);

    public HostileServer(FuzzGame game)
    {
        this.game = game;
        listener.Start();
    }

    public long BytesFed { get; private set; }

    public long MessagesFed { get; private set; }

    public int Sessions { get; private set; }

    /// <summary>The recorded lobby, as the server said it.</summary>
    public IReadOnlyList<byte[]> Lobby => lobby;

    /// <summary>One connection of spoiled traffic, then the way back to the login screen. Throws a <see cref="FuzzFailure"/>.</summary>
    public void Session(int seed)
    {
        var dice = new Random(seed);
        var mutator = new Mutator(dice);
        var messages = mutator.Spoil(dice.Next(10) < 7 ? [.. lobby, .. match] : lobby);
        var stream = mutator.Stream(messages, dice.Next(2) == 0 ? 0 : 1.0 / dice.Next(5, 200));
        var end = dice.Next(4) == 0 ? dice.Next(stream.Length) : stream.Length;
        Play(stream.AsSpan(0, end), messages.Count, dice, seed);
    }

    /// <summary>One connection that says these messages as they stand, then hangs up.</summary>
    public void Say(IEnumerable<byte[]> messages)
    {
        List<byte> stream = [];
        var count = 0;
        foreach (var message in messages)
        {
            stream.AddRange(Wire.Frame(message));
            count++;
        }

        Play([.. stream], count, new Random(0), seed: 0);
    }

    private void Play(ReadOnlySpan<byte> stream, int messages, Random dice, int seed)
    {
        game.LogIn("fuzz", "secret", ((IPEndPoint)listener.LocalEndpoint).Port);
        game.WaitForThreads(listener.Pending);
        using var socket = listener.AcceptSocket();
        new Thread(() => Drain(socket)) { IsBackground = true }.Start();
        Feed(socket, stream, dice, seed);
        MessagesFed += messages;
        Sessions++;

        for (var quiet = dice.Next(30, 90); quiet > 0; quiet--)
        {
            Frame(seed);
        }

        HangUp(socket);
        ReturnToLogin(seed);
    }

    public void Dispose() => listener.Dispose();

    private static void Drain(Socket socket)
    {
        var buffer = new byte[4096];
        try
        {
            while (socket.Receive(buffer) > 0)
            {
            }
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // The session is over.
        }
    }

    private static void HangUp(Socket socket)
    {
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The client hung up first.
        }
    }

    private void Feed(Socket socket, ReadOnlySpan<byte> stream, Random dice, int seed)
    {
        for (var at = 0; at < stream.Length;)
        {
            var count = Math.Min(stream.Length - at, dice.Next(1, 2048));
            try
            {
                socket.Send(stream.Slice(at, count));
            }
            catch (SocketException)
            {
                // The client dropped the connection, as it may when it is fed nonsense.
                return;
            }

            at += count;
            BytesFed += count;
            Frame(seed);
        }
    }

    private void Frame(int seed)
    {
        game.TimedStep(seed);
        if (game.Faults.Count > 0)
        {
            throw new FuzzFailure("server", seed, $"the game logged a fault of its own: {game.Faults[0]}");
        }
    }

    /// <summary>Steps until the login screen is up, cancelling the offer to reconnect on the way.</summary>
    public void ReturnToLogin(int seed)
    {
        var end = Clock.RealTime + ReturnSeconds;
        while (!(FuzzGame.IsAtLogin && !NetworkManager.Connected))
        {
            if (Clock.RealTime > end)
            {
                throw new FuzzFailure("server", seed, $"the game did not come back to the login screen: {Describe()}");
            }

            if (PanelManager.IsOpen(nameof(CommonMessagePanel)) && game.IsShown("Cancel"))
            {
                game.Click("Cancel");
            }

            Frame(seed);
        }
    }

    private string Describe() =>
        $"stage {StageControllerManager.CurrentState?.GetType().Name}, connected {NetworkManager.Connected}, "
        + $"panels: {FuzzGame.PanelNames()}, shown: {string.Join(" | ", game.ShownTexts)}\nThe log ends:\n{string.Join('\n', game.LogLines.Select(line => line.Split('\n')[0]).TakeLast(60))}";
}
