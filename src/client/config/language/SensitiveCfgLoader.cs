using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.Config;

/// <summary>Masks listed words in chat lines. The list is the optional resource "sensitive_words", one word to a line.</summary>
public sealed class SensitiveCfgLoader : ConfigLoadingBasic
{
    public const string ResourceName = "sensitive_words";

    private readonly Dictionary<char, string[]> m_data = [];

    /// <summary>The text with a star for each character of a listed word. Of two words from one position the shorter wins.</summary>
    public string FromatDirtyLanguage(string? language)
    {
        var text = language ?? "";
        for (var position = 0; position < text.Length; position++)
        {
            foreach (var word in m_data.GetValueOrDefault(text[position], []))
            {
                if (text.AsSpan(position).StartsWith(word))
                {
                    text = text.Replace(word, new string('*', word.Length));
                }
            }
        }

        return text;
    }

    public override void OnLoad()
    {
        var words = Resources.Load<TextAsset>(ResourceName)?.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
        foreach (var group in words.OrderBy(word => word.Length).GroupBy(word => word[0]))
        {
            m_data[group.Key] = [.. group];
        }
    }

    public override void OnUnload() => m_data.Clear();
}
