using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Harness;

namespace Stillhunt.Server.Tests;

/// <summary>The video that a new player's first lobby plays, as a player who has seen enough leaves it.</summary>
internal static class GuideVideo
{
    /// <summary>Leaves the video as soon as it lets the player; nothing happens when it is not playing.</summary>
    public static void Leave(HeadlessHost game)
    {
        if (!PanelManager.IsOpen(nameof(VideoGuidePanel)))
        {
            return;
        }

        game.WaitUntilShown("Close", 10);
        game.Click("Close");
        game.Click("Leave");
        game.WaitUntil(() => !PanelManager.IsOpen(nameof(VideoGuidePanel)));
    }
}
