namespace Stillhunt.Game.Tests.Startup;

/// <summary>Starts of the game against an update server: patches are asked for, fetched, unpacked and then win over the built-in packages.</summary>
public sealed class PatchTests
{
    [Scenario]
    public void AFullPatchIsFetchedOnceAskedForAndThenShown()
    {
        using var site = new UpdateSite();
        site.PublishPatches(patchVersion: 3, maxVersion: 2, ("0-2.zip", Archives.TitlePatch("Stillhunt, patched")));
        using var game = new UpdaterHost(site);

        game.WaitForText("Download it now?");
        game.Click("OK");
        game.WaitForHandOver();

        game.WaitForText("Stillhunt, patched");
        Assert.Equal([UpdateSite.ConfigPath, UpdateSite.PatchListPath, "/patches/0-2.zip bytes=0-"], site.Server.Requests);
        Assert.Equal(("3", "2"), (site.Saved["patch_version"], site.Saved["pack_version"]));
    }
}
