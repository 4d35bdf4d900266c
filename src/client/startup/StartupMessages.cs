/*
 * Holds the start-up texts as one dictionary of strings by key, parsed from a JSON resource named
 * after the system's language. The constants are keys into that dictionary. Callers reach it
 * through Current, then take a text as it stands with the indexer or fill in its placeholders with
 * Format.
 */
using System.Globalization;
using System.Text.Json;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.Startup;

/// <summary>The built-in texts for the time before the language tables are loaded, in the language of the system.</summary>
public sealed class StartupMessages
{
    public const string ReadingConfig = "10000";
    public const string FetchingConfig = "10001";
    public const string FetchingServers = "10002";
    public const string FetchingPatchList = "10003";
    public const string AskToDownload = "10004";
    public const string Downloading = "10005";
    public const string Unpacking = "10006";
    public const string Unpacked = "10007";
    public const string LoadingTables = "10008";
    public const string NewApplication = "10012";
    public const string ConfirmButton = "confirm";
    public const string QuitButton = "quit";
    public const string ErrorTitle = "error";
    public const string ErrorHint = "error_hint";
    public const string UpdateTitle = "update";

    private readonly Dictionary<string, string> texts;

    private StartupMessages(Dictionary<string, string> texts) => this.texts = texts;

    /// <summary>The table, read at its first use; the updater, its panels and the launcher all share it.</summary>
    public static StartupMessages Current => field ??= Load();

    /// <summary>
    /// A key without a text comes back as itself, so a missing "10008" shows as 10008 instead of
    /// failing.
    /// </summary>
    public string this[string key] => texts.GetValueOrDefault(key, key);

    public static string ResourceName(SystemLanguage language) => $"{language}_GameConfig";

    private static StartupMessages Load()
    {
        // Japanese gives Japanese_GameConfig; a language without a table of its own falls back to
        // the English one.
        var table = Resources.Load<TextAsset>(ResourceName(DeviceInfo.Language))
            ?? Resources.Load<TextAsset>(ResourceName(SystemLanguage.English));
        // Without either table the dictionary is empty, as it is for a JSON null, and each lookup
        // then yields its key.
        return new(JsonSerializer.Deserialize(table?.Text ?? "{}", ClientJson.Default.DictionaryStringString) ?? []);
    }

    public string Format(string key, params ReadOnlySpan<object?> args) => string.Format(CultureInfo.InvariantCulture, this[key], args);
}
