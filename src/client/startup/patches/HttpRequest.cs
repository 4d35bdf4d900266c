/*
 * Fetches one archive over HTTP into a cache file that may already hold its beginning. The
 * constructor measures that file and sets present, from which HttpRequestManager takes its totals
 * before Run starts. Run asks for the missing range, lets SeekToStartOf check where the answer
 * begins, and has Copy write it. During Run each change to present is also passed to progress, so
 * that the manager's sum stays in step with the file.
 */
using System.Net;
using System.Net.Http.Headers;
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.Startup;

/// <summary>The download of one archive, resumed from what its file in the cache holds already.</summary>
internal sealed class HttpRequest
{
    private const int BUFFER_SIZE = 1024;

    private readonly RequestFileInfo requestFileInfo;
    private readonly string address;
    private readonly string SavePath;
    private readonly Exception? preparationFailure;
    private long present;

    public HttpRequest(RequestFileInfo archive, string baseAddress, string folder)
    {
        (requestFileInfo, address, SavePath) = (archive, $"{baseAddress}/{archive.name}", $"{folder}/{archive.name}");
        try
        {
            Directory.CreateDirectory(folder);
            using var file = File.OpenWrite(SavePath);

            // A file longer than the archive is no beginning of it.
            present = file.Length <= fileFullSize ? file.Length : 0;
            file.SetLength(present);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Kept rather than thrown, so that the archive can still be queued and counted; Run
            // throws it when there are bytes to fetch, and it reaches the error handler.
            Log.Exception(preparationFailure = failure);
        }
    }

    /// <summary>Hears of bytes that were stored, or, with a negative count, thrown away.</summary>
    public delegate void ProgressHandler(long bytes);

    public delegate void CompleteHandler();

    public delegate void ErrorHandler(string message);

    public long fileFullSize => requestFileInfo.size;

    /// <summary>The bytes still to fetch.</summary>
    public long filesize => fileFullSize - present;

    public bool fileisfull => filesize == 0;

    /// <summary>Ends in exactly one of <paramref name="complete"/> and <paramref name="error"/>, with the file closed.</summary>
    public async Task Run(ProgressHandler progress, CompleteHandler complete, ErrorHandler error)
    {
        var step = "start";
        try
        {
            // A full file needs no request: with 4096 of 4096 bytes present, the range would start
            // past the last byte, which a server may refuse.
            if (!fileisfull)
            {
                using var file = preparationFailure is null ? File.OpenWrite(SavePath) : throw preparationFailure;
                using var request = RangeRequest();

                step = "ResponseCallback";
                // Returns once the headers are in, so that Copy can store and count the body as it
                // arrives instead of after it is buffered whole.
                using var response = await Web.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
                SeekToStartOf(response.EnsureSuccessStatusCode(), file, progress);
                using var body = await response.Content.ReadAsStreamAsync();

                step = "ReadCallback";
                await Copy(body, file, progress);
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            error($"httpManager {step} Error: {failure.Message}\n{failure.StackTrace}");
            return;
        }

        // Called outside the try, so that a failure in the handler is not also reported as an
        // error of this download.
        complete();
    }

    private HttpRequestMessage RangeRequest() => new(HttpMethod.Get, new Uri(address))
    {
        Version = address.StartsWith("https", StringComparison.OrdinalIgnoreCase) ? HttpVersion.Version10 : HttpVersion.Version11,
        Headers = { Range = new RangeHeaderValue(present, null) },
    };

    /// <summary>
    /// With 1500 bytes stored, an answer that starts at 1500 goes on, one that starts at 0 empties
    /// the file first, and one that starts at 1000 or is partial without a Content-Range throws.
    /// </summary>
    private void SeekToStartOf(HttpResponseMessage response, FileStream file, ProgressHandler progress)
    {
        // A server that knows nothing of ranges sends the whole archive.
        var start = response.StatusCode == HttpStatusCode.PartialContent ? response.Content.Headers.ContentRange?.From : 0;
        if (start == 0)
        {
            Restart(file, progress);
        }
        else if (start != present)
        {
            throw new InvalidDataException($"The server sent {requestFileInfo.name} from another byte than {present}");
        }

        // OpenWrite leaves the position at 0, and writing from there would overwrite the bytes
        // already stored.
        file.Position = present;
    }

    private async Task Copy(Stream body, FileStream file, ProgressHandler progress)
    {
        var BufferRead = new byte[BUFFER_SIZE];
        while (await body.ReadAsync(BufferRead) is > 0 and var count)
        {
            // Tested before writing, so that the file does not outgrow the listed size: with 300
            // bytes left, a block of 1024 empties the file and throws.
            if (count > filesize)
            {
                Restart(file, progress);
                throw new InvalidDataException($"{requestFileInfo.name} is longer than the {fileFullSize} bytes listed");
            }

            await file.WriteAsync(BufferRead.AsMemory(0, count));
            present += count;
            progress(count);
        }

        // The bytes stay in the file, so a later HttpRequest for this archive can resume after
        // them.
        if (!fileisfull)
        {
            throw new EndOfStreamException($"{requestFileInfo.name} ended after {present} of {fileFullSize} bytes");
        }
    }

    private void Restart(FileStream file, ProgressHandler progress)
    {
        file.SetLength(0);
        // Must come before present is cleared, since the count to take back is read from it.
        progress(-present);
        present = 0;
    }
}
