using System.Diagnostics;
using System.Runtime.InteropServices;
using Xunit;

namespace Stillhunt.Package.Tests;

/// <summary>
/// The Windows package, unpacked into an empty folder, run under Wine with a Windows system of its own made for the run,
/// which is ended with everything that it started.
/// </summary>
[Collection<TheDisplay>]
public sealed class WindowsPackageTests
{
    private static readonly string[] WineFolders = ["/usr/lib/wine", "/usr/bin"];

    [Fact]
    public void TheWindowsPackageOpensOnTheLoginScreenUnderWineWithinAMinute()
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && RuntimeInformation.OSArchitecture == Architecture.X64 && Environment.GetEnvironmentVariable("DISPLAY") is not null,
            "This runs the Windows package under Wine on an X display of a 64-bit PC.");
        var (wine, wineserver) = (Find("wine64"), Find("wineserver"));
        using var unpacked = new Unpacked("win-x64");
        var prefix = Path.Combine(unpacked.Home, "wine");
        var start = OwnNetwork.Start(wine, Path.Combine(unpacked.Files, "Stillhunt", "Stillhunt.exe"));
        start.WorkingDirectory = unpacked.Home;
        start.Environment["WINEPREFIX"] = prefix;
        start.Environment["WINEDEBUG"] = "-all";

        // Wine's mappings fail the runtime when it frees code that it wrote through a second, writable view of the same
        // memory; without that second view the runtime writes its code in place.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";

        try
        {
            using var run = new PackageRun(start);
            run.WaitForLogin(TimeSpan.FromMinutes(1), "win-x64-Stillhunt");
        }
        finally
        {
            EndWine(wineserver, prefix);
        }

        Assert.Empty(ProcessesOf(prefix));
    }

    /// <summary>Ends every process of the prefix, and waits a little for them to be gone.</summary>
    private static void EndWine(string wineserver, string prefix)
    {
        var end = new ProcessStartInfo(wineserver, ["-k"]) { Environment = { ["WINEPREFIX"] = prefix } };
        using (var ending = Process.Start(end)!)
        {
            ending.WaitForExit();
        }

        SpinWait.SpinUntil(() => ProcessesOf(prefix).Length == 0, TimeSpan.FromSeconds(10));
    }

    /// <summary>The processes that run in the prefix, by what started them: a Wine process carries its prefix in its environment.</summary>
    private static string[] ProcessesOf(string prefix) =>
    [
        .. Directory.GetDirectories("/proc").Where(folder => int.TryParse(Path.GetFileName(folder), out _))
            .Where(folder => EnvironmentOf(folder).Contains($"WINEPREFIX={prefix}\0", StringComparison.Ordinal))
            .Select(folder => $"{Path.GetFileName(folder)} {File.ReadAllText(Path.Combine(folder, "cmdline")).Replace('\0', ' ')}"),
    ];

    private static string EnvironmentOf(string process)
    {
        try
        {
            return File.ReadAllText(Path.Combine(process, "environ"));
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>Wine's own program of that name: Debian keeps the 64-bit loader off the path.</summary>
    private static string Find(string program) =>
        WineFolders.Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists)
        ?? throw new FileNotFoundException($"There is no {program}: install Wine (Debian's wine64) to run the Windows package.");
}
