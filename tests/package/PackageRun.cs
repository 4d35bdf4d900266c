using System.Collections.Concurrent;
using System.Diagnostics;
using Xunit;

namespace Stillhunt.Package.Tests;

/// <summary>A program of an unpacked package, running on the display; what it prints goes to the test's output.</summary>
internal sealed class PackageRun : IDisposable
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly ConcurrentQueue<string> printed = [];
    private readonly Process process;

    public PackageRun(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment.Remove("WAYLAND_DISPLAY");
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => printed.Enqueue(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => printed.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>How long the program took from its start to show the login screen, which it must do within the limit.</summary>
    public TimeSpan WaitForLogin(TimeSpan limit, string name)
    {
        var reached = Screen.WaitForLogin(process, clock, limit, Unpacked.PictureOf(name));
        TestContext.Current.TestOutputHelper?.WriteLine($"{name} showed the login screen {reached.TotalSeconds:F1} s after it started.");
        return reached;
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        TestContext.Current.TestOutputHelper?.WriteLine(string.Join('\n', printed));
        process.Dispose();
    }
}
