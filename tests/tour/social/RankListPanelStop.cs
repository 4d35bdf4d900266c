using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.UI;

namespace Stillhunt.Tour;

/// <summary>
/// The leaderboards: the day's win rates, the week's cups scrolled to the end, the week's cups picked while the win rates are
/// scrolled down, and a board before its reply.
/// </summary>
internal sealed class RankListPanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var lobby = new SocialLobby(photographer);
        lobby.Open("RankListPanel");
        photographer.Take("RankListPanel");

        var panel = PanelManager.GetPanel<RankListPanel>("RankListPanel")!;
        lobby.Host.Click("week");
        lobby.Host.Click("cup");
        lobby.Host.WaitForThreads(() => panel.Rows.Count > 0);
        var list = (RectTransform)panel.manifest.scrollView.Transform;
        for (var turn = 0; turn < 12 && panel.Rows.Count < panel.MaxNum; turn++)
        {
            lobby.Host.Wheel(list.ScreenRect.Center, -8);
            lobby.Host.Run(0.5f);
        }

        lobby.Host.Wheel(list.ScreenRect.Center, -20);
        lobby.Host.Run(1);
        photographer.Take("RankListPanel-end");

        // The cups, picked while the win rates are scrolled down, show from their first row.
        lobby.Host.Click("winrate");
        lobby.Host.WaitForThreads(() => panel.Rows.Count > 0);
        lobby.Host.Wheel(list.ScreenRect.Center, -3);
        lobby.Host.Run(1);
        lobby.Host.Click("cup");
        lobby.Host.WaitForThreads(() => panel.Rows.Count > 0);
        lobby.Host.Run(1);
        photographer.Take("RankListPanel-cups-after-scroll");

        lobby.Host.FrameEnded -= lobby.Server.Turn;
        lobby.Host.Click("day");
        lobby.Host.Run(0.5f);
        photographer.Take("RankListPanel-empty");
        lobby.Host.FrameEnded += lobby.Server.Turn;
    }
}
