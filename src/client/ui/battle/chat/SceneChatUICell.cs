using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Battle;

/// <summary>A text line of the match chat: the speaker's name in its camp's colour and what it said.</summary>
public sealed class SceneChatUICell : LoopViewPoolCell<SceneChatUICellManifest>
{
    public void SetText(string line) => UIDesignBasic.SetText(manifest.text, line);
}
