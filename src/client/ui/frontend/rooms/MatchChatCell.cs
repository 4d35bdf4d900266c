using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A row of the wait room's chat, which holds either a line of words or an emote.</summary>
public sealed class MatchChatCell : LoopViewPoolCell
{
    public const int MessageChild = 0;
    public const int FaceChild = 1;
}
