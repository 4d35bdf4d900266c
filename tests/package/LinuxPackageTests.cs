using Xunit;

namespace Stillhunt.Package.Tests;

/// <summary>The Linux package, unpacked into an empty folder with nothing of the project beside it, run on the display.</summary>
[Collection<TheDisplay>]
public sealed class LinuxPackageTests
{
    [Theory]
    [InlineData("Stillhunt")]
    [InlineData("Stillhunt-client")]
    public void EachProgramOfTheLinuxPackageOpensOnTheLoginScreen(string program)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is not null, "This runs the Linux package on an X display.");
        using var unpacked = new Unpacked("linux-x64");
        // Started as a player starts it from a terminal: from its folder, by a relative path.
        var start = OwnNetwork.Start($"./{program}");
        start.WorkingDirectory = Path.Combine(unpacked.Files, "Stillhunt");
        start.Environment["XDG_DATA_HOME"] = unpacked.Home;

        using var run = new PackageRun(start);
        run.WaitForLogin(TimeSpan.FromSeconds(30), $"linux-x64-{program}");
    }
}
