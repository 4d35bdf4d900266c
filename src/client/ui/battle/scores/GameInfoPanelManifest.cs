/*
 * Supplies the scoreboard's two lists: hideview is filled with hiders, seekview with seekers.
 */
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="GameInfoPanel"/>.</summary>
public sealed class GameInfoPanelManifest
{
    public required LoopVerticalScrollView hideview;
    public required LoopVerticalScrollView seekview;
}
