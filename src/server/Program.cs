/*
 * Builds the server options from name and value pairs, then runs the practice server on this
 * thread until Ctrl+C or process exit cancels its token.
 */
using System.Globalization;
using Stillhunt.Server;

// The practice server alone: Stillhunt.Server [--port N] [--data DIR] [--content DIR]
var options = new ServerOptions { DataFolder = Path.Combine(Environment.CurrentDirectory, "server-data") };
for (var i = 0; i + 1 < args.Length; i += 2)
{
    options = args[i] switch
    {
        "--port" => options with { Port = int.Parse(args[i + 1], CultureInfo.InvariantCulture) },
        "--data" => options with { DataFolder = Path.GetFullPath(args[i + 1]) },
        "--content" => options with { ContentFolder = Path.GetFullPath(args[i + 1]) },
        var other => throw new ArgumentException($"Unknown option {other}; the options are --port N, --data DIR and --content DIR."),
    };
}

using var stop = new CancellationTokenSource();
Console.CancelKeyPress += (_, press) =>
{
    // Keeps Ctrl+C from ending the process at once, so that Run can return and the server's
    // disposal saves once more.
    press.Cancel = true;
    stop.Cancel();
};
AppDomain.CurrentDomain.ProcessExit += (_, _) => stop.Cancel();

using var server = new PracticeServer(options);
// Asks the server, since after --port 0 the options still say 0.
Console.WriteLine($"listening on 127.0.0.1:{server.Port}");
server.Run(stop.Token);
