using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A row of the match chat, which holds one line that the panel takes from the pool.</summary>
internal sealed class SceneChatRowLayout : CellLayout<SceneChatCell, NoManifest, SceneChatUIPanel>
{
    protected override Widget Build() => Node("Row").Size(SceneChatLineLayout.LineWidth, 48);
}
