namespace Stillhunt.Client.Startup;

/// <summary>What the updater shows or watches in its next frame.</summary>
public enum UpdaterState
{
    None = 0,
    LocalChecking = 1,
    RemoteChecking = 2,
    LoadServerList = 3,
    LoadPatches = 4,
    ResReady = 5,
    DownLoading = 6,
    DownLoadPause = 7,
    DownEnded = 8,
    UnPacking = 9,
    UnPackEnded = 10,
    Complete = 11,
    Error = 12,
}
