/*
 * Watches the X display from outside the program under test. WaitForLogin polls: WindowOf asks
 * xdotool for the window's place and size, Grab has ffmpeg copy those pixels, and LoginScreen
 * judges them. A PNG is then grabbed separately for people to look at. Both tools must be
 * installed, and DISPLAY must name the display that the program draws on.
 */
using System.Diagnostics;
using System.Globalization;
using Xunit;

namespace Stillhunt.Package.Tests;

/// <summary>Finds a program's window on the display and takes pictures of it, through xdotool and ffmpeg.</summary>
internal static class Screen
{
    /// <summary>
    /// Waits until the program's window shows the login screen, and answers how long that took from the program's
    /// start. The last picture taken is saved as a PNG file either way, so that a person can see what the test saw.
    /// </summary>
    public static TimeSpan WaitForLogin(Process program, Stopwatch sinceStart, TimeSpan limit, string picture)
    {
        byte[]? last = null;
        (int X, int Y, int Width, int Height) window = default;
        // The caller's stopwatch is already running, so the limit covers the time since launch,
        // not since this call.
        while (sinceStart.Elapsed < limit && !program.HasExited)
        {
            if (WindowOf(program.Id) is { } found)
            {
                window = found;
                last = Grab(window, "rawvideo", "-pix_fmt", "rgb24");
                // Three bytes per pixel: a 1280 by 720 window needs 2,764,800. A failed or partial
                // grab has another length and counts as not shown yet, so the loop tries again.
                if (last.Length == window.Width * window.Height * 3 && LoginScreen.IsShown(last, window.Width, window.Height))
                {
                    // Read before the PNG is made, so that saving it does not add to the reported
                    // time.
                    var reached = sinceStart.Elapsed;
                    File.WriteAllBytes(picture, Grab(window, "image2pipe", "-vcodec", "png"));
                    return reached;
                }
            }

            Thread.Sleep(100);
        }

        if (last is not null)
        {
            // A fresh grab at the last known place of the window, since the raw pixels in hand are
            // not a PNG.
            File.WriteAllBytes(picture, Grab(window, "image2pipe", "-vcodec", "png"));
        }

        Assert.Fail(program.HasExited
            ? $"The program ended with {program.ExitCode} before it showed the login screen."
            : $"The login screen was not shown within {limit.TotalSeconds} s; {(last is null ? "no window opened" : $"{picture} shows the window")}.");
        // Never reached, as Assert.Fail throws; the compiler needs it.
        return default;
    }

    private static (int X, int Y, int Width, int Height)? WindowOf(int processId)
    {
        var (_, windows) = Run("xdotool", "search", "--onlyvisible", "--pid", $"{processId}", "--name", "^Stillhunt$");
        // No match means no visible window yet, which the caller treats as a reason to poll again.
        // Of several matches the first is taken.
        if (windows.Split('\n', StringSplitOptions.RemoveEmptyEntries) is not [var window, ..])
        {
            return null;
        }

        var (status, shell) = Run("xdotool", "getwindowgeometry", "--shell", window);
        // The output is lines such as WIDTH=1280. If the window has just closed there may be none,
        // and the status test below comes first so that no missing key is looked up.
        var geometry = shell.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return status == 0 && geometry["WIDTH"] > 1 ? (geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]) : null;
    }

    private static byte[] Grab((int X, int Y, int Width, int Height) window, params string[] format)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        // The first word of the format is the output container, completing the "-f" before it; the
        // rest are encoder options. The final "-" sends the picture to standard output.
        var start = new ProcessStartInfo(
            "ffmpeg",
            ["-loglevel", "error", "-f", "x11grab", "-draw_mouse", "0", "-video_size", $"{window.Width}x{window.Height}", "-i", $"{display}+{window.X},{window.Y}", "-frames:v", "1", "-f", .. format, "-"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var ffmpeg = Process.Start(start)!;
        using var picture = new MemoryStream();
        // Errors are drained while the picture is copied; otherwise a full error pipe would block
        // ffmpeg and this copy with it.
        var errors = ffmpeg.StandardError.ReadToEndAsync();
        ffmpeg.StandardOutput.BaseStream.CopyTo(picture);
        ffmpeg.WaitForExit();
        _ = errors.Result;
        return picture.ToArray();
    }

    private static (int Status, string Output) Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        _ = errors.Result;
        return (process.ExitCode, output);
    }
}
