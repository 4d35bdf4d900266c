using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Stillhunt.Harness;
using Stillhunt.Package.Tests;

namespace Stillhunt.Bench;

/// <summary>
/// A start of the game as a player makes it, the unpacked Linux package's program or <c>./play</c> in the checkout,
/// timed from outside: from the start of its process to the first picture of its window that shows the login screen.
/// Each runs in a network of its own, so that its practice server's fixed port is free whatever else this machine runs.
/// </summary>
internal sealed class PlayersStart(string name, string folder, string program) : IDisposable
{
    private const string Title = "Stillhunt";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan LeaveTime = TimeSpan.FromSeconds(15);

    private TemporaryFolder? unpacked;

    public string Name { get; } = name;

    /// <summary>The Linux package that tools/package made, unpacked into a folder of its own, or null when there is none.</summary>
    public static PlayersStart? Package(string root)
    {
        var packages = Path.Combine(root, "artifacts", "packages");
        var package = Directory.Exists(packages) ? Directory.GetFiles(packages, "Stillhunt-*-linux-x64.tar.gz").SingleOrDefault() : null;
        if (package is null || !OperatingSystem.IsLinux())
        {
            return null;
        }

        var unpacked = new TemporaryFolder();
        using (var gzip = new GZipStream(File.OpenRead(package), CompressionMode.Decompress))
        {
            TarFile.ExtractToDirectory(gzip, unpacked.Path, overwriteFiles: false);
        }

        return new PlayersStart("package", Path.Combine(unpacked.Path, "Stillhunt"), "./Stillhunt") { unpacked = unpacked };
    }

    /// <summary>The checkout's ./play, which must have been built once: its first build is no part of a start.</summary>
    public static PlayersStart Play(string root) => new("play", root, "./play");

    /// <summary>The milliseconds to the login screen, or null when it was not shown in time; the program is then ended.</summary>
    public double? TimeToLogin(string home, WindowPictures pictures)
    {
        var start = new ProcessStartInfo("unshare", ["-rn", "sh", "-c", "ip link set lo up && exec \"$0\"", program])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment.Remove("WAYLAND_DISPLAY");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        double? reached = null;
        while (reached is null && clock.Elapsed < Limit && !game.HasExited)
        {
            if (pictures.Take(Title) is var (rgb, width, height) && LoginScreen.IsShown(rgb, width, height))
            {
                reached = clock.Elapsed.TotalMilliseconds;
            }

            Thread.Sleep(5);
        }

        Leave(game);
        return reached;
    }

    public void Dispose() => unpacked?.Dispose();

    /// <summary>Ends the game as the system asks a program to end, and only if it does not, by force.</summary>
    private static void Leave(Process game)
    {
        if (!game.HasExited)
        {
            using var term = Process.Start("kill", ["-TERM", $"{game.Id}"]);
            term.WaitForExit();
        }

        if (!game.WaitForExit(LeaveTime))
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }
}
