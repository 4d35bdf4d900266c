using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="MessagePanel"/>.</summary>
public sealed class MessagePanelManifest
{
    /// <summary>The letters, newest first.</summary>
    public required LoopVerticalScrollView scrollView;

    /// <summary>The selected letter's attachments.</summary>
    public required LoopHorizontalScrollView horizontalScrollView;
    public required Text content;

    /// <summary>What the mailbox says while it is empty.</summary>
    public required Transform hint;
    public required TriggerListenerGroup group;
    public required Transform accepttra;
    public required Transform deletetra;

    /// <summary>The letter and its buttons, hidden while there is no letter.</summary>
    public required Transform messagefunction;
}
