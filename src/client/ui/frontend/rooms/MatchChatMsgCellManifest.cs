using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="MatchChatMsgCell"/>.</summary>
public sealed class MatchChatMsgCellManifest
{
    public required EmojiRichText msg;
}
