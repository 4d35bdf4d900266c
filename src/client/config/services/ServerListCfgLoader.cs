using System.Text.Json;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.Config;

/// <summary>The game servers, from the saved list or, when that is missing or of no use, from the built-in one.</summary>
public sealed class ServerListCfgLoader() : KeyedCfgLoader<string, ServerListCfg>(row => row.idx)
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public ServerListCfg? GetConfig(string? id) => Find(id);

    public int GetServerCount() => m_data.Count;

    public List<ServerListCfg> GetServerList() => AllRows();

    public List<string> GetServerNames() => [.. m_data.Keys];

    public override void OnLoad()
    {
        var servers = ReadSaved() ?? Parse(Resources.Load<TextAsset>("server_list")?.Text ?? "[]");
        foreach (var server in servers.Where(server => !m_data.TryAdd(server.idx, server)))
        {
            Log.Error($"The server list repeats the key {server.idx}.");
        }
    }

    private static List<ServerListCfg>? ReadSaved()
    {
        var path = Path.Combine(Application.DataFolder, "server_list.json");
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The saved server list cannot be read: {exception.Message}");
            return null;
        }
    }

    private static List<ServerListCfg> Parse(string json) =>
        [.. (JsonSerializer.Deserialize<ServerListCfg?[]>(json, Format) ?? throw new JsonException("It is null.")).OfType<ServerListCfg>()];
}
