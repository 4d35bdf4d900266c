using System.Globalization;
using System.Text.Json;

namespace Stillhunt.Harness;

/// <summary>
/// An update server on loopback with what a publisher puts on it, and the data folder of a device whose saved
/// configuration turns the update on and points at that server. The folder outlives the starts of the game in it.
/// </summary>
public sealed class UpdateSite : IDisposable
{
    public const string ConfigPath = "/clientConfig.json";
    public const string ServerListPath = "/server_list.json";
    public const string PatchListPath = "/patches/Patches.xml";

    private readonly Dictionary<string, string> remote = new() { ["app_version"] = "1.0.0" };

    /// <param name="secure">Whether the server speaks TLS, with a certificate that the game must not accept.</param>
    public UpdateSite(Dictionary<string, string>? installed = null, bool secure = false)
    {
        Server = new LoopbackWebServer(secure);
        var saved = new Dictionary<string, string>
        {
            ["use_update"] = "1",
            ["apk_url"] = $"{Server.Address}/download.html",
            ["client_config_url"] = $"{Server.Address}{ConfigPath}?t={{0:ticks}}",
            ["server_list_url"] = $"{Server.Address}{ServerListPath}",
            ["patch_url"] = $"{Server.Address}/patches",
        };
        foreach (var (key, value) in installed ?? [])
        {
            saved[key] = value;
        }

        File.WriteAllText(Device["clientConfig.json"], JsonSerializer.Serialize(saved));
        Server.Put("/download.html", "<p>Get the new version here.</p>");
        PublishConfig();
    }

    public LoopbackWebServer Server { get; }

    /// <summary>The device's writable data folder.</summary>
    public TemporaryFolder Device { get; } = new();

    /// <summary>The folder into which the game downloads archives.</summary>
    public string Cache => Device["cache"];

    /// <summary>The saved configuration, as the game left it.</summary>
    public Dictionary<string, string> Saved =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Device["clientConfig.json"]))!;

    /// <summary>Changes a key of the remote configuration.</summary>
    public void Offer(string key, string value)
    {
        remote[key] = value;
        PublishConfig();
    }

    /// <summary>Takes a key out of the remote configuration.</summary>
    public void Withhold(string key)
    {
        remote.Remove(key);
        PublishConfig();
    }

    public void PublishServers(long version, string list)
    {
        Server.Put(ServerListPath, list);
        Offer("server_list_version", version.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Publishes archives under a new patch version, with a list that names their real sizes.</summary>
    public void PublishPatches(long patchVersion, int maxVersion, params (string Name, byte[] Bytes)[] archives)
    {
        var rows = archives.Select(archive => $"""  <patch name="{archive.Name}" crc="0" size="{archive.Bytes.Length}" />""");
        Server.Put(PatchListPath, $"""
            <?xml version="1.0" encoding="utf-8"?>
            <patches appVersion="1.0.0" maxVersion="{maxVersion}">
            {string.Join('\n', rows)}
            </patches>
            """);
        foreach (var (name, bytes) in archives)
        {
            Server.Put($"/patches/{name}", bytes);
        }

        Offer("patch_version", patchVersion.ToString(CultureInfo.InvariantCulture));
    }

    public void Dispose()
    {
        Server.Dispose();
        Device.Dispose();
    }

    private void PublishConfig() => Server.Put(ConfigPath, JsonSerializer.Serialize(remote));
}
