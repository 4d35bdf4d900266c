using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="GetItemPanel"/>.</summary>
public sealed class GetItemPanelManifest
{
    public required LoopHorizontalScrollView scrollView;
}
