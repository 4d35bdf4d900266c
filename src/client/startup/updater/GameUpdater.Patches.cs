/*
 * Fetches the patch list, downloads and unpacks the archives newer than the installed pack, then
 * records the new versions and hands over. ReadPatchList runs as a routine, while the later steps
 * are driven by OnFrame through the updater's state. OnFrame resets that state to None before it
 * calls a step, so a watching step must set its own state again to be called in the next frame.
 * Failures set the Error state, which ends the sequence in the error box.
 */
namespace Stillhunt.Client.Startup;

public sealed partial class GameUpdater
{
    /// <summary>
    /// Set by ReadPatchList and needed again by FinishPatching, which is reached only through the
    /// states that Queue starts.
    /// </summary>
    private RequestInfo m_requestInfo = null!;

    /// <summary>The progress text shown last and what it was made from, so that a frame that brings nothing new builds no text.</summary>
    private (long Kilobytes, string? Entry, string Text) shownProgress = (-1, null, "");

    /// <summary>
    /// Divides by 1024 * 1024 and rounds halves to the even digit: 1179648 bytes are 1.125 and give
    /// 1.12.
    /// </summary>
    private static decimal Megabytes(long bytes) => Math.Round(bytes / 1048576m, 2, MidpointRounding.ToEven);

    /// <summary>
    /// A whole of zero gives 0, since a float division of zero by zero would send NaN to the
    /// slider. The cast applies to part before the division, so 1 of 4 gives 0.25 and not 0.
    /// </summary>
    private static float Fraction(long part, long whole) => whole == 0 ? 0 : (float)part / whole;

    private IEnumerable<Task> ReadPatchList()
    {
        SetState(UpdaterState.LoadPatches, m_logConfig[StartupMessages.FetchingPatchList]);
        var address = $"{Setting(ConfigKeys.PatchUrl)}/Patches.xml";
        var request = Web.GetText(address);
        yield return request;

        var text = TextOf(request, "patches.xml", address);
        // An empty answer throws here, and Run turns the exception into the error box before
        // anything is queued.
        m_requestInfo = UpdaterUtils.ParseRequestInfo(text.Length > 0 ? text : throw Failed("patches.xml", address, "it is empty"));
        Queue(m_requestInfo.ArchivesAfter(GameInfoManager.PackVersion));
    }

    private void Queue(List<RequestFileInfo> wanted)
    {
        foreach (var archive in wanted)
        {
            // Each archive enters both queues, because unpacking starts later from its own queue
            // and is given no list.
            ZipManager.Enqueue(archive);
            HttpRequestManager.EnqueueRequest(archive, Setting(ConfigKeys.PatchUrl), Setting(ConfigKeys.PatchCache));
        }

        // Read after the loop, so that the sizes cover the whole queue.
        var (loaded, total) = (HttpRequestManager.loadedSize, HttpRequestManager.totalSize);
        if (total > 0)
        {
            // With 1572864 bytes loaded of 10485760 this gives "1.5M/10".
            var size = FormattableString.Invariant($"{Megabytes(loaded):0.##}M/{Megabytes(total):0.##}");
            SetState(UpdaterState.ResReady, m_logConfig.Format(StartupMessages.AskToDownload, size));
        }
        else
        {
            // No bytes to fetch has two meanings: with no archive wanted, unpacking is skipped
            // too; with archives wanted, they still have to be unpacked.
            SetState(wanted.Count == 0 ? UpdaterState.UnPackEnded : UpdaterState.DownEnded);
        }
    }

    /// <summary>
    /// Runs when the player accepts the download box; until then the state stays None and nothing
    /// is fetched.
    /// </summary>
    private void StartDownloads()
    {
        SetState(UpdaterState.DownLoading);
        HttpRequestManager.StartRequest();
    }

    private void WatchDownloads()
    {
        if (HttpRequestManager.isError)
        {
            SetState(UpdaterState.Error, HttpRequestManager.errorMessage);
        }
        else if (HttpRequestManager.isDone)
        {
            updaterPanels.ShowProgress(1, "");
            SetState(UpdaterState.DownEnded);
        }
        else
        {
            var (loaded, total) = (HttpRequestManager.loadedSize, HttpRequestManager.totalSize);
            // Compares whole kilobytes: going from 1500 to 2047 bytes keeps the text, and 2048
            // builds a new one. The initial -1 makes even zero bytes build the first text.
            if (loaded / 1024 != shownProgress.Kilobytes)
            {
                var text = m_logConfig.Format(StartupMessages.Downloading, loaded / 1024, total / 1024);
                shownProgress = (loaded / 1024, null, text);
            }

            updaterPanels.ShowProgress(Fraction(loaded, total), shownProgress.Text);
            SetState(UpdaterState.DownLoading);
        }
    }

    private void StartUnpacking()
    {
        ZipManager.StartUnZips(Setting(ConfigKeys.PatchCache), Setting(ConfigKeys.PatchFolder), replace: true);
        SetState(UpdaterState.UnPacking);
    }

    private void WatchUnpacking()
    {
        if (ZipManager.isError)
        {
            SetState(UpdaterState.Error, ZipManager.message);
        }
        else if (ZipManager.isDone)
        {
            updaterPanels.ShowMsgLabel(m_logConfig[StartupMessages.Unpacked]);
            SetState(UpdaterState.UnPackEnded);
        }
        else
        {
            var entry = ZipManager.message;
            // Comparing references avoids reading the string in each frame; an equal name in
            // another instance only costs one more formatting.
            if (!ReferenceEquals(entry, shownProgress.Entry))
            {
                shownProgress = (-1, entry, m_logConfig.Format(StartupMessages.Unpacking, entry));
            }

            updaterPanels.ShowProgress(Fraction(ZipManager.loadedSize, ZipManager.totalSize), shownProgress.Text);
            SetState(UpdaterState.UnPacking);
        }
    }

    private void FinishPatching()
    {
        // The versions change only after unpacking has ended, so a start broken off earlier still
        // sees the old numbers and reads the patch list again. They are saved before the launcher
        // is activated.
        GameInfoManager.PatchVersion = m_remoteConfig.patch_version;
        GameInfoManager.PackVersion = m_requestInfo.packversion;
        GameInfoManager.ServerListVersion = m_remoteConfig.server_list_version;
        SaveVersions();
        HandOver();
    }
}
