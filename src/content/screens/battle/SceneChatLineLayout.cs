using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Emotes;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A text line of the match chat, which can show faces within its words.</summary>
internal sealed class SceneChatLineLayout : CellLayout<SceneChatUICell, SceneChatUICellManifest, SceneChatUIPanel>
{
    /// <summary>How wide every row of the match chat is: it ends short of the arrow that folds the box away.</summary>
    public const float LineWidth = 456;

    protected override Widget Build()
    {
        var atlas = Workshop.Bakery.Shared<EmoteAtlas>();
        return Stack(Label<EmojiRichText>().FontSize(28).Fill()
                .With<EmojiRichText>(atlas.Teach)
                .Bind(m => m.text))
            .Size(LineWidth, 48);
    }
}
