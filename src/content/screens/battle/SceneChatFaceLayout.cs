using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A face line of the match chat: the speaker's name and the face it sent.</summary>
internal sealed class SceneChatFaceLayout : CellLayout<SceneChatFaceCell, SceneChatFaceCellManifest, SceneChatUIPanel>
{
    protected override Widget Build() => Row(Label().FontSize(28).Bind(m => m.name), Picture(44, "Emote_Smile").Bind(m => m.face))
        .Gap(8).Size(SceneChatLineLayout.LineWidth, 48);
}
