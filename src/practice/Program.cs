using System.Net.Sockets;
using Stillhunt.Desktop;
using Stillhunt.Desktop.Window;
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
PracticeServer server;
try
{
    Directory.CreateDirectory(options.DataFolder);
    serverLog = new StreamWriter(Path.Combine(options.DataFolder, "server.log")) { AutoFlush = true };
    server = new PracticeServer(options with { Log = serverLog });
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
using (server)
using (var stop = new CancellationTokenSource())
{
    var serving = new Thread(() => server.Run(stop.Token)) { Name = "Practice server", IsBackground = true };
    serving.Start();
    var exitCode = DesktopHost.Run(DesktopGame.Start);
    stop.Cancel();
    serving.Join();
    return exitCode;
}
