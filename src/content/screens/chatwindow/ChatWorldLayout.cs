using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A row of the chat window, which takes the height of the line that it holds.</summary>
internal sealed class ChatWorldLayout : CellLayout<ChatWorldCell, NoManifest, ChatUIPanel>
{
    public const float Width = 1080;

    protected override Widget Build() => Column().Width(Width);
}
