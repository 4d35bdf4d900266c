using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Emotes;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>An emote in the chat: the speaker's name and the emote's picture.</summary>
internal sealed class MatchChatFaceLayout : CellLayout<MatchChatFaceCell, MatchChatFaceCellManifest, MatchWaitPanel>
{
    protected override Widget Build()
    {
        // The name is an emote-aware label, which shows nothing at all without the emote table.
        var atlas = Workshop.Bakery.Shared<EmoteAtlas>();
        return Row(
                Label<EmojiRichText>().FontSize(28).With<EmojiRichText>(atlas.Teach).Bind(m => m._name),
                Picture(80).Bind(m => m.face))
            .Gap(8).Padding(16, 4).Width(720).Height(96);
    }
}
