using Stillhunt.Client.Core;

namespace Stillhunt.Client.Config;

/// <summary>The texts that follow the player's choice of language.</summary>
public sealed class LanguageChangeCfgLoader() : KeyedCfgLoader<string, LanguageChangeCfg>(row => row.LangUage)
{
    /// <summary>The key's text, from another language when its own cell is empty; the key itself when there is no such row.</summary>
    public string GetLanguage(string name, LanguageType type, bool tips = false)
    {
        if (Find(name) is not { } row)
        {
            return name;
        }

        var (text, fallback) = type switch
        {
            LanguageType.Chinese => (tips ? row.ChineseTip : row.Chinese, row.English),
            LanguageType.English => (tips ? row.EnglishTip : row.English, row.Chinese),
            LanguageType.Japanese => (tips ? row.JapaneseTip : row.Japanese, string.IsNullOrEmpty(row.English) ? row.Chinese : row.English),
            LanguageType.TChinese => (tips ? row.TChineseTip : row.TChinese, row.English),
            _ => (name, name),
        };

        // Only an empty cell falls back; one that the table leaves out has no text.
        return (text == "" ? fallback : text) ?? "";
    }
}
