using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Stillhunt.Harness;

/// <summary>
/// A static web site on loopback that speaks plain HTTP/1.1 over its own socket, so that it can do what real servers
/// sometimes do: ignore byte ranges, end an answer early, or hold it back half-way.
/// </summary>
public sealed class LoopbackWebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> requests = [];
    private readonly ManualResetEventSlim released = new();
    private readonly CancellationTokenSource stopping = new();

    public LoopbackWebServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>Whether a range request gets only the bytes that it asks for, or the whole file as if it had asked for none.</summary>
    public bool HonoursRanges { get; set; } = true;

    /// <summary>When set, the next answers close the connection after this many bytes of their body.</summary>
    public long? CutAfter { get; set; }

    /// <summary>Each request so far, as its path without the query and the range it asked for: "/a.zip bytes=10-".</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    /// <summary>The number of body bytes sent so far, over all answers.</summary>
    public long BytesSent => Interlocked.Read(ref bytesSent);

    private long bytesSent;

    public void Put(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text));

    public void Put(string path, byte[] bytes) => files[path] = bytes;

    public void Remove(string path) => files.TryRemove(path, out _);

    /// <summary>When set, answers stop after this many bytes of their body and wait for <see cref="Release"/>.</summary>
    public long? HoldAfter { get; set; }

    public void Release()
    {
        HoldAfter = null;
        released.Set();
    }

    public void Dispose()
    {
        stopping.Cancel();
        released.Set();
        listener.Stop();
    }

    private async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var client = await listener.AcceptTcpClientAsync(stopping.Token);
                _ = Task.Run(() => Answer(client));
            }
            catch (Exception failure) when (failure is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var (path, range) = await ReadRequest(stream);
                requests.Enqueue(range is null ? path : $"{path} bytes={range}-");
                await Send(stream, path, range);
            }
            catch (Exception failure) when (failure is IOException or SocketException or ObjectDisposedException)
            {
                // The client went away; that is its business.
            }
        }
    }

    private static async Task<(string Path, long? Range)> ReadRequest(NetworkStream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one) == 1)
        {
            head.Append((char)one[0]);
        }

        var lines = head.ToString().Split("\r\n");
        var target = lines[0].Split(' ') is [_, var wanted, ..] ? wanted : "/";
        var range = lines
            .Select(line => line.Split(':', 2))
            .Where(header => header is [var name, _] && name.Equals("Range", StringComparison.OrdinalIgnoreCase))
            .Select(header => header[1].Trim())
            .Where(value => value.StartsWith("bytes=", StringComparison.Ordinal) && value.EndsWith('-'))
            .Select(value => (long?)long.Parse(value["bytes=".Length..^1], System.Globalization.CultureInfo.InvariantCulture))
            .FirstOrDefault();
        return (target.Split('?')[0], range);
    }

    private async Task Send(NetworkStream stream, string path, long? range)
    {
        if (!files.TryGetValue(path, out var file))
        {
            await Write(stream, "404 Not Found", [], "");
        }
        else if (range is { } start && HonoursRanges && start >= file.Length)
        {
            await Write(stream, "416 Range Not Satisfiable", [], $"Content-Range: bytes */{file.Length}\r\n");
        }
        else if (range is { } first && HonoursRanges)
        {
            var last = file.Length - 1;
            await Write(stream, "206 Partial Content", file[(int)first..], $"Content-Range: bytes {first}-{last}/{file.Length}\r\n");
        }
        else
        {
            await Write(stream, "200 OK", file, "");
        }
    }

    private async Task Write(NetworkStream stream, string status, byte[] body, string headers)
    {
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n{headers}Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        var end = Math.Min(body.Length, CutAfter ?? long.MaxValue);
        for (var sent = 0; sent < end; sent += 512)
        {
            if (sent >= HoldAfter)
            {
                released.Wait();
            }

            var block = body.AsMemory(sent, (int)Math.Min(512, end - sent));
            await stream.WriteAsync(block);
            Interlocked.Add(ref bytesSent, block.Length);
        }
    }
}
