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
using var serverLog = OpenLog(options.DataFolder);

PracticeServer server;
try
{
    server = new PracticeServer(options with { Log = serverLog });
}
catch (SocketException taken) when (taken.SocketErrorCode == SocketError.AddressAlreadyInUse)
{
    PlayerNotice.Show(
        $"Port {options.Port} on 127.0.0.1 is taken, perhaps by another practice server. Close that program and try again, "
        + "or play against what is running there with the client alone (Stillhunt-client, or tools/client in a checkout).");
    return 1;
}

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

// A data folder that cannot be written (full, read-only) must not keep the game from opening: the server then tells what
// it does on the standard error, refuses what it cannot save, and the game says why in its window.
static TextWriter OpenLog(string folder)
{
    try
    {
        Directory.CreateDirectory(folder);
        return new StreamWriter(Path.Combine(folder, "server.log")) { AutoFlush = true };
    }
    catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"The practice server's log cannot be written in {folder}: {failure.Message}");
        return TextWriter.Synchronized(Console.Error);
    }
}
