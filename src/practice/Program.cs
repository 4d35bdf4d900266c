using System.Net;
using System.Net.Sockets;
using Stillhunt.Desktop;
using Stillhunt.Desktop.Window;
using Stillhunt.Server;

// The game and a practice server of its own in one process: the server on a thread of its own, the game on this one.
var options = new ServerOptions
{
    DataFolder = Path.Combine(ThisDevice.DataFolder, "practice-server"),
    ContentFolder = ThisDevice.BuiltInFolder,
};
Directory.CreateDirectory(options.DataFolder);
using var serverLog = new StreamWriter(Path.Combine(options.DataFolder, "server.log")) { AutoFlush = true };

try
{
    // The server reads its tables on its own thread while the window opens, which is the sooner; only a port that
    // another program holds keeps the window shut, and that is found out first.
    var probe = new TcpListener(IPAddress.Loopback, options.Port);
    probe.Start();
    probe.Stop();
}
catch (SocketException taken) when (taken.SocketErrorCode == SocketError.AddressAlreadyInUse)
{
    PlayerNotice.Show(
        $"Port {options.Port} on 127.0.0.1 is taken, perhaps by another practice server. Close that program and try again, "
        + "or play against what is running there with the client alone (Stillhunt-client, or tools/client in a checkout).");
    return 1;
}

using (var stop = new CancellationTokenSource())
{
    var serving = new Thread(() => Serve(options with { Log = serverLog }, stop.Token)) { Name = "Practice server", IsBackground = true };
    serving.Start();
    var exitCode = DesktopHost.Run(DesktopGame.Start);
    stop.Cancel();
    serving.Join();
    return exitCode;
}

static void Serve(ServerOptions options, CancellationToken stop)
{
    using var server = new PracticeServer(options);
    server.Run(stop);
}
