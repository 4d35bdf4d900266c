using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="ApplyFriendPanel"/>.</summary>
public sealed class ApplyFriendPanelManifest
{
    public required ChatScrollView scroolview;
}
