using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Battle;

/// <summary>A row of the match chat, which holds one text line or one face line taken from the pool.</summary>
public sealed class SceneChatCell : LoopViewPoolCell
{
}
