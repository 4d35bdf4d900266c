using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Stillhunt.Harness;

/// <summary>
/// A static web site on loopback that speaks plain HTTP/1.1 over its own socket, so that it can do what real servers
/// sometimes do: ignore byte ranges, end an answer early, or hold it back half-way. A secure one speaks TLS with a
/// certificate that it made itself, which no client should accept.
/// </summary>
public sealed class LoopbackWebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> requests = [];
    private readonly ManualResetEventSlim released = new();
    private readonly CancellationTokenSource stopping = new();
    private readonly X509Certificate2? certificate;

    public LoopbackWebServer(bool secure = false)
    {
        certificate = secure ? SelfSigned() : null;
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"{(certificate is null ? "http" : "https")}://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>The connections that closed before they asked for anything, as those of a client that refuses the certificate.</summary>
    public int SilentConnections => silentConnections;

    private int silentConnections;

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
        certificate?.Dispose();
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
                await using var stream = await Secure(client.GetStream());
                if (await ReadRequest(stream) is not var (path, range))
                {
                    Interlocked.Increment(ref silentConnections);
                    return;
                }

                requests.Enqueue(range is null ? path : $"{path} bytes={range}-");
                await Send(stream, path, range);
            }
            catch (AuthenticationException)
            {
                Interlocked.Increment(ref silentConnections);
            }
            catch (Exception failure) when (failure is IOException or SocketException or ObjectDisposedException)
            {
                // The client went away; that is its business.
            }
        }
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    private async Task<Stream> Secure(NetworkStream plain)
    {
        if (certificate is null)
        {
            return plain;
        }

        var secure = new SslStream(plain);
        try
        {
            await secure.AuthenticateAsServerAsync(certificate);
            return secure;
        }
        catch
        {
            await secure.DisposeAsync();
            throw;
        }
    }

    /// <returns>None when the connection ends before a whole request.</returns>
    private static async Task<(string Path, long? Range)?> ReadRequest(Stream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one) == 1)
        {
            head.Append((char)one[0]);
        }

        if (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            return null;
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

    private async Task Send(Stream stream, string path, long? range)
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

    private async Task Write(Stream stream, string status, byte[] body, string headers)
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
