using System.Globalization;
using System.Text.Json;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Startup;

/// <summary>
/// The client configuration: texts by key, from the built-in file, the saved one and the remote one, each laid over
/// the last. A value may refer to earlier keys; it is saved as it was written and resolved anew at every start.
/// </summary>
public static class GameInfoManager
{
    private static readonly Dictionary<string, string> m_dicAttibute = [];
    private static readonly OrderedDictionary<string, string> m_dicLocalConfig = [];
    private static readonly PathFormatter m_formatter = new();

    public static long ServerListVersion
    {
        get => GetAttibuteLong(ConfigKeys.ServerListVersion);
        set => SetNumber(ConfigKeys.ServerListVersion, value);
    }

    public static long PatchVersion
    {
        get => GetAttibuteLong(ConfigKeys.PatchVersion);
        set => SetNumber(ConfigKeys.PatchVersion, value);
    }

    public static int PackVersion
    {
        get => GetAttibuteInt(ConfigKeys.PackVersion);
        set => SetNumber(ConfigKeys.PackVersion, value);
    }

    public static void Init()
    {
        m_dicAttibute[ConfigKeys.BuiltInFolder] = UpdaterUtils.streamingAsset.TrimEnd('/', '\\');
        m_dicAttibute[ConfigKeys.DataFolder] = UpdaterUtils.persistentDataPath.TrimEnd('/', '\\');
        m_dicAttibute[ConfigKeys.OS] = UpdaterUtils.OS;
    }

    public static string GetAttibute(string key) => m_dicAttibute.GetValueOrDefault(key, "");

    public static bool GetAttibuteBool(string key) => GetAttibute(key) == "1";

    public static int GetAttibuteInt(string key) => UpdaterUtils.IntConvert(GetAttibute(key));

    public static long GetAttibuteLong(string key) => UpdaterUtils.LongConvert(GetAttibute(key));

    public static bool LoadClientConfigLocal(string? text) => Load(text, Set);

    /// <summary>Loads and saves a remote configuration. Its versions are only offers, so they stay out of the table.</summary>
    public static ClientConfig? LoadClientConfigRemote(string? text)
    {
        var offered = new ClientConfig();
        if (!Load(text, SetOrOffer))
        {
            return null;
        }

        SaveClientConfig();
        return offered;

        void SetOrOffer(string key, string value)
        {
            if (typeof(ClientConfig).GetField(key) is { } version)
            {
                GameTools.SetField(version, offered, value);
            }
            else
            {
                Set(key, value);
            }
        }
    }

    public static void SaveClientConfig(string? path = null)
    {
        path ??= GetAttibute(ConfigKeys.ConfigFile);
        SafeFile.Write(path, JsonSerializer.Serialize(m_dicLocalConfig, ClientJson.Default.OrderedDictionaryStringString));
        Log.Info($"save client config:{path}");
    }

    /// <summary>False only for a build under store review, which is one newer than the published application.</summary>
    public static bool ReviewStatus()
    {
        var text = GetAttibute(ConfigKeys.ReviewStatus);
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var status))
        {
            Log.Info($"review_status NO INT :'{text}' is not a number");
        }

        return !(status == 1
            && Version.TryParse(GetAttibute(ConfigKeys.AppVersion), out var published)
            && Version.Parse(Application.Version) > published);
    }

    private static bool Load(string? text, Action<string, string> apply)
    {
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                apply(member.Name, member.Value.ToString());
            }

            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            Log.Exception(failure);
            return false;
        }
    }

    private static void Set(string key, string template)
    {
        var value = string.Format(m_formatter, template, m_dicAttibute);
        if (IsAllowed(key, value))
        {
            (m_dicLocalConfig[key], m_dicAttibute[key]) = (template, value);
        }
        else
        {
            Log.Error($"Refused {key}: {value} is outside the data folder");
        }
    }

    /// <summary>The saved file is checked like the remote one, because that is where its values came from.</summary>
    private static bool IsAllowed(string key, string value) => key switch
    {
        ConfigKeys.ConfigFile or ConfigKeys.ServerListFile => UpdaterUtils.IsInside(Application.DataFolder, value),
        ConfigKeys.PatchCache or ConfigKeys.PatchFolder => UpdaterUtils.IsInside(Application.DataFolder, $"{value}/file"),
        _ => true,
    };

    private static void SetNumber(string key, long value) => Set(key, value.ToString(CultureInfo.InvariantCulture));
}
