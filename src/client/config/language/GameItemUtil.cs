using System.Globalization;
using System.Text;
using Stillhunt.Client.Core;

namespace Stillhunt.Client.Config;

/// <summary>Looks texts up, fills in their arguments, and shows them as notices. Main thread only.</summary>
public static partial class GameItemUtil
{
    private static readonly StringBuilder m_builder = new();

    /// <summary>The text of a key in the player's language. Anything that is no key comes back as it is.</summary>
    public static string Localize(string? key) =>
        ConfigManager.GetCustomParam<LanguageChangeCfgLoader>()?.GetLanguage(key ?? "", GameParamManager._LanguageType) ?? key ?? "";

    /// <summary>The language pack's text of a code, translated where that text is a key; empty when the pack has none.</summary>
    public static string GetLanguage(string? language) =>
        language is null ? "" : Localize(ConfigManager.GetCustomParam<LanguagePackLoader>()?.GetConfig(language) ?? " ");

    /// <summary>Without arguments the format comes back unchanged, items and all.</summary>
    public static string FormatStringByLanguage(string format, params string[]? args) =>
        string.IsNullOrEmpty(format) || args is null or []
            ? format
            : m_builder.Clear().AppendFormat(CultureInfo.InvariantCulture, format, args).ToString();

    public static string GetLanguageThenFormat(string? language, params string[]? args) =>
        FormatStringByLanguage(GetLanguage(language), args);
}
