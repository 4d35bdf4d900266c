namespace Stillhunt.Client.Startup;

/// <summary>
/// Downloads the queued archives one after another in the background. The main thread fills the queue, starts it
/// once, and then only reads the counters and flags.
/// </summary>
public static class HttpRequestManager
{
    private static readonly Queue<HttpRequest> m_requestQueue = new();
    private static volatile HttpRequest? m_currHttpRequest;
    private static volatile string? errorMsg;
    private static long totalsize;
    private static long needsize;
    private static long loadedsize;

    /// <summary>Every byte has arrived and the last file is closed.</summary>
    public static bool isDone => loadedSize == totalsize && m_currHttpRequest is null;

    public static bool isError => errorMsg is not null;

    public static string errorMessage => errorMsg ?? "";

    public static long loadedSize => Interlocked.Read(ref loadedsize);

    public static long totalSize => totalsize;

    public static void EnqueueRequest(RequestFileInfo archive, string baseAddress, string folder)
    {
        var request = new HttpRequest(archive, baseAddress, folder);
        totalsize += request.fileFullSize;
        needsize += request.filesize;
        loadedsize = totalsize - needsize;
        m_requestQueue.Enqueue(request);
    }

    public static void StartRequest()
    {
        m_requestQueue.TryDequeue(out var request);
        m_currHttpRequest = request;
        if (request is not null)
        {
            Task.Run(() => request.Run(
                progress: bytes => Interlocked.Add(ref loadedsize, bytes),
                complete: StartRequest,
                error: message => errorMsg = message));
        }
    }
}
