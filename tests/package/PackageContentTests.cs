/*
 * Checks the built packages against what PackagedSystem expects of each runtime identifier. Every
 * theory reads the archive through Package.Read and looks files up by their path inside it.
 * Binary.Of classifies program code, while ManifestIn opens the content manifest with the engine's
 * own loader. Together the tests require the right files to be present and those of other systems
 * to be absent.
 */
using Stillhunt.Engine.Packages;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Package.Tests;

/// <summary>Each system's package, read file by file: its programs, its native libraries and its content, and nothing of another system.</summary>
public sealed class PackageContentTests
{
    public static TheoryData<string> Systems => ["win-x64", "osx-arm64", "osx-x64", "linux-x64"];

    [Theory]
    [MemberData(nameof(Systems))]
    public void APackageHoldsItsProgramsAndItsNativeLibraries(string rid)
    {
        var system = new PackagedSystem(rid);
        var files = Package.Read(rid).Files;

        foreach (var program in system.Programs)
        {
            var file = Assert.Contains($"{system.ProgramFolder}/{program}", files);
            var binary = Binary.Of(file.Bytes);
            // An unrecognised file gives null here and fails the comparison, so the next line can
            // rely on a binary.
            Assert.Equal(system.Platform, binary?.System);
            Assert.Contains(system.Architecture, binary!.Architectures);
            // Windows programs are excused from the execute bit, and the others from the console
            // check below.
            Assert.True(system.IsWindows || file.IsRunnable, $"{program} cannot be run.");
            Assert.True(!system.IsWindows || Binary.OpensNoConsole(file.Bytes), $"{program} opens a console window beside the game.");
        }

        // Only presence is checked here; a library built for the wrong system is caught by the
        // test that goes through all files.
        Assert.All(system.NativeLibraries, library => Assert.Contains($"{system.ProgramFolder}/{library}", files));
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void NoFileOfAPackageIsCodeForAnotherSystem(string rid)
    {
        var system = new PackagedSystem(rid);

        // Files that Binary.Of does not recognise, such as texts, are passed over. The rest become
        // strings that name path, system and processors, so a failure lists each offender.
        var foreign = Package.Read(rid).Files
            .Select(file => (Path: file.Key, Binary: Binary.Of(file.Value.Bytes)))
            .Where(file => file.Binary is { } binary && !system.Runs(binary))
            .Select(file => $"{file.Path}: {file.Binary!.System} {string.Join('+', file.Binary.Architectures)}");

        Assert.Empty(foreign);
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void APackageHasItsSystemsContentAloneWhereTheClientLooksForIt(string rid)
    {
        var system = new PackagedSystem(rid);
        var files = Package.Read(rid).Files;
        var data = $"{system.DataFolder}/";

        // Takes the first folder below the data folder: "Windows/Windows" yields "Windows", while
        // a file lying directly in the data folder has a single step and is ignored.
        var platformFolders = files.Keys.Where(path => path.StartsWith(data, StringComparison.Ordinal))
            .Select(path => path[data.Length..].Split('/'))
            .Where(steps => steps.Length > 1)
            .Select(steps => steps[0])
            .Distinct();

        // Exactly one platform folder may exist, so both a missing one and an extra one fail.
        Assert.Equal([system.Platform], platformFolders);
        Assert.Equal(system.Platform, ManifestIn(Assert.Contains($"{data}{system.Platform}/{system.Platform}", files)));
    }

    /// <summary>The name under which the manifest's package was baked, when it holds a manifest.</summary>
    private static string? ManifestIn(PackedFile file)
    {
        // AssetPackage.Open is given a path, so the bytes go to a temporary file that lasts until
        // the name has been read.
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(folder["manifest"], file.Bytes);
        var package = AssetPackage.Open(folder["manifest"], _ => null);
        return package?.LoadAsset<PackageManifest>(PackageManifest.AssetName) is null ? null : package.Name;
    }
}
