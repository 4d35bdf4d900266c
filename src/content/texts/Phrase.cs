using Stillhunt.Client.Core;

namespace Stillhunt.Content.Texts;

/// <summary>One text in the four languages.</summary>
public sealed record Phrase(string Chinese, string English, string Japanese, string TChinese)
{
    /// <summary>The texts in the order of <see cref="LanguageType"/>.</summary>
    public string[] All => [Chinese, English, Japanese, TChinese];

    public string this[LanguageType language] => All[(int)language];
}
