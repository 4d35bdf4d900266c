/*
 * Decides what a start has to bring up to date by comparing local versions with those of the
 * remote configuration. CheckVersions loads the built-in configuration, lets a saved one follow
 * it, and fetches the remote one if updating is on. It then starts either the request for a new
 * application or UpdateData, which handles the server list before the patches. Each routine yields
 * its web request and resumes when that has finished, whether or not it succeeded; exceptions
 * thrown here reach the error box through Run.
 */
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.Startup;

public sealed partial class GameUpdater
{
    private ClientConfig m_remoteConfig = new();

    /// <summary>The saved configuration that the next start will read, whatever the remote one names.</summary>
    private string configFile = "";

    /// <summary>The text that a finished request fetched, or the exception that tells the player why there is none.</summary>
#pragma warning disable RS0030 // Only a finished request is read.
    private static string TextOf(Task<string> request, string what, string address) =>
        request.IsCompletedSuccessfully ? request.Result : throw Failed(what, address, request.Exception?.InnerException?.Message);
#pragma warning restore RS0030

    /// <summary>
    /// A cancelled request carries no exception, so its reason is null and the text says "no
    /// answer".
    /// </summary>
    private static IOException Failed(string what, string address, string? reason) =>
        new($"download {what} failed\nfile:{address}\nerror:{reason ?? "no answer"}");

    /// <summary>A version that is missing or cannot be read announces nothing newer, so the start goes on without it.</summary>
    private static bool IsApplicationOutdated()
    {
        var offered = Setting(ConfigKeys.AppVersion);
        if (!Version.TryParse(offered, out var newest))
        {
            Log.Warning($"app_version is not a version: \"{offered}\"; the application is taken as up to date");
            return false;
        }

        // Compares number by number, so 1.10 is newer than 1.9. A missing component counts as
        // lower than zero, which makes 1.2.0 newer than 1.2.
        return newest > Version.Parse(Application.Version);
    }

    private IEnumerable<Task> CheckVersions()
    {
        SetState(UpdaterState.LocalChecking, m_logConfig[StartupMessages.ReadingConfig]);
        if (Resources.Load<TextAsset>(BuiltInConfig)?.Text is not { } builtIn)
        {
            Log.Error("localasset is null...");
            yield break;
        }

        LoadLocalConfig(builtIn);
        if (!GameInfoManager.GetAttibuteBool(ConfigKeys.UseUpdate))
        {
            HandOver();
            yield break;
        }

        SetState(UpdaterState.RemoteChecking, m_logConfig[StartupMessages.FetchingConfig]);
        var address = Setting(ConfigKeys.ConfigUrl);
        var request = Web.GetText(address);
        yield return request;

        // The built-in text stands in only when the fetched text yields no configuration; a failed
        // download throws in TextOf and stops the start.
        m_remoteConfig = GameInfoManager.LoadClientConfigRemote(TextOf(request, "remote clientConfig.json", address))
            ?? GameInfoManager.LoadClientConfigRemote(builtIn)!;
        // Needed here as well as in SaveVersions, because loading the remote configuration can
        // change the path that the setting names.
        KeepStartUpCopy();
        Run(IsApplicationOutdated() ? AskForNewApplication() : UpdateData());
    }

    private void LoadLocalConfig(string builtIn)
    {
        if (!GameInfoManager.LoadClientConfigLocal(builtIn))
        {
            throw new InvalidDataException("load app clientConfig.json failed");
        }

        // Taken before the remote configuration is loaded, so it keeps the path that the built-in
        // one names.
        configFile = Setting(ConfigKeys.ConfigFile);
        // The saved configuration is loaded second, on top of the built-in one. If it cannot be
        // loaded it is deleted, so that the next start does not meet it again.
        if (File.Exists(configFile) && !GameInfoManager.LoadClientConfigLocal(ReadSavedConfig()))
        {
            File.Delete(configFile);
        }
    }

    private string ReadSavedConfig()
    {
        try
        {
            return File.ReadAllText(configFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A file that exists but cannot be opened stops the start and is kept, unlike one
            // whose content is unusable.
            throw Failed("local clientConfig.json", configFile, failure.Message);
        }
    }

    private IEnumerable<Task> AskForNewApplication()
    {
        var request = Web.GetText(Setting(ConfigKeys.AppUrl));
        yield return request;

        if (request.IsCompletedSuccessfully)
        {
            // Both buttons quit, so an outdated application cannot go on to the update or the
            // launcher.
            updaterPanels.ShowMsgBox(m_logConfig[StartupMessages.NewApplication], Application.Quit, Application.Quit);
        }
        else
        {
            Log.Error("download apk error!");
        }
    }

    private IEnumerable<Task> UpdateData()
    {
        // Only a higher remote number fetches the list: local 3 and remote 4 do, while equal
        // numbers leave the saved list alone.
        if (GameInfoManager.ServerListVersion < m_remoteConfig.server_list_version)
        {
            SetState(UpdaterState.LoadServerList, m_logConfig[StartupMessages.FetchingServers]);
            var address = Setting(ConfigKeys.ServerListUrl);
            var request = Web.GetText(address);
            yield return request;

            SaveServerList(TextOf(request, "server_list", address));
            // Recorded and saved only once the list is written, so a failed download or an empty
            // list is tried again at the next start. Saving here also keeps this step if the
            // patching after it fails.
            GameInfoManager.ServerListVersion = m_remoteConfig.server_list_version;
            SaveVersions();
        }

        if (GameInfoManager.PatchVersion < m_remoteConfig.patch_version)
        {
            // Starts a routine of its own, and this one ends; HandOver then waits for
            // FinishPatching.
            Run(ReadPatchList());
        }
        else
        {
            HandOver();
        }
    }

    private void SaveVersions()
    {
        GameInfoManager.SaveClientConfig();
        KeepStartUpCopy();
    }

    private void KeepStartUpCopy()
    {
        // When the setting names another path, a copy also goes to the path read at start-up, or
        // the next start would find old versions there and repeat the update.
        if (configFile != Setting(ConfigKeys.ConfigFile))
        {
            GameInfoManager.SaveClientConfig(configFile);
        }
    }
}
