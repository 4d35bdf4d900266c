using Stillhunt.Client.Config;
using Stillhunt.Content.Baking;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Content.Texts;

/// <summary>The words that chat masks. The filter matches inside longer words and minds case, so the list is short and careful.</summary>
internal sealed class BlockedWords : IContentSet
{
    private static readonly string[] Words =
        ["fuck", "shit", "bitch", "asshole", "idiot", "傻逼", "白痴", "白癡", "混蛋", "去死", "死ね", "くたばれ"];

    public void Bake(Bakery bakery)
    {
        var spellings = Words.SelectMany(word => new[] { word, word.ToUpperInvariant(), char.ToUpperInvariant(word[0]) + word[1..] });
        bakery.AddResource(new TextAsset(SensitiveCfgLoader.ResourceName, string.Join('\n', spellings.Distinct())));
    }
}
