using System.Net;
using System.Net.Sockets;
using Stillhunt.Desktop;
using Stillhunt.Desktop.Window;
using Stillhunt.Engine.Device;
using Stillhunt.Server;

// The game and a practice server of its own in one process: the server on a thread of its own, the game on this one.
// Whatever keeps them from starting is told in a window, since a player who starts the game from an icon reads no console.
if (StartChecks.Fail())
{
    return 1;
}

var options = new ServerOptions
{
    DataFolder = Path.Combine(ThisDevice.DataFolder, "practice-server"),
    ContentFolder = ThisDevice.BuiltInFolder,
};

StreamWriter serverLog;
try
{
    Directory.CreateDirectory(options.DataFolder);
    serverLog = new StreamWriter(Path.Combine(options.DataFolder, "server.log")) { AutoFlush = true };

    // The server reads its tables on its own thread while the window opens, which is the sooner; a port that another
    // program holds is found out first.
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
catch (Exception failure)
{
    PlayerNotice.Show($"The practice server cannot start: {failure.Message}");
    return 1;
}

using (serverLog)
using (var stop = new CancellationTokenSource())
{
    var serving = new Thread(() => Serve(options with { Log = serverLog }, stop.Token)) { Name = "Practice server", IsBackground = true };
    serving.Start();
    var exitCode = DesktopHost.Run(DesktopGame.Start, DesktopGame.Prepare);
    stop.Cancel();
    serving.Join();
    return exitCode;
}

// A server that fails to start once the window is open ends the game with the same words as one that fails before it.
static void Serve(ServerOptions options, CancellationToken stop)
{
    PracticeServer server;
    try
    {
        server = new PracticeServer(options);
    }
    catch (Exception failure)
    {
        PlayerNotice.Show($"The practice server cannot start: {failure.Message}");
        Application.Quit();
        return;
    }

    using (server)
    {
        server.Run(stop);
    }
}
