using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;

namespace Stillhunt.Tour;

/// <summary>The small screen that shows the player's own character.</summary>
internal sealed class ShopPanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var visit = new LobbyVisit(photographer, gold: 0);
        PanelManager.OpenUIDesignPanel(nameof(ShopPanel));
        visit.Host.Run(2);
        photographer.Take(nameof(ShopPanel));
    }
}
