using System.Text.Json;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.Config;

/// <summary>
/// The game servers, from the saved list or, when that is missing or of no use, from the built-in one; a saved list of no
/// use is said to the player, never written over.
/// </summary>
public sealed class ServerListCfgLoader() : KeyedCfgLoader<string, ServerListCfg>(row => row.idx)
{
    public ServerListCfg? GetConfig(string? id) => Find(id);

    public int GetServerCount() => m_data.Count;

    public List<ServerListCfg> GetServerList() => AllRows();

    public List<string> GetServerNames() => [.. m_data.Keys];

    /// <summary>
    /// Why the player's saved list is not the one in use; null when it is in use or there is none. The file is left as it
    /// is, for the player to mend.
    /// </summary>
    public SavedListFault? SavedListFault { get; private set; }

    public static string SavedListPath => Path.Combine(Application.DataFolder, "server_list.json");

    public override void OnLoad()
    {
        var servers = ReadSaved() ?? Parse(Resources.Load<TextAsset>("server_list")?.Text ?? "[]");
        foreach (var server in servers.Where(server => !m_data.TryAdd(server.idx, server)))
        {
            Log.Error($"The server list repeats the key {server.idx}.");
        }
    }

    private List<ServerListCfg>? ReadSaved()
    {
        try
        {
            if (!File.Exists(SavedListPath))
            {
                return null;
            }

            var servers = Parse(File.ReadAllText(SavedListPath));
            SavedListFault = servers.Count == 0 ? new SavedListFault(0, "") : null;
            return servers.Count == 0 ? null : servers;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The saved server list cannot be read, and the built-in one is shown: {exception.Message}");
            SavedListFault = exception is JsonException json
                ? new SavedListFault((json.LineNumber ?? 0) + 1, json.Path ?? "$")
                : new SavedListFault(0, exception.Message);
            return null;
        }
    }

    private static List<ServerListCfg> Parse(string json) =>
        [.. (JsonSerializer.Deserialize(json, ClientJson.Default.ServerListCfgArray) ?? throw new JsonException("It is null.")).OfType<ServerListCfg>()];
}
