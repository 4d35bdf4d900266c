using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="SceneChatUICell"/>.</summary>
public sealed class SceneChatUICellManifest
{
    public required EmojiRichText text;
}
