/*
 * Sorts name pieces into five lists while the table loads, then joins one random piece from each
 * list that a name style uses. OnReadRow chooses the list from the row's ID, and Pick draws from
 * it. Names come out empty until OnLoad has run and again after OnUnload.
 */
using System.Globalization;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>Makes up player names from five lists of pieces.</summary>
public sealed class RoleRandomNameCfgLoader : ConfigLoadingBasic
{
    private readonly List<string> m_name = [];
    private readonly List<string> m_last_name = [];
    private readonly List<string> m_word_name = [];
    private readonly List<string> m_english_word = [];
    private readonly List<string> m_english_name = [];

    public string RandomRoleName() => Pick(m_name) + Pick(m_last_name) + Pick(m_word_name);

    public string RandomEnglishName() => Pick(m_english_name) + Pick(m_english_word);

    public override void OnLoad() => ReadBinary<RoleRandomNameCfg>(TableAttribute.KeyOf<RoleRandomNameCfg>(), OnReadRow);

    public override void OnUnload()
    {
        foreach (var pieces in new[] { m_name, m_last_name, m_word_name, m_english_word, m_english_name })
        {
            pieces.Clear();
        }
    }

    /// <summary>
    /// The empty check comes first because there is no element to index; that part of the name is
    /// then left out.
    /// </summary>
    private static string Pick(List<string> pieces) => pieces.Count == 0 ? "" : pieces[Dice.Range(0, pieces.Count)];

    private void OnReadRow(RoleRandomNameCfg row)
    {
        // The first three digits of the ID name the list: 1520007 gives "152" and lands in
        // m_last_name. An ID shorter than three characters throws here, while an unlisted prefix
        // drops the row.
        var pieces = row.ID.ToString(CultureInfo.InvariantCulture)[..3] switch
        {
            "151" => m_name,
            "152" => m_last_name,
            "153" => m_word_name,
            "154" => m_english_word,
            "155" => m_english_name,
            _ => null,
        };
        pieces?.Add(row.Content);
    }
}
