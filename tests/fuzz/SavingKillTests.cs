/*
 * Starts a child process that saves preferences in a loop, kills it after a random delay and
 * starts another on the same folder. A child's first line tells what it read back, so each start
 * after the first checks the kill before it.
 */
using System.Diagnostics;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Fuzz;

/// <summary>A game killed at any moment of saving its preferences finds at its next start either the old values or the new.</summary>
public sealed class SavingKillTests
{
    private const int Kills = 12;

    [Fact]
    public void AKillWhileSavingLeavesThePreferencesReadable()
    {
        using var folder = new TemporaryFolder();
        var dice = new Random(7);
        var lastRead = 0;
        // Twelve kills need thirteen starts, as the last start reads what the twelfth kill left.
        for (var kill = 0; kill <= Kills; kill++)
        {
            using var child = Start(folder.Path);
            try
            {
                // Blocks until the child has read its values, so the delay below runs against the
                // saving loop and not the start-up. Output that ends early gives null, which then
                // fails the assertion.
                var said = child.StandardOutput.ReadLine() ?? "";
                Assert.StartsWith("read ", said);
                var read = int.Parse(said["read ".Length..], System.Globalization.CultureInfo.InvariantCulture);
                Assert.True(read >= lastRead, $"the values went back from {lastRead} to {read}");
                lastRead = read;
                Thread.Sleep(dice.Next(20, 250));
            }
            finally
            {
                // The child loops until killed, so this must also happen when an assertion fails;
                // waiting for its exit keeps two children from sharing the folder.
                child.Kill();
                child.WaitForExit();
            }
        }

        Assert.True(lastRead > 0, "no save was ever read back");
    }

    private static Process Start(string folder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "Stillhunt.Fuzz.Tests.dll"), "save-preferences", folder })
        {
            start.ArgumentList.Add(argument);
        }

        return Process.Start(start)!;
    }
}
