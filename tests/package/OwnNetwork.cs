using System.Diagnostics;

namespace Stillhunt.Package.Tests;

/// <summary>
/// Starts a program in a network of its own, with a loopback device and nothing else, so that the practice server's
/// fixed port is free whatever else this machine runs. Where the system allows no such network, the program runs in
/// the machine's own.
/// </summary>
internal static class OwnNetwork
{
    private static readonly Lazy<bool> IsAvailable = new(() =>
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("unshare", ["-rn", "ip", "link", "set", "lo", "up"]) { RedirectStandardError = true })!;
            probe.StandardError.ReadToEnd();
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    /// <summary>The start of the program; the process started is the program itself, which takes over the wrapper's id.</summary>
    public static ProcessStartInfo Start(string program, params string[] arguments) => IsAvailable.Value
        ? new("unshare", ["-rn", "sh", "-c", "ip link set lo up && exec \"$0\" \"$@\"", program, .. arguments])
        : new(program, arguments);
}
