using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="FriendUIPanel"/>.</summary>
public sealed class FriendUIPanelManifest
{
    public required LoopVerticalScrollView scrollView;

    /// <summary>The box that asks before a friend is deleted, and its words.</summary>
    public required Transform deletepanel;
    public required Text deletename;
    public required TextField searchinput;

    /// <summary>The search result, with the children "bg/name", "bg/lv", "bg/icon", "bg/sex" and "bg/state".</summary>
    public required Transform searchtra;
    public required Transform friendred;

    /// <summary>The search result's short id.</summary>
    public required Text rguid;
}
