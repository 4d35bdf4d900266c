using System.Collections;
using System.Text.Json;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Startup;

/// <summary>
/// The first code that runs. It reads the client configuration, brings the server list and the packages up to date
/// when the update is on, and hands over to the launcher. Whatever fails ends in a box whose button quits.
/// </summary>
public sealed partial class GameUpdater : Component
{
    public const string BuiltInConfig = "clientConfig";
    public const string BuiltInServerList = "server_list";

    public SceneObject gameLauncher = null!;
    public UpdaterPanels updaterPanels = null!;

    private StartupMessages m_logConfig = null!;
    private UpdaterState m_state;
    private string m_log = "";

    protected override void OnCreate()
    {
        m_logConfig = StartupMessages.Current;
        EventSystemManager.CreateInstance();
        GameInfoManager.Init();
    }

    protected override void OnFirstFrame() => Run(CheckVersions());

    protected override void OnFrame()
    {
        var (state, text) = (m_state, m_log);
        SetState(UpdaterState.None);
        switch (state)
        {
            case >= UpdaterState.LocalChecking and <= UpdaterState.LoadPatches:
                updaterPanels.ShowMsgLabel(text);
                break;
            case UpdaterState.ResReady:
                updaterPanels.ShowMsgBox(text, cancel: Application.Quit, sure: StartDownloads);
                break;
            case UpdaterState.DownLoading:
                WatchDownloads();
                break;
            case UpdaterState.DownEnded:
                StartUnpacking();
                break;
            case UpdaterState.UnPacking:
                WatchUnpacking();
                break;
            case UpdaterState.UnPackEnded:
                Attempt(FinishPatching);
                break;
            case UpdaterState.Error:
                // A failed download's text carries its stack trace, which is for the log; the player reads what went wrong.
                updaterPanels.ShowErrorBox(WithoutStackTrace(text), sure: Application.Quit, cancel: null);
                break;
        }
    }

    private static string Setting(string key) => GameInfoManager.GetAttibute(key);

    private static string WithoutStackTrace(string text) =>
        string.Join('\n', text.Split('\n').Where(line => !line.TrimStart().StartsWith("at ", StringComparison.Ordinal))).TrimEnd();

    private static void SaveServerList(string text)
    {
        using var list = JsonDocument.Parse(string.IsNullOrWhiteSpace(text) ? "[]" : text);
        if (list.RootElement is not { ValueKind: JsonValueKind.Array } servers || servers.GetArrayLength() == 0)
        {
            throw new InvalidDataException("server_list is empty");
        }

        SafeFile.Write(Setting(ConfigKeys.ServerListFile), text);
    }

    private void HandOver()
    {
        if (!File.Exists(Setting(ConfigKeys.ServerListFile)))
        {
            SaveServerList(Resources.Load<TextAsset>(BuiltInServerList)?.Text ?? throw new InvalidDataException("asset is null"));
        }

        updaterPanels.SceneObject.SetActive(false);
        gameLauncher.SetActive(true);
    }

    private void SetState(UpdaterState state, string text = "") => (m_state, m_log) = (state, text);

    /// <summary>Runs steps that wait by yielding a task, and may end by throwing what the error box is to say.</summary>
    private void Run(IEnumerable<Task> steps)
    {
        StartRoutine(Drive(steps.GetEnumerator()));

        IEnumerator Drive(IEnumerator<Task> waits)
        {
            var isWaiting = false;
            while (Attempt(() => isWaiting = waits.MoveNext()) && isWaiting)
            {
                while (!waits.Current.IsCompleted)
                {
                    yield return null;
                }
            }
        }
    }

    private bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            SetState(UpdaterState.Error, failure.Message);
            return false;
        }
    }
}
