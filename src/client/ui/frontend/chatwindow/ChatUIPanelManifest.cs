using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="ChatUIPanel"/>.</summary>
public sealed class ChatUIPanelManifest
{
    public required LoopScrollComponent chatview;
    public required TextField input;
    public required LoopScrollComponent friendview;

    /// <summary>The world channel's toggle, which makes one choice with the friend rows in <see cref="group"/>.</summary>
    public required TriggerListener world_listener;
    public required TriggerListenerGroup group;
}
