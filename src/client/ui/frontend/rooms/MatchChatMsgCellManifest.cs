using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="MatchChatMsgCell"/>.</summary>
public sealed class MatchChatMsgCellManifest
{
    public required Text msg;
}
