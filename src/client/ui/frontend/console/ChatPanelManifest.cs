using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="ChatPanel"/>.</summary>
public sealed class ChatPanelManifest
{
    public required TextField inputtext;

    /// <summary>The latest reply.</summary>
    public required Text content;
    public required ScrollArea m_scrollrect;
}
