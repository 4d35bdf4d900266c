using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="RankListPanel"/>.</summary>
public sealed class RankListPanelManifest
{
    public required LoopVerticalScrollView scrollView;

    /// <summary>The period's tabs and the measure's tabs, each pair a group of its own.</summary>
    public required TriggerListener day;
    public required TriggerListener week;
    public required TriggerListener winrate;
    public required TriggerListener cup;
    public required TriggerListenerGroup group1;
    public required TriggerListenerGroup group2;

    /// <summary>The headers of the two columns that change with the measure.</summary>
    public required Text title1;
    public required Text title2;

    /// <summary>The player's own row, with the children "icon", "name", "rank", "totalnum", "title1" and "title2".</summary>
    public required Transform self;
}
