using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Harness;

namespace Stillhunt.Tour;

/// <summary>The guide video that a new player's first lobby plays over everything, which the tour leaves to see the lobby.</summary>
internal static class GuideVideo
{
    /// <summary>Leaves the video as soon as it lets a player, through its close button and the box that asks.</summary>
    public static void Leave(HeadlessHost host)
    {
        if (!PanelManager.IsOpen(nameof(VideoGuidePanel)))
        {
            return;
        }

        var close = PanelManager.GetPanel<VideoGuidePanel>(nameof(VideoGuidePanel))!.manifest.closebtn.SceneObject;
        host.WaitUntil(() => close.ActiveInHierarchy, 10);
        host.Click(close);
        host.Click("LeaveVideo");
        host.WaitUntil(() => !PanelManager.IsOpen(nameof(VideoGuidePanel)));
        host.Run(1);
    }
}
