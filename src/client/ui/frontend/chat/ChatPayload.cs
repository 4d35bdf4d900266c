/*
 * Turns a sent text into a ChatData that holds either a voice clip or text with links. Read splits
 * the text at "_" and chooses by the first piece and the number of pieces; what matches no whole
 * form is searched for embedded links. The caller fills in the channel, speaker and other fields.
 */
using System.Text.RegularExpressions;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// Reads what a chat text can be besides words: a voice clip, an item or a position, whole or embedded between "¥". What
/// the speaker wrote comes out as text to show, marked up only by the links made of it.
/// </summary>
internal static partial class ChatPayload
{
    private const string chatItemFormat = "<href color={0} content=3,{1}><color={2}>{3}</color></href>";
    private const string positionFormat = "<href color=7FFF00FF content=10,{0}_{1}_{2}><color=#7FFF00>{3}</color></href>";

    /// <summary>
    /// The lazy group ends at the nearest "¥", so two links in one text make two matches.
    /// </summary>
    [GeneratedRegex("¥(.*?)¥")]
    private static partial Regex EmbeddedLink { get; }

    public static ChatData Read(string sent)
    {
        var written = PlayerText.Shown(sent);
        // The piece count must match exactly: "cit_12_3_Key" is item 12 in colour 3, but an
        // underscore in the name makes five pieces and the text is no longer read as an item.
        return written.Split('_') switch
        {
            ["pvif", var text, var duration, var address] => new() { isVoice = true, text = text, voiceDuration = duration, voiceURL = address },
            ["cit", var item, var colour, var name] => new() { text = ItemLink(Number(item), Number(colour), name) },
            var pieces => new() { text = PositionLink(pieces) ?? EmbeddedLink.Replace(written, ResolveEmbedded) },
        };
    }

    /// <summary>
    /// A run that is neither item nor position goes back unchanged, with its "¥" signs.
    /// </summary>
    private static string ResolveEmbedded(Match run) => run.Groups[1].Value.Split('_') switch
    {
        ["cit", var item] => ItemLink(Number(item)),
        var pieces => PositionLink(pieces) ?? run.Value,
    };

    private static string ItemLink(int item) => ItemLink(
        item, GameConvert.IntConvert(EntityDefaultPropManager.GetDefaultProperty(item, "Color")), GameItemUtil.GetLanguage($"name_{item}"));

    private static string ItemLink(int item, int colourIndex, string name)
    {
        var colour = GameItemUtil.GetLanguage($"color_{Math.Max(colourIndex, 1)}");
        // The first character is cut off and FF added, so "#7FFF00" gives "7FFF00FF"; Math.Min
        // keeps the cut valid for an empty colour.
        return GameItemUtil.FormatStringByLanguage(chatItemFormat, $"{colour[Math.Min(colour.Length, 1)..]}FF", $"{item}", colour, name);
    }

    private static string? PositionLink(string[] pieces)
    {
        if (pieces is not ["psi", var map, var second, var x, var y, var z])
        {
            return null;
        }

        var label = $"{GameItemUtil.GetLanguage($"minmap_name_{Number(map)}")}({x},{z})";
        // A ">" in the coordinates would end the href tag early, and ChatLinks would then leave
        // the rest of the tag in the shown text.
        return GameItemUtil.FormatStringByLanguage(positionFormat, $"{Number(map)}", $"{Number(second)}", $"{x}_{y}_{z}".Replace(">", "", StringComparison.Ordinal), label);
    }

    private static int Number(string piece) => GameConvert.IntConvert(piece);
}
