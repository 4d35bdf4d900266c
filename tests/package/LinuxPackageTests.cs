using System.Diagnostics;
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

    /// <summary>
    /// Run where the system has none of the game's faces, the package draws its login screen in the faces it brings:
    /// fontconfig is given a configuration that knows only an empty folder.
    /// </summary>
    [Fact]
    public void TheLinuxPackageDrawsInItsOwnFacesWhereTheSystemHasNone()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is not null, "This runs the Linux package on an X display.");
        using var unpacked = new Unpacked("linux-x64");
        var noFonts = Directory.CreateDirectory(Path.Combine(unpacked.Home, "no-fonts")).FullName;
        var configuration = Path.Combine(unpacked.Home, "fonts.conf");
        File.WriteAllText(configuration, $"<?xml version=\"1.0\"?>\n<fontconfig><dir>{noFonts}</dir><cachedir>{noFonts}</cachedir></fontconfig>\n");
        Assert.DoesNotContain("Quicksand", FontsListed(configuration));

        var start = OwnNetwork.Start("./Stillhunt-client");
        start.WorkingDirectory = Path.Combine(unpacked.Files, "Stillhunt");
        start.Environment["XDG_DATA_HOME"] = unpacked.Home;
        start.Environment["FONTCONFIG_FILE"] = configuration;
        using (var run = new PackageRun(start))
        {
            run.WaitForLogin(TimeSpan.FromSeconds(30), "linux-x64-own-faces");
        }

        var log = File.ReadAllText(Path.Combine(unpacked.Home, "Stillhunt", "client.log"));
        var fonts = Path.Combine(unpacked.Files, "Stillhunt", "fonts");
        Assert.Contains($"Text is set in Quicksand from {Path.Combine(fonts, "Quicksand-Bold.ttf")}, then WenQuanYi Micro Hei from {Path.Combine(fonts, "wqy-microhei.ttc")}", log);
    }

    private static string FontsListed(string configuration)
    {
        var list = new ProcessStartInfo("fc-list") { RedirectStandardOutput = true };
        list.Environment["FONTCONFIG_FILE"] = configuration;
        using var process = Process.Start(list)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
