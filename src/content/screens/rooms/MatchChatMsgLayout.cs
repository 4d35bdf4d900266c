/*
 * Builds a chat line as one wrapping, emote-aware label inside a padded column of fixed width,
 * whose height is left to the text.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Emotes;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>A chat line of words, which can show faces within them.</summary>
internal sealed class MatchChatMsgLayout : CellLayout<MatchChatMsgCell, MatchChatMsgCellManifest, MatchWaitPanel>
{
    private const float LineWidth = 720;
    private const float Padding = 16;

    protected override Widget Build()
    {
        var atlas = Workshop.Bakery.Shared<EmoteAtlas>();
        // The text wraps at 720 - 2 * 16 = 688, the width left inside the padding, so a change to
        // either constant moves the wrap with it.
        return Column(Label<EmojiRichText>().Align(Anchor.TopLeft).FontSize(28)
                .With<EmojiRichText>(text => (text.Wraps, text.maxPreferredWidth) = (true, LineWidth - (2 * Padding)))
                .With<EmojiRichText>(atlas.Teach)
                .Bind(m => m.msg))
            .Padding(Padding, 4).Width(LineWidth);
    }
}
