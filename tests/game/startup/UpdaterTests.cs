/*
 * Runs the game's start against a local update server and checks what it fetched, showed and
 * saved. Each test arranges an UpdateSite, which holds both the server and the device's data
 * folder, and only then builds an UpdaterHost, because that constructor already starts the game.
 * It then waits for a text that marks the outcome, and reads the server's request list, the saved
 * files and the log. The order matters: a change to the site after the host exists could come too
 * late for the start to see.
 */
using Stillhunt.Client.Config;
using Stillhunt.Engine.Device;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests.Startup;

/// <summary>Starts of the game that check the application, the configuration and the server list before handing over.</summary>
public sealed class UpdaterTests
{
    /// <summary>
    /// Shares its address with NewServers but differs in id, name and port, so comparing the whole
    /// saved text tells which list is on the device.
    /// </summary>
    private const string OldServers = """[{"sid":"1","sname":"Old","s_ip":"127.0.0.1","s_port":"7460","idx":"1"}]""";
    private const string NewServers = """[{"sid":"2","sname":"New","s_ip":"127.0.0.1","s_port":"7461","idx":"2"}]""";

    /// <summary>
    /// The order carries meaning: the values before NoPatchList fail before the new server list is
    /// saved, the rest after it. A new value has to go on the right side of NoPatchList, since the
    /// test compares with &lt;.
    /// </summary>
    public enum Failure
    {
        NoRemoteConfiguration,
        NoServerList,
        EmptyServerList,
        NoPatchList,
        PatchListWithoutTheArchive,
    }

    [Scenario]
    public void WithTheUpdateOffNothingIsFetchedAndTheBuiltInServerListIsSaved()
    {
        using var site = new UpdateSite();
        // With no saved configuration the built-in one decides alone, and the last assertion can
        // show that the start did not write one.
        File.Delete(site.Device["clientConfig.json"]);
        using var game = new UpdaterHost(site);

        game.WaitForHandOver();

        Assert.Empty(site.Server.Requests);
        Assert.Contains("server_practice", File.ReadAllText(site.Device["server_list.json"]));
        Assert.False(File.Exists(site.Device["clientConfig.json"]));
    }

    [Scenario]
    public void ASavedConfigurationThatCannotBeReadIsRemovedAndTheBuiltInOneServes()
    {
        using var site = new UpdateSite();
        // The JSON breaks off after a comma, so parsing fails although use_update could be made
        // out. The empty request list below shows that this half-read value had no effect.
        File.WriteAllText(site.Device["clientConfig.json"], "{ \"use_update\": \"1\", ");
        using var game = new UpdaterHost(site);
        game.ExpectError("System.Text.Json");

        game.WaitForHandOver();

        Assert.False(File.Exists(site.Device["clientConfig.json"]));
        Assert.Empty(site.Server.Requests);
    }

    [Scenario]
    public void ANewerApplicationIsAnnouncedAndEitherButtonQuits()
    {
        using var site = new UpdateSite();
        site.Offer("app_version", "1.0.0.1");
        // A newer list is on offer too, so its absence from the requests and from the device shows
        // that the start stopped at the application version.
        site.PublishServers(version: 3, NewServers);
        using var game = new UpdaterHost(site);

        game.WaitForText("A newer version of the game is out");
        game.Click("Quit");

        Assert.True(Application.IsQuitting);
        Assert.Equal([UpdateSite.ConfigPath, "/download.html"], site.Server.Requests);
        Assert.False(File.Exists(site.Device["server_list.json"]));
    }

    [ScenarioTheory]
    [InlineData("soon")]
    [InlineData("")]
    [InlineData(null)]
    public void AnApplicationVersionThatCannotBeReadIsNoReasonToStop(string? offered)
    {
        using var site = new UpdateSite();
        // Null stands for a key left out of the remote configuration, which is a different case
        // from a key with an empty value.
        if (offered is null)
        {
            site.Withhold("app_version");
        }
        else
        {
            site.Offer("app_version", offered);
        }

        site.PublishServers(version: 3, NewServers);
        using var game = new UpdaterHost(site);

        game.WaitForHandOver();

        // A withheld key leaves the built-in one, which names this very version.
        Assert.Equal(offered is null ? 0 : 1, game.LogLines.Count(line => line.StartsWith("app_version is not a version", StringComparison.Ordinal)));
        Assert.Equal(NewServers, File.ReadAllText(site.Device["server_list.json"]));
        Assert.Equal([UpdateSite.ConfigPath, UpdateSite.ServerListPath], site.Server.Requests);
    }

    [Scenario]
    public void ANewerServerListReplacesTheSavedOneAndIsWhatTheGameReads()
    {
        using var site = new UpdateSite();
        File.WriteAllText(site.Device["server_list.json"], OldServers);
        site.PublishServers(version: 3, NewServers);
        using var game = new UpdaterHost(site);

        game.WaitForHandOver();
        // The loading screen appears before the configuration is read, so the parsed server names
        // below are only there once isDone is true.
        game.WaitUntil(() => ConfigManager.isDone);

        Assert.Equal(NewServers, File.ReadAllText(site.Device["server_list.json"]));
        Assert.Equal("3", site.Saved["server_list_version"]);
        Assert.Equal(["2"], ConfigManager.GetCustomParam<ServerListCfgLoader>()!.GetServerNames());
        Assert.Equal([UpdateSite.ConfigPath, UpdateSite.ServerListPath], site.Server.Requests);
    }

    [ScenarioTheory]
    [InlineData(Failure.NoRemoteConfiguration, "download remote clientConfig.json failed\nfile:http://127.0.0.1:")]
    [InlineData(Failure.NoServerList, "download server_list failed\nfile:http://127.0.0.1:")]
    [InlineData(Failure.EmptyServerList, "server_list is empty")]
    [InlineData(Failure.NoPatchList, "download patches.xml failed\nfile:http://127.0.0.1:")]
    [InlineData(Failure.PatchListWithoutTheArchive, "The patch list lacks 0-2.zip")]
    public void WhatCannotBeFetchedOrReadEndsInABoxThatQuitsAndChangesNothingSaved(Failure failure, string reason)
    {
        using var site = new UpdateSite();
        File.WriteAllText(site.Device["server_list.json"], OldServers);
        // The empty list is published here as valid JSON with no entries, which is why Break has
        // no case for it.
        site.PublishServers(version: 3, failure == Failure.EmptyServerList ? "[]" : NewServers);
        site.PublishPatches(patchVersion: 1, maxVersion: 2, ("1.zip", Archives.TitlePatch("level 1")));
        // Has to follow the publishing, since it takes away or overrides what was just put on the
        // server, and precede the host, which starts the game.
        Break(site, failure);
        using var game = new UpdaterHost(site);
        // Only the first line of the reason is expected in the log, while the box must contain the
        // whole reason, up to the colon before the port.
        game.ExpectError(reason.Split('\n')[0]);

        game.WaitForErrorBox(reason);
        game.Click("Quit");

        Assert.True(Application.IsQuitting);
        Assert.False(game.IsShown("Getting ready"));
        // NoServerList, for example, comes before NoPatchList, so the old list and version 0
        // remain; PatchListWithoutTheArchive comes after it, so the new list and version 3 are
        // already saved.
        Assert.Equal(failure < Failure.NoPatchList ? OldServers : NewServers, File.ReadAllText(site.Device["server_list.json"]));
        Assert.Equal(failure < Failure.NoPatchList ? "0" : "3", site.Saved.GetValueOrDefault("server_list_version", "0"));
        Assert.Equal("0", site.Saved.GetValueOrDefault("patch_version", "0"));
    }

    [Scenario]
    public void AServerWhoseCertificateDoesNotValidateIsNotBelieved()
    {
        using var site = new UpdateSite(secure: true);
        using var game = new UpdaterHost(site);
        game.ExpectError("download remote clientConfig.json failed");

        game.WaitForErrorBox($"download remote clientConfig.json failed\nfile:{site.Server.Address}");

        // The server notices the connection on another thread, hence the wait. A silent connection
        // proves that the game did reach the server but sent no request over it.
        game.WaitForThreads(() => site.Server.SilentConnections > 0);
        Assert.Empty(site.Server.Requests);
    }

    /// <summary>Whatever the remote configuration says, the game writes only into its own data folder.</summary>
    [Scenario]
    public void PathsThatTheRemoteConfigurationPointsOutsideTheDataFolderAreRefused()
    {
        using var site = new UpdateSite();
        using var elsewhere = new TemporaryFolder();
        string[] keys = ["client_config_local", "server_list_local", "patch_cache", "patch_local"];
        foreach (var key in keys)
        {
            // The doubled braces leave a literal {0:persistent_path} for the game to fill in; the
            // path then climbs out of the data folder towards the other one.
            site.Offer(key, $"{{0:persistent_path}}/../{Path.GetFileName(elsewhere.Path)}/{key}");
        }

        site.PublishServers(version: 3, NewServers);
        site.PublishPatches(patchVersion: 1, maxVersion: 1, ("0-1.zip", Archives.TitlePatch("Stillhunt, patched")));
        using var game = new UpdaterHost(site);
        game.ExpectError("is outside the data folder");

        game.WaitForText("Download it now?");
        game.Click("OK");
        // The patched title shows that refusing the paths does not stop the update: the archive is
        // still fetched and applied.
        game.WaitForText("Stillhunt, patched");

        Assert.Empty(Directory.GetFileSystemEntries(elsewhere.Path));
        // Filtering keeps the order of keys, so equality means that each key has at least one
        // refusal in the log, in whatever order they were written.
        Assert.Equal(keys, keys.Where(key => game.LogLines.Any(line => line.StartsWith($"Refused {key}:", StringComparison.Ordinal))));
        Assert.Equal("{0:persistent_path}/cache", site.Saved["patch_cache"]);
        Assert.True(File.Exists(Path.Combine(site.Cache, "0-1.zip")));
        Assert.Equal(NewServers, File.ReadAllText(site.Device["server_list.json"]));
    }

    private static void Break(UpdateSite site, Failure failure)
    {
        switch (failure)
        {
            case Failure.NoRemoteConfiguration:
                site.Server.Remove(UpdateSite.ConfigPath);
                break;
            case Failure.NoServerList:
                site.Server.Remove(UpdateSite.ServerListPath);
                break;
            case Failure.NoPatchList:
                site.Server.Remove(UpdateSite.PatchListPath);
                break;
            case Failure.PatchListWithoutTheArchive:
                // A device at version 0 that is offered version 2 looks for 0-2.zip, and the
                // published list holds only 1.zip.
                site.Offer("patch_version", "2");
                break;
        }
    }
}
