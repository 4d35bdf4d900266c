using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The chat of a match, on the left above the move stick: the lines, a field, a face button and a send button. The lines
/// stand one high while nobody speaks, and open up when someone does. The face picker opens where the anchor stands,
/// beside the box; both panels cover the screen, so the anchor's place is the picker's.
/// </summary>
internal sealed class SceneChatLayout : ScreenLayout<SceneChatUIPanel, SceneChatUIPanelManifest>
{
    protected override Widget Build() => Stack(
        Column(
                Stack(
                        QuietNote(ListOf<LoopScrollComponent>(new SceneChatRowLayout(), new SceneChatLineLayout(), new SceneChatFaceLayout()))
                            .Ground(Theme.Smoke, 32).Width(560).Tall().At(Anchor.Left).Bind(m => m.scrollview),
                        IconButton("back", Theme.Indigo, 64).OnClick(p => p.RectractClick).At(Anchor.TopRight, 8, 8))
                    .Clipped().Height(SceneChatUIPanel.QuietHeight).Bind(m => m.lines),
                Row(
                        TextBox("chat_placeholder", SceneChatUIPanel.MaxCount, showsCount: true).Wide().Bind(m => m.input),
                        IconButton("smile", Theme.Violet, ControlHeight).OnClick(p => p.OpenFaceUi),
                        IconButton("send", Theme.Primary, ControlHeight).OnClick(p => p.SendChatMsg))
                    .Gap(12),
                TextBox("chat_placeholder").Hidden().OnEditEnded(p => p.ChatInput).Bind(m => m.inputtest))
            .Gap(12).Width(560).At(Anchor.BottomLeft, 24, 440).With<PlateFreeArea>(),
        Node("FaceAnchor").Size(EmotePickerLayout.Width, EmotePickerLayout.Height).At(Anchor.BottomLeft, 600, 440).Bind(m => m.facerect));

    /// <summary>Says in one line, beside the arrow, that nobody has spoken, so that the quiet box stays one line high.</summary>
    private Widget QuietNote(Widget list)
    {
        var note = Row(Icon("chat", 36).Tint(Theme.Muted), Caption("chat_empty")).Gap(12).At(Anchor.Left, 24).Named("Empty").Hidden();
        return list.Add(note).With<EmptyListNote>(watcher => watcher.Note = note.SceneObject);
    }
}
