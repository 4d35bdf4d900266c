/*
 * Holds the two widgets that SetFaceInfo fills, the speaker's name and the emote's picture.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="MatchChatFaceCell"/>.</summary>
public sealed class MatchChatFaceCellManifest
{
    public required EmojiRichText _name;
    public required SImage face;
}
