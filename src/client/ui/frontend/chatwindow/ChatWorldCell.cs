using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A row of the chat window, which holds one line: the player's own on the right, everybody else's on the left.</summary>
public sealed class ChatWorldCell : LoopViewPoolCell
{
    public const int OwnLine = 0;
    public const int OtherLine = 1;
}
