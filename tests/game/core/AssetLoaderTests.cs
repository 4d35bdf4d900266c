/*
 * Runs AssetLoadManager against real package files in a temporary folder and watches the reference
 * counts as packages come and go. Start writes the manifest and the packages, then brings up a
 * headless host and the loader; a test disposes the host, and the class disposes the folder. Load
 * blocks until the asset is there, while LoadLater returns an operation that advances only as the
 * host steps frames. References shows the counts of a, b and c in that order, which is how the
 * tests tell who holds what.
 */
using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests;

/// <summary>The loader on three packages, of which "a" needs "b" and "c", and "b" needs "c".</summary>
public sealed class AssetLoaderTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Scenario]
    public void APackageAndItsDependenciesStayUntilTheLastUserLetsGo()
    {
        using var host = Start();
        Assert.Equal("a", Load("a"));
        Load("b");
        // Loading "a" counts "c" twice, once for "a" itself and once through "b", which gives 1,
        // 1, 2. Loading "b" then adds one to "b" and one to "c".
        Assert.Equal([1, 2, 3], References());

        AssetLoadManager.UnLoadAssetPackage("a");
        Assert.Equal([0, 1, 1], References());
        AssetLoadManager.UnLoadAssetPackage("b");
        Assert.Equal([0, 0, 0], References());
    }

    [Scenario]
    public void ABackgroundLoadWaitsForItsDependenciesAndIsSharedWithOneThatCannotWait()
    {
        using var host = Start();
        var load = LoadLater("a");
        host.WaitUntil(() => References()[2] > 0);
        // Both claims on "c" are counted as soon as it is open, although neither "b" nor "a" is
        // open yet.
        Assert.Equal([0, 0, 2], References());

        // "b" starts only in the frame after the one that brought "c", and "a" only after "b" has come.
        host.WaitUntil(() => References()[1] > 0);
        Assert.Equal([0, 1, 2], References());
        Assert.Null(load.GetAsset<TextAsset>());

        // This blocking load overtakes the background one, which must then finish with the same
        // asset object rather than a second copy.
        var early = AssetLoadManager.LoadAsset<TextAsset>("a", "text");
        host.WaitUntil(() => !load.MoveNext());
        Assert.Same(early, load.GetAsset<TextAsset>());
        // Each of the two users holds the full chain of 1, 1, 2, so both have to unload before the
        // counts fall to zero.
        Assert.Equal([2, 2, 4], References());

        load.Unload();
        AssetLoadManager.UnLoadAssetPackage("a");
        var cancelled = LoadLater("c");
        host.Step();
        // Disposing the loader with a load under way drops that load: five more frames neither
        // finish it nor open "c".
        AssetLoadManager.OnDispose();
        host.Step(5);
        Assert.False(cancelled.IsDone);
        Assert.Equal([0, 0, 0], References());
    }

    [Scenario]
    public void APatchWinsAFailureIsFinalAndNoNameLeadsOutside()
    {
        using var host = Start();
        // The data folder is searched ahead of the built-in one, so this copy of "c" hides the one
        // Start wrote.
        Write(Application.DataFolder, "c", new TextAsset("text", "patched"));
        Assert.Equal("patched", Load("c"));

        // The failed load is remembered. Writing the file afterwards changes nothing, and a
        // background request for it is done at once, without a frame.
        Assert.Null(Load("late"));
        Write(folder.Path, "late", new TextAsset("text", "late"));
        Assert.Null(Load("late"));
        Assert.True(LoadLater("late").IsDone);

        // The file really exists one level above the platform folder, so the nulls below come from
        // refusing the name and not from a missing file.
        Write(folder.Path, "../outside", new TextAsset("text", "secret"));
        Assert.All(["../outside", @"..\outside", folder["outside"], "a\0", ""], name => Assert.Null(Load(name)));
    }

    [Scenario]
    public void AChainReadAheadArrivesAFrameALinkAndOpensNothingBefore()
    {
        using var host = Start();
        AssetLoadManager.ReadAhead("a");
        // Three frames leave time for the reading, yet reading ahead claims no reference, so the
        // counts stay zero.
        host.Step(3);
        Assert.Equal([0, 0, 0], References());

        // Each link arrives in the frame that starts it, and starts in the frame after the one that brought what it needs.
        var load = LoadLater("a");
        host.Step();
        Assert.Equal([0, 0, 2], References());
        host.Step();
        Assert.Equal([0, 1, 2], References());
        host.Step();
        Assert.Equal([1, 1, 2], References());
        host.WaitUntil(() => load.IsDone);
        Assert.Equal("a", load.GetAsset<TextAsset>()?.Text);
    }

    [Scenario]
    public void AFileThatChangesOrIsDamagedAfterItWasReadAheadLoadsAsItIsNow()
    {
        using var host = Start();
        AssetLoadManager.ReadAhead("a");
        host.Step();
        // Both files change after their bytes were read ahead. The new "b" must win over the bytes
        // read earlier, and "a" must fail with an error that can be queried, without spoiling its
        // dependencies.
        Write(folder.Path, "b", new TextAsset("text", "b, rewritten"));
        File.WriteAllBytes(Path.Combine(folder.Path, Utility.PlatformName, "a"), [1, 2, 3]);

        Assert.Null(Load("a"));
        Assert.Null(AssetLoadManager.GetLoadedAssetPackage("a", out var error));
        Assert.NotNull(error);
        Assert.Equal("b, rewritten", Load("b"));
        Assert.Equal("c", Load("c"));

        // A file that was damaged when it was read ahead, and still is, fails as a file read then would have failed.
        File.WriteAllBytes(Path.Combine(folder.Path, Utility.PlatformName, "late"), [4, 5, 6]);
        AssetLoadManager.ReadAhead("late");
        host.Step();
        var failed = LoadLater("late");
        host.Step();
        Assert.True(failed.IsDone);
        Assert.Null(failed.GetAsset<TextAsset>());
        Assert.Null(Load("late"));
    }

    private static string? Load(string package) => AssetLoadManager.LoadAsset<TextAsset>(package, "text")?.Text;

    private static AssetPackageLoadAssetOperation LoadLater(string package) =>
        AssetLoadManager.LoadAssetAsync(package, "text", typeof(TextAsset));

    /// <summary>
    /// A package that is not loaded counts as 0, so a released one and one never opened look alike
    /// here.
    /// </summary>
    private static int[] References() =>
        [.. "abc".Select(name => AssetLoadManager.GetLoadedAssetPackage($"{name}", out _)?.referencedCount ?? 0)];

    private static void Write(string root, string package, Asset asset) =>
        SafeFile.Write(Path.Combine(root, Utility.PlatformName, package), new PackageWriter(package, [asset], _ => null).Write());

    /// <summary>
    /// The manifest lists direct needs only and is stored under the platform's name, beside the
    /// packages. Each package holds one text that equals its own name, so a test can tell which
    /// file answered. The caller owns the returned host.
    /// </summary>
    private HeadlessHost Start()
    {
        Dictionary<string, string[]> needs = new() { ["a"] = ["b", "c"], ["b"] = ["c"], ["c"] = [] };
        Write(folder.Path, Utility.PlatformName, new PackageManifest(needs));
        foreach (var name in needs.Keys)
        {
            Write(folder.Path, name, new TextAsset("text", name));
        }

        var host = new HeadlessHost(new HostOptions { BuiltInFolder = folder.Path });
        AssetLoadManager.CreateInstance();
        return host;
    }
}
