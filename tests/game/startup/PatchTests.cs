/*
 * Runs whole starts of the game against a local update server and checks what is requested,
 * cached, unpacked and saved. An UpdateSite holds the server and the device folder, PublishPatches
 * sets what is on offer, and an UpdaterHost then plays the start, with the test clicking through
 * its boxes. The site has to be prepared before the host is created. Where a second start matters,
 * the first host is disposed and NextStart runs StartAndConfirm with new statics on the same
 * device folder.
 */
using System.Globalization;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Device;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Startup;

/// <summary>Starts of the game against an update server: patches are asked for, fetched, unpacked and then win over the built-in packages.</summary>
public sealed class PatchTests
{
    private const string Patched = "Stillhunt, patched";

    /// <summary>
    /// Entry names inside an archive, relative to the device folder, where the unpacked packages
    /// end up.
    /// </summary>
    private static readonly string LoadingScreen = $"{Utility.PlatformName}/{PackageNames.Panel(nameof(LoadingPanel))}";
    private static readonly string LoginScreen = $"{Utility.PlatformName}/{PackageNames.Panel("LoginPanel")}";

    /// <summary>
    /// What lies in the cache before the start. It is public because a public test method takes it
    /// as a parameter.
    /// </summary>
    public enum Cached
    {
        WrongStartForAServerThatIgnoresRanges,
        LongerThanTheArchive,
        Complete,
    }

    [Scenario]
    public void AFullPatchIsAskedForFetchedUnpackedAndShown()
    {
        using var site = new UpdateSite();
        // The folder entry and the empty file are there to be passed over: the file list at the
        // end holds the two screens and no empty.txt.
        var archive = Archives.Zip(
            ($"{Utility.PlatformName}/", []),
            ($"{Utility.PlatformName}/empty.txt", []),
            (LoadingScreen, Archives.ScreenTitled("Stillhunt, patched while loading")),
            (LoginScreen, Archives.ScreenTitled("Stillhunt, patched for login", "LoginPanel")));
        // Nothing is installed yet, so the archive that leads from level 0 to level 2 is the one
        // that applies.
        site.PublishPatches(patchVersion: 3, maxVersion: 2, ("0-2.zip", archive));
        using var game = new UpdaterHost(site);

        game.WaitForText("Download it now?");
        Assert.Contains(game.ShownTexts, text => text.Contains($": 0M/{Archives.Megabytes(archive.Length)}\n", StringComparison.Ordinal));
        game.Click("OK");
        game.WaitForText("The update is complete");
        game.WaitForHandOver();

        game.WaitForText("Stillhunt, patched while loading");
        game.WaitForLoginScreen();
        Assert.Contains("Stillhunt, patched for login", game.ShownTexts);
        // The range header is sent even for a new download, starting at byte 0.
        Assert.Equal([UpdateSite.ConfigPath, UpdateSite.PatchListPath, "/patches/0-2.zip bytes=0-"], site.Server.Requests);
        Assert.Equal(("3", "2"), (site.Saved["patch_version"], site.Saved["pack_version"]));
        // The order in which GetFiles returns paths is not guaranteed, so they are sorted before
        // the comparison.
        Assert.Equal([LoadingScreen, LoginScreen], Directory.GetFiles(site.Device[Utility.PlatformName], "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(site.Device.Path, path)).Order());
    }

    [Scenario]
    public void AnIncrementalPatchFetchesEachLevelAfterTheInstalledOneInOrder()
    {
        using var site = new UpdateSite(installed: new() { ["patch_version"] = "4", ["pack_version"] = "1" });
        // Level 1 is installed and 3 is on offer, so 2.zip and 3.zip are needed and the full
        // 0-3.zip must be left alone. The entry in 2.zip is written with backslashes, which must
        // not stop the unpacking.
        site.PublishPatches(
            patchVersion: 5,
            maxVersion: 3,
            ("0-3.zip", Archives.TitlePatch("everything")),
            ("2.zip", Archives.Zip((LoadingScreen.Replace('/', '\\'), Archives.ScreenTitled("level 2")))),
            ("3.zip", Archives.TitlePatch("level 3")));
        using var game = new UpdaterHost(site);

        game.WaitForText("Download it now?");
        game.Click("OK");

        // Both levels replace the same screen, so the title of level 3 shows that it was unpacked
        // last.
        game.WaitForText("level 3");
        // The first two requests are the configuration and the patch list.
        Assert.Equal(["/patches/2.zip bytes=0-", "/patches/3.zip bytes=0-"], site.Server.Requests.Skip(2));
        Assert.Equal(("5", "3"), (site.Saved["patch_version"], site.Saved["pack_version"]));
    }

    [Scenario]
    public void ANewPatchVersionWithoutANewLevelDownloadsNothingButIsStillSaved()
    {
        using var site = new UpdateSite(installed: new() { ["patch_version"] = "4", ["pack_version"] = "3" });
        // A file already on the device, to show that a start without a download leaves it as it
        // is.
        File.WriteAllText(site.Device["server_list.json"], "[]");
        site.PublishPatches(patchVersion: 5, maxVersion: 3, ("3.zip", Archives.TitlePatch("level 3")));
        using var game = new UpdaterHost(site);

        game.WaitForHandOver();

        Assert.Equal([UpdateSite.ConfigPath, UpdateSite.PatchListPath], site.Server.Requests);
        // The patch version moves from 4 to 5 although the pack stays at 3. Without saving it, the
        // next start would find the same difference again.
        Assert.Equal(("5", "3"), (site.Saved["patch_version"], site.Saved["pack_version"]));
        Assert.Equal("[]", File.ReadAllText(site.Device["server_list.json"]));
        Assert.False(Directory.Exists(site.Cache));
    }

    [Scenario]
    public void ALevelWhoseArchiveIsEmptyIsInstalledWithoutAQuestion()
    {
        using var site = new UpdateSite();
        // The archive has no bytes, so the download adds up to 0. It is not even requested, yet
        // its level counts as installed.
        site.PublishPatches(patchVersion: 2, maxVersion: 1, ("0-1.zip", []));
        using var game = new UpdaterHost(site);

        // Nothing is clicked: a question would keep the launcher waiting.
        game.WaitForHandOver();

        Assert.Equal([UpdateSite.ConfigPath, UpdateSite.PatchListPath], site.Server.Requests);
        Assert.Equal(("2", "1"), (site.Saved["patch_version"], site.Saved["pack_version"]));
    }

    [Scenario]
    public void ADownloadThatIsCutShortFailsAndTheNextStartResumesIt()
    {
        using var site = new UpdateSite();
        var archive = Archives.TitlePatch(Patched);
        site.PublishPatches(patchVersion: 1, maxVersion: 1, ("0-1.zip", archive));
        // The server breaks off after 2048 bytes, which must be fewer than the archive has for the
        // download to fail.
        site.Server.CutAfter = 2048;
        using (var game = new UpdaterHost(site))
        {
            game.ExpectError("The response ended prematurely");
            game.WaitForText("Download it now?");
            game.Click("OK");

            game.WaitForErrorBox("httpManager ReadCallback Error: ");
            // The box may show the message but no stack trace, whose lines begin with "   at ".
            Assert.DoesNotContain(game.ShownTexts, shown => shown.Contains("   at ", StringComparison.Ordinal));
            game.Click("Quit");
            Assert.True(Application.IsQuitting);
        }

        // The part already fetched stays in the cache, and its length is where the next start
        // resumes. The version stays at 0 so that the patch is offered again.
        Assert.Equal(2048, new FileInfo(Path.Combine(site.Cache, "0-1.zip")).Length);
        Assert.Equal("0", site.Saved["patch_version"]);

        site.Server.CutAfter = null;
        // The arguments are plain strings because the method runs in a fresh copy of the
        // assemblies, where this copy's types would not match.
        NextStart.Run(typeof(PatchTests), nameof(StartAndConfirm), site.Device.Path, Patched);
        Assert.Equal("/patches/0-1.zip bytes=2048-", site.Server.Requests[^1]);
        Assert.Equal(archive, File.ReadAllBytes(Path.Combine(site.Cache, "0-1.zip")));
    }

    [Scenario]
    public void AnArchiveThatTheServerDoesNotHaveEndsInTheErrorBox()
    {
        using var site = new UpdateSite();
        site.PublishPatches(patchVersion: 1, maxVersion: 1, ("0-1.zip", Archives.TitlePatch(Patched)));
        // The archive is removed after publishing, so the patch list still names it and the
        // question still appears before the request fails.
        site.Server.Remove("/patches/0-1.zip");
        using var game = new UpdaterHost(site);
        game.ExpectError("404");

        game.WaitForText("Download it now?");
        game.Click("OK");

        game.WaitForErrorBox("httpManager ResponseCallback Error: ");
        Assert.Contains(game.ShownTexts, text => text.Contains("404", StringComparison.Ordinal));
        Assert.Equal("0", site.Saved["patch_version"]);
    }

    /// <summary>What the cache holds must not be trusted beyond its length, nor a server to have honoured the range.</summary>
    [ScenarioTheory]
    [InlineData(Cached.WrongStartForAServerThatIgnoresRanges, "/patches/0-1.zip bytes=1000-")]
    [InlineData(Cached.LongerThanTheArchive, "/patches/0-1.zip bytes=0-")]
    [InlineData(Cached.Complete, UpdateSite.PatchListPath)]
    public void AnArchiveInTheCacheEndsUpWholeWhateverTheServerDoes(Cached cached, string lastRequest)
    {
        using var site = new UpdateSite();
        var archive = Archives.TitlePatch(Patched);
        site.PublishPatches(patchVersion: 1, maxVersion: 1, ("0-1.zip", archive));
        site.Server.HonoursRanges = cached != Cached.WrongStartForAServerThatIgnoresRanges;
        Directory.CreateDirectory(site.Cache);
        // The 1000 zero bytes differ from the archive's real start, so adding a full answer to
        // them would show in the final comparison. The ten extra bytes make the file longer than
        // the archive, so it is fetched again from byte 0.
        File.WriteAllBytes(Path.Combine(site.Cache, "0-1.zip"), cached switch
        {
            Cached.WrongStartForAServerThatIgnoresRanges => new byte[1000],
            Cached.LongerThanTheArchive => [.. archive, .. new byte[10]],
            _ => archive,
        });
        using var game = new UpdaterHost(site);

        game.WaitForText("Download it now?");
        var total = Archives.Megabytes(archive.Length);
        // A complete archive counts as already fetched. The 1000 bytes are about 0.001 megabytes,
        // which rounds to 0M, and the overlong file counts for nothing.
        var size = cached == Cached.Complete ? $"{total}/{total}" : $"0M/{total}";
        Assert.Contains(game.ShownTexts, text => text.Contains($": {size}\n", StringComparison.Ordinal));
        game.Click("OK");

        game.WaitForText(Patched);
        // With a complete archive the patch list stays the last request: the player still
        // confirms, but nothing is downloaded.
        Assert.Equal(lastRequest, site.Server.Requests[^1]);
        Assert.Equal(archive, File.ReadAllBytes(Path.Combine(site.Cache, "0-1.zip")));
    }

    [Scenario]
    public void ADamagedArchiveInTheCacheIsRemovedSoThatTheNextStartFetchesItAgain()
    {
        using var site = new UpdateSite();
        var archive = Archives.TitlePatch(Patched);
        site.PublishPatches(patchVersion: 1, maxVersion: 1, ("0-1.zip", archive));
        Directory.CreateDirectory(site.Cache);
        // The length is right, so the file passes as complete and nothing is fetched. The last 40
        // bytes include the record that closes a zip, and without it the archive cannot be opened.
        File.WriteAllBytes(Path.Combine(site.Cache, "0-1.zip"), [.. archive[..^40], .. new byte[40]]);
        using (var game = new UpdaterHost(site))
        {
            game.ExpectError("InvalidDataException");
            game.WaitForText("Download it now?");
            game.Click("OK");

            game.WaitForErrorBox("Central Directory");
        }

        // If the damaged file stayed, its length would make it pass as complete at each start, and
        // the patch could never be installed.
        Assert.False(File.Exists(Path.Combine(site.Cache, "0-1.zip")));
        Assert.Equal("0", site.Saved["patch_version"]);

        NextStart.Run(typeof(PatchTests), nameof(StartAndConfirm), site.Device.Path, Patched);
        Assert.Equal("/patches/0-1.zip bytes=0-", site.Server.Requests[^1]);
    }

    /// <param name="pattern">The entry's name, with {0} for a file name beside the data folder and {1} for its full path.</param>
    [ScenarioTheory]
    [InlineData("../{0}")]
    [InlineData("Linux\\..\\..\\{0}")]
    [InlineData("{1}")]
    public void AnArchiveWithAnEntryThatWouldLeaveItsFolderUnpacksNothing(string pattern)
    {
        using var site = new UpdateSite();
        // The name is built from the device folder's own name. For a folder /tmp/abc it is
        // abc-escaped.txt, and the path outside is /tmp/abc-escaped.txt.
        var name = $"{Path.GetFileName(site.Device.Path)}-escaped.txt";
        var outside = Path.GetFullPath(Path.Combine(site.Device.Path, "..", name));
        var entry = string.Format(CultureInfo.InvariantCulture, pattern, name, outside);
        // The harmless entry comes first, so its absence afterwards shows that one bad path keeps
        // the whole archive from being unpacked.
        var archive = Archives.Zip(("Linux/first.txt", "Harmless"u8.ToArray()), (entry, "Gotcha"u8.ToArray()));
        site.PublishPatches(patchVersion: 1, maxVersion: 1, ("0-1.zip", archive));
        using var game = new UpdaterHost(site);
        game.ExpectError("holds a path outside its folder");

        game.WaitForText("Download it now?");
        game.Click("OK");

        // The message gives the entry with forward slashes, whichever kind the archive used.
        game.WaitForErrorBox($"0-1.zip holds a path outside its folder: {entry.Replace('\\', '/')}");
        Assert.False(File.Exists(outside));
        Assert.False(File.Exists(site.Device["Linux/first.txt"]));
        Assert.False(File.Exists(Path.Combine(site.Cache, "0-1.zip")));
        Assert.Equal("0", site.Saved["patch_version"]);
    }

    /// <summary>A start that confirms the download and waits until the patched loading screen shows that text.</summary>
    private static void StartAndConfirm(string device, string shown)
    {
        // NextStart finds this method by name among the private static ones, so it has to stay
        // private and static. It takes the device's path because the site belongs to the calling
        // copy of the game.
        using var game = new UpdaterHost(device);
        game.WaitForText("Download it now?");
        game.Click("OK");
        game.WaitForText(shown);
    }
}
