/*
 * Starts a program, collects both of its output streams and gives it one minute to end, failing
 * the test if it takes longer.
 */
using System.Diagnostics;
using Xunit;

namespace Stillhunt.Window.Tests;

/// <summary>Runs another program to its end.</summary>
internal static class Tool
{
    /// <summary>Answers what the program printed, and fails the test if it complained.</summary>
    public static string Run(string program, params string[] arguments)
    {
        var (exitCode, output, errors) = Run(new ProcessStartInfo(program, arguments));
        // Any text on the error stream fails the test even when the exit code is 0, so callers
        // pass switches that keep the program quiet.
        Assert.Equal((0, ""), (exitCode, errors));
        return output.Trim();
    }

    public static (int ExitCode, string Output, string Errors) Run(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        // Both reads start before the wait: a program that fills an unread pipe would block and
        // never exit.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill();
            Assert.Fail($"{start.FileName} did not end.");
        }

        return (process.ExitCode, output.Result, errors.Result);
    }
}
