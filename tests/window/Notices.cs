using System.Diagnostics;
using Xunit;

namespace Stillhunt.Window.Tests;

/// <summary>Waits for the box in which the game tells the player why it stops, and closes it as the player would.</summary>
internal static class Notices
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    /// <summary>Runs the program to its end through its notice, and fails the test when it ends without showing one.</summary>
    public static (int ExitCode, string Errors) RunThroughNotice(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        var shown = CloseWhenShown(() => process.HasExited);
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
        }

        Assert.True(shown, $"{start.FileName} showed no notice; it said: {output.Result}{errors.Result}");
        return (process.ExitCode, errors.Result);
    }

    /// <summary>Presses Return in each box of the game's until the program ends; answers whether there was any.</summary>
    public static bool CloseWhenShown(Func<bool> hasEnded)
    {
        var shown = false;
        for (var end = DateTime.UtcNow + Patience; DateTime.UtcNow < end && !hasEnded(); Thread.Sleep(200))
        {
            foreach (var box in Boxes())
            {
                Tool.Run(new ProcessStartInfo("xdotool", ["key", "--window", box, "Return"]));
                shown = true;
            }
        }

        return shown;
    }

    /// <summary>
    /// The game's boxes: windows named as the game's and, unlike the game's own window, of no class, which is also why the
    /// window search of xdotool passes over them and they are read from the tree of windows.
    /// </summary>
    private static IEnumerable<string> Boxes()
    {
        var (_, tree, _) = Tool.Run(new ProcessStartInfo("xwininfo", ["-root", "-tree"]));
        return tree.Split('\n').Select(line => line.Trim()).Where(line => line.Contains("\"Stillhunt\": ()", StringComparison.Ordinal))
            .Select(line => line.Split(' ')[0]);
    }
}
