using System.Globalization;
using System.Text;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>A label that draws codes such as ".07." as pictures from its inline atlas.</summary>
public sealed class EmojiRichText : Text
{
    private const int CodeLength = 4;
    private static readonly CompositeFormat quadpix = CompositeFormat.Parse("<quad material=2 size={0} x=0.1 y=0.1 width=1 height=1/>");

    /// <summary>The cells by code, read once from the first description that any label brings.</summary>
    private static readonly Dictionary<string, EmojiInfo> EmojiIndex = [];

    /// <summary>A header line, then one line of tab-separated fields for each emoji: name, code, frames, x, y and size.</summary>
    public TextAsset? m_emojiTextAsset;
    public float maxPreferredWidth = 100;

    /// <summary>The cells of this label's emoji, by the index of their tags in the processed text.</summary>
    private readonly Dictionary<int, EmojiInfo> emojiDic = [];
    private string m_text = "";

    public override float PreferredWidth => Math.Min(base.PreferredWidth, maxPreferredWidth);

    public override float PreferredHeight => base.PreferredHeight + 4;

    protected override string Process(string value)
    {
        if (m_emojiTextAsset is null)
        {
            return m_text;
        }

        if (EmojiIndex.Count == 0)
        {
            ReadIndex(m_emojiTextAsset.Text);
        }

        emojiDic.Clear();
        var processed = new StringBuilder();
        for (var i = 0; i < value.Length; i++)
        {
            if (value.AsSpan(i) is ['.', >= '0' and <= '9', >= '0' and <= '9', '.', ..]
                && EmojiIndex.TryGetValue(value.Substring(i, CodeLength), out var emoji))
            {
                emojiDic[processed.Length] = emoji;
                processed.AppendFormat(CultureInfo.InvariantCulture, quadpix, FontSize + 2);
                i += CodeLength - 1;
            }
            else
            {
                processed.Append(value[i]);
            }
        }

        return m_text = processed.ToString();
    }

    protected override Rect? InlinePicture(int index) => emojiDic.TryGetValue(index, out var emoji) ? emoji.Picture : null;

    private static void ReadIndex(string description)
    {
        foreach (var line in description.Split('\n').Skip(1))
        {
            if (line.Split('\t') is [_, var code, _, var x, var y, var size, ..])
            {
                EmojiIndex[code] = new EmojiInfo(GameConvert.FloatConvert(x), GameConvert.FloatConvert(y), GameConvert.FloatConvert(size));
            }
        }
    }
}
