using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;

namespace Stillhunt.Tour;

/// <summary>The overlay of a connection that is being won back, as the recovery opens it over the scene.</summary>
internal sealed class ConnectionwWaitPanelStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var host = TheGame.AtLogin(photographer);
        PanelManager.OpenUIDesignPanel(nameof(ConnectionwWaitPanel), UILAYER.HIGH);
        host.Run(0.5f);
        photographer.Take(nameof(ConnectionwWaitPanel));
    }
}
