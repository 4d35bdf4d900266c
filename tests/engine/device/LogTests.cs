/*
 * Starts two hosts in turn on one data folder and checks that the second moves the first one's log
 * aside and begins an empty one.
 */
using Stillhunt.Engine.Device;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

public sealed class LogTests
{
    [Scenario]
    public void AStartKeepsThePreviousRunsLogBesideItsOwn()
    {
        using var folder = new TemporaryFolder();
        // This older log must be overwritten by the first run's, not pushed on to a further
        // number; the last assertion allows just two files.
        File.WriteAllText(folder["client.log.1"], "two runs ago");
        using (new HeadlessHost(new HostOptions { DataFolder = folder.Path }))
        {
            Log.Info("the first run");
        }

        using (new HeadlessHost(new HostOptions { DataFolder = folder.Path }))
        {
            Log.Info("the second run");
            Assert.Contains("the first run", File.ReadAllText(Log.PreviousFilePath));
            Assert.DoesNotContain("the first run", File.ReadAllText(Log.FilePath));
        }

        Assert.Contains("the second run", File.ReadAllText(folder["client.log"]));
        Assert.Equal([folder["client.log"], folder["client.log.1"]], Directory.GetFiles(folder.Path, "client.log*").Order());
    }
}
